/*
 * Makes the message feed, the templates for its lines and the row of quick message buttons.
 * RegisterTemplates ties the two line builders to the resource paths of their message classes, so
 * it has to run before a line is loaded by path. Both kinds of line pass through Line, which gives
 * them the same height, entrance and fade. The buttons share one PanelSelectMessage, which holds
 * their cooldown sliders and sends the message whose id a button carries.
 */
using Dov.Art;
using Dov.Client;
using Dov.Foundation;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The feed with its two kinds of line, and the buttons that send quick messages to it.</summary>
internal static class Feed
{
    private const float LineHeight = 48;

    public static void RegisterTemplates()
    {
        Resources.AddTemplate(UIMessage.ResourcePath, News);
        Resources.AddTemplate(UIMessagePlayer.ResourcePath, Bubble);
    }

    public static PanelMessages Build() => Column(6).Wide(700).Object.Add(new PanelMessages { maxMessages = 5 });

    public static PanelSelectMessage QuickMessages()
    {
        var panel = new PanelSelectMessage();
        // The query is lazy and runs once, when the row below spreads it. Running it again would
        // make a second set of buttons and overwrite the sliders in listCooldown.
        var buttons = Enumerable.Range(0, PanelSelectMessage.MessageCount).Select(id => QuickMessage(panel, id));
        var row = Row(8, [.. buttons]).Snug();
        // Comes after the row, when the cooldown sliders are already in their slots.
        panel.SetHorrorNear(false);
        return row.Object.Add(panel);
    }

    private static ButtonGameEvents QuickMessage(PanelSelectMessage panel, int id)
    {
        // One id picks the control, the text, the cooldown slot and the message sent, so these
        // must keep the same order. Id 3 reads the term GameQuick03.
        var (control, term) = (Controls.QuickMessages[id], $"GameQuick{id:00}");
        var shade = Image(Plates.Tile).Filling().Tinted(Theme.Abyss.WithAlpha(0.7f));
        panel.listCooldown[id] = Box(shade).Filling().Object.Add(new Slider { Fill = shade });
        var label = Text(Bold, term).InSize(21).Snug();
        var button = Row(6, KeyHints.Of(control, Icons.Speech), label, panel.listCooldown[id])
            .Named(term)
            .Padded(new Insets(8, 0, 16, 0))
            .High(50)
            .Snug()
            .Over(Plates.Well)
            .PressedBy(control);
        button.OnClick += _ => panel.SendKidMessage(id);
        return button;
    }

    private static SceneObject News()
    {
        var line = new UIMessage { textMessage = RichText(Bold).InSize(23).Snug() };
        var plate = Row(0, line.textMessage).Padded(new Insets(18, 0)).Over(Plates.Card);
        return Line(plate).Object.Add(line).Object;
    }

    private static SceneObject Bubble()
    {
        var line = new UIMessagePlayer { textMessage = RichText(Bold).InSize(23).Tinted(Theme.Midnight).Snug() };
        // The small square, turned by 45 degrees at the right edge, forms the bubble's tail
        // towards the avatar.
        var speech = Row(0, Block(Theme.Snow).Sized(14, 14).On(Anchor.Right, -3).Turned(45), line.textMessage)
            .Padded(new Insets(18, 0))
            .High(LineHeight - 4)
            .Snug()
            .Over(Plates.Tile, Theme.Snow);
        var row = Row(12, speech, Avatar(LineHeight + 2, out line.imageSender));
        line.layoutGroup = row;
        return Line(row).Object.Add(line).Object;
    }

    /// <summary>Slides in from the edge, and fades just before it expires.</summary>
    private static UiRect Line(StackLayout content)
    {
        // Only the content slides and fades; the box around it keeps the line's place in the
        // column.
        var group = content.High(LineHeight).Snug().At(Anchor.Right).Grouped();
        return Box(content)
            .High(LineHeight)
            .Moving(
                (_, seconds) =>
                {
                    // Halfway through the quarter second, at 0.125 s, the quadratic ease gives
                    // 0.75, so the line is still 20 units off its place.
                    var arrival = Ease.OutQuad.At(Math.Min(1, seconds / 0.25f));
                    content.Transform.LocalPosition = new Vector3(80 * (1 - arrival), 0, 0);
                    // The fade takes the last half second: with 0.25 s left the alpha is 0.5.
                    // Using arrival as the upper bound lets the same expression fade the line in.
                    group.Alpha = Math.Clamp((PanelMessages.LineSeconds - seconds) * 2, 0, arrival);
                }
            );
    }
}
