using System.Globalization;
using System.Text;

namespace Dov.Engine;

/// <summary>One line of text being edited: a caret, a selection, and the keys that act on them.</summary>
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";

    public int MaxLength { get; set; } = 64;

    public int Caret { get; private set; }

    /// <summary>The selection's other end; equal to the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    /// <summary>Every index at which the caret may stand: never inside a surrogate pair or before a combining mark.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private int StopBefore => Stops.LastOrDefault(stop => stop < Caret);

    private int StopAfter => Stops.FirstOrDefault(stop => stop > Caret, Caret);

    public void Replace(string text) =>
        (Text, Caret, Mark) = (text, Math.Min(Caret, text.Length), Math.Min(Mark, text.Length));

    public void MoveTo(int index, bool selects = false) => (Caret, Mark) = (index, selects ? Mark : index);

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    /// <summary>Types over the selection. Line breaks and whatever exceeds the length are left out.</summary>
    public void Insert(string typed)
    {
        var room = MaxLength - (Text.Length - (SelectionEnd - SelectionStart));
        var accepted = new StringBuilder();
        foreach (var character in typed.EnumerateRunes().Where(character => !Rune.IsControl(character)))
        {
            if (accepted.Length + character.Utf16SequenceLength > room)
                break;
            accepted.Append(character.ToString());
        }
        Text = Text[..SelectionStart] + accepted + Text[SelectionEnd..];
        MoveTo(SelectionStart + accepted.Length);
    }

    public void Apply(Keystroke stroke)
    {
        var collapses = Caret != Mark && !stroke.Shift;
        switch (stroke)
        {
            case { Text: { } typed }:
                Insert(typed);
                break;
            case { Shortcut: true, Key: Key.V }:
                Insert(Platform.Clipboard.Trim());
                break;
            case { Shortcut: true, Key: Key.A }:
                SelectAll();
                break;
            case { Shortcut: true, Key: Key.C or Key.X } when Caret != Mark:
                Platform.Clipboard = Text[SelectionStart..SelectionEnd];
                if (stroke.Key == Key.X)
                    Insert("");
                break;
            case { Key: Key.Backspace or Key.Delete }:
                if (Caret == Mark)
                    Mark = stroke.Key == Key.Delete ? StopAfter : StopBefore;
                Insert("");
                break;
            case { Key: Key.Left }:
                MoveTo(collapses ? SelectionStart : StopBefore, stroke.Shift);
                break;
            case { Key: Key.Right }:
                MoveTo(collapses ? SelectionEnd : StopAfter, stroke.Shift);
                break;
            case { Key: Key.Home or Key.End }:
                MoveTo(stroke.Key == Key.End ? Text.Length : 0, stroke.Shift);
                break;
        }
    }
}
