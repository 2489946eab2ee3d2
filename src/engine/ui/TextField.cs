namespace Dov.Engine;

/// <summary>A single line that the player types into. It takes the focus when it appears.</summary>
public sealed class TextField : UiComponent, IPointerTarget
{
    private const float BlinkSeconds = 1;

    private static TextField? focused;

    private readonly LineEditor editor = new();
    private double lastEdit;
    private (string Text, string Composition, int Caret) shown = ("", "", 0);

    public event Action? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public required Label Label { get; init; }

    /// <summary>Children of the label, anchored at its pivot; the field moves them sideways.</summary>
    public required UiImage Caret { get; init; }
    public required UiImage Selection { get; init; }

    /// <summary>Shown while the field is empty; it has the same rectangle as the label.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>In UTF-16 units.</summary>
    public int MaxLength
    {
        init => editor.MaxLength = value;
    }

    public string Text
    {
        get => editor.Text;
        set
        {
            if (value == editor.Text)
                return;
            editor.Replace(value);
            Changed?.Invoke();
        }
    }

    public void SelectAll() => editor.SelectAll();

    public void OnPointerDown(UiPointer pointer)
    {
        Focus();
        editor.MoveTo(IndexAt(pointer));
    }

    public void OnPointerDrag(UiPointer pointer) => editor.MoveTo(IndexAt(pointer), selects: true);

    protected override void OnEnable() => Focus();

    protected override void OnDisable()
    {
        if (focused != this)
            return;
        focused = null;
        TextEntry.End();
    }

    // Typing is taken before the pointers are routed, so that a click after the keys of the same frame (a slow frame
    // holds many) sees all of their text.
    internal static void TakeTyping()
    {
        var field = focused;
        for (var i = 0; field is not null && focused == field && i < TextEntry.Keystrokes.Count; i++)
            field.Handle(TextEntry.Keystrokes[i]);
    }

    protected override void OnLateUpdate()
    {
        var composition = focused == this ? TextEntry.Composition : "";
        if (shown != (Text, composition, editor.Caret))
            Label.Text = Text.Insert(editor.Caret, composition);
        shown = (Text, composition, editor.Caret);
        Placeholder.Enabled = Label.Text.Length == 0;

        var caret = editor.Caret + composition.Length;
        Highlight(composition.Length > 0 ? editor.Caret : editor.Mark, caret);
        ShowCaret(caret);
    }

    private void Focus()
    {
        (focused, lastEdit) = (this, Time.Now);
        TextEntry.Begin();
    }

    private void Handle(Keystroke stroke)
    {
        var before = Text;
        editor.Apply(stroke);
        lastEdit = Time.Now;
        if (Text != before)
            Changed?.Invoke();
        if (stroke is { Text: null, Key: Key.Enter or Key.KeypadEnter })
            Submitted?.Invoke();
    }

    private void Highlight(int from, int to)
    {
        var (start, end) = (Label.PositionOf(from), Label.PositionOf(to));
        Selection.Rect.Position = new Vector2((start + end) / 2, 0);
        Selection.Rect.Size = Selection.Rect.Size with { X = Math.Abs(end - start) };
    }

    private void ShowCaret(int index)
    {
        var x = Placeholder.Enabled ? Placeholder.PositionOf(0) - 2 * Caret.Rect.Size.X : Label.PositionOf(index);
        Caret.Rect.Position = new Vector2(x, 0);
        Caret.Enabled = focused == this && (Time.Now - lastEdit) % BlinkSeconds < BlinkSeconds * 0.6;
        if (focused != this)
            return;
        TextEntry.CaretPosition = Caret.Rect.ToWindow(Caret.Rect.Max);
        TextEntry.CaretHeight = Caret.Rect.Extent.Y * Caret.Rect.PixelsPerUnit;
    }

    private int IndexAt(UiPointer pointer)
    {
        var x = Label.Rect.ToLocal(pointer.Position).X;
        return editor.Stops.MinBy(stop => Math.Abs(Label.PositionOf(stop) - x));
    }
}
