/*
 * Builds the private game dialog, with creating a room on one side and joining by code on the
 * other. Both sides come from Half, which gives them the same layout, and their buttons call the
 * PanelPrivate that Build returns. The code field and the padlock are stored in that panel for its
 * own logic to use.
 */
using Dov.Art;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>Two halves: make a room, or join one.</summary>
public static class PrivateGamePanel
{
    public static PanelPrivate Build()
    {
        var panel = new PanelPrivate { HideOnClear = true };
        var create = Half(
            "UIPrivateCreateTitle",
            "UIPrivateCreateText",
            Row(0, Icon(Icons.Friends, 104, Theme.Glacier)),
            Button("UIPrivateCreate", panel.CreateGame, ButtonMode.Special, Icons.Plus)
        );
        // The padlock is listed after the join button in their shared box, so it lies over the
        // button and catches presses while it is active.
        var padlock = Image(Plates.Tile)
            .Filling(new Insets(1, 0))
            .Tinted(Theme.Midnight.WithAlpha(0.72f))
            .Catching()
            .With(Badge(Icons.Lock, Theme.Slate));
        var join = Half(
            "UIPrivateJoinTitle",
            "UIPrivateJoinText",
            Field("UIPrivateCodeHint", PanelPrivate.CodeLength, Numbers).As(out panel.inputID),
            Box(
                    Button("UIPrivateJoin", panel.JoinGame, ButtonMode.Free, Icons.Key).Filling(),
                    padlock.As(out panel.lockedJoin)
                )
                .High(ButtonHeight)
        );
        // Submitting the field and pressing the button lead to the same JoinGame.
        panel.inputID.Submitted += panel.JoinGame;
        return Dialog(panel, Panel("UIPrivateGame", 1260, Row(28, create, join).High(472), CloseButton(panel.Hide)));
    }

    /// <summary>
    /// The text has a fixed height of 90, so the middle parts of both halves line up even when one
    /// text wraps to more lines.
    /// </summary>
    private static StackLayout Half(string title, string text, Component middle, Component button) =>
        Column(18, Text(Head, title), Text(Body, text).Wrapping().High(90), middle, Gap(0), button)
            .Padded(new Insets(40, 26, 40, 30))
            .Over(Plates.Well)
            .Growing();
}
