/*
 * Builds both faces of matchmaking inside one PanelMatchmaking: the public search strip and the
 * private room. Both are created up front and stored as bottomInfo and privateInfo, so the panel
 * can reach each as a whole. The public seats take their state from the text of the player count
 * label, and the guest icons take theirs from the name labels. Whoever writes those labels
 * therefore also drives the pictures, with no further call.
 */
using Dov.Art;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>A strip along the bottom for a public match, and a guest list on the left for a private one.</summary>
public static class MatchmakingPanel
{
    private const float SeatPitch = 76;

    public static PanelMatchmaking Build()
    {
        var panel = new PanelMatchmaking();
        return Screen(
            panel,
            Scrim(0),
            PublicSearch(panel).As(out panel.bottomInfo),
            PrivateRoom(panel).As(out panel.privateInfo)
        );
    }

    private static UiRect PublicSearch(PanelMatchmaking panel)
    {
        const float width = 1240;
        // Seats are built before the count label is assigned just below. That works because their
        // callback looks up panel.amountPlayers when it runs, not when it is created.
        var seats = Row(12, [.. Enumerable.Range(0, PanelMatchmaking.RoomSize).Select(seat => Seat(panel, seat))])
            .Snug();
        var count = Row(
                2,
                Text(Numbers).Snug().As(out panel.amountPlayers),
                Text(Head).Saying("/5").Snug().Tinted(Theme.Mist)
            )
            .Wide(130);
        var clock = Row(14, Spinner(54), Text(Numbers).InSize(64).Growing().As(out panel.amountTime))
            .Padded(new Insets(30, 0))
            .Sized(400, 104)
            .Over(Plates.Well);
        var strip = Column(
                10,
                Text(Head, "UIMatchmakingSearching").Shadowed(),
                Row(20, seats, count, Gap(0).Growing(), clock)
            )
            .Padded(new Insets(56, 44, 56, 36))
            .Wide(width)
            .Over(Plates.Slab)
            .With(SnowCap(width + 12, scale: 0.8f));
        return SafeArea(strip.At(Anchor.Bottom, 0, 50).Arriving(new Vector2(0, -120)));
    }

    /// <summary>
    /// Three layers share one seat: a dark disc, a pulsing figure for an empty place, and over it a
    /// coloured disc that grows when the place is taken.
    /// </summary>
    private static UiImage Seat(PanelMatchmaking panel, int seat)
    {
        var taken = Icon(Plates.Disc, 100, Theme.Hot)
            .With(Icon(Icons.Person, 60, Theme.Snow))
            .Moving(
                (disc, seconds) =>
                {
                    // Seats count from zero, so a label of "3" fills seats 0, 1 and 2. Text that
                    // is not a whole number, such as an empty label, leaves every seat free.
                    var isTaken = int.TryParse(panel.amountPlayers.Text, out var players) && players > seat;
                    // At zero seconds the disc starts from nothing. After that it covers a share
                    // of the remaining distance that depends on the frame time, so the speed is
                    // the same at any frame rate: at 60 frames a second the share is 1 -
                    // e^(-14/60), about 21 percent.
                    var size =
                        seconds == 0
                            ? 0
                            : float.Lerp(disc.Transform.LocalScale.X, isTaken ? 1 : 0, 1 - MathF.Exp(-14 * Time.Delta));
                    disc.Transform.LocalScale = new Vector3(size);
                }
            );
        // Subtracting the seat number delays each figure by one radian against its left neighbour,
        // so the pulse runs along the row. Alpha stays between 0.12 and 0.48.
        var waiting = Icon(Icons.Person, 60)
            .Moving((icon, seconds) => icon.Tinted(Theme.Mist.WithAlpha(0.3f + 0.18f * MathF.Sin(seconds * 4 - seat))));
        return Icon(Plates.Disc, 100, Theme.Abyss.WithAlpha(0.7f)).With(waiting, taken);
    }

    /// <summary>
    /// The labels and buttons that change while the room is open are stored in the panel here. Its
    /// methods fill in the code, the player total and the state of the two actions.
    /// </summary>
    private static UiRect PrivateRoom(PanelMatchmaking panel)
    {
        var code = Row(
            16,
            Box(Text(Bold).InSize(46).Filling(new Insets(24, 0)).Tinted(Theme.Gold).As(out panel.privateGameID))
                .High(96)
                .Over(Plates.Well)
                .Growing(),
            RoundButton("UIShare", Icons.Share, panel.SharePrivateGame, ButtonMode.Free)
        );
        var heading = Row(
                0,
                Text(CondensedText, "UIPrivatePlayers").Aligned(Anchor.Left).Growing(),
                Text(Bold).Aligned(Anchor.Right).Wide(120).As(out panel.privateTotalPlayers)
            )
            .Padded(new Insets(12, 0));
        var actions = Row(
            16,
            Button("UILeave", panel.ExitPrivateGame, ButtonMode.Cancel)
                .AsBack()
                .Growing()
                .As(out panel.privateButtonExit),
            Button("UIStart", panel.StartPrivateGame, ButtonMode.Special, Icons.Play)
                .Growing(1.4f)
                .As(out panel.privateButtonPlay)
        );
        return SafeArea(
            Panel("UIPrivateGame", 760, code, heading, GuestList(panel), actions)
                .At(Anchor.Left, 80, -10)
                .Arriving(new Vector2(-120, 0))
        );
    }

    private static UiRect GuestList(PanelMatchmaking panel)
    {
        var list = Box().High(SeatPitch * PanelMatchmaking.RoomSize);
        for (var seat = 0; seat < PanelMatchmaking.RoomSize; seat++)
        {
            // Gives the middle of the seat's line, measured down from the top of the list: -38 for
            // seat 0, -114 for seat 1. The list is exactly RoomSize lines high, so the last one
            // ends at its lower edge.
            var y = -SeatPitch * (seat + 0.5f);
            var name = Text(Bold).Aligned(Anchor.Left).Wide(450).On(Anchor.Top, 0, y);
            // Each figure watches the label of its own line, and an empty name turns it dark.
            // Clearing the text is thus enough to show a free seat.
            var figure = Icon(Icons.Person, 40)
                .On(Anchor.Left, 46)
                .Moving((icon, _) => icon.Tinted(name.Text == "" ? Theme.Navy : Theme.Glacier));
            list.With(Image(Plates.Well).Sized(632, SeatPitch - 6).On(Anchor.Top, 0, y).With(figure), name);
            panel.listPrivateNicks.Add(name);
        }
        // There is a single crown for the whole list, placed at no particular line here. The panel
        // keeps its rectangle so that it can be moved, and adding it after the lines puts it in
        // front of them.
        panel.adminIcon = Icon(Icons.Crown, 46, Theme.Gold).On(Anchor.Top, 270).Rect;
        return list.With(panel.adminIcon);
    }
}
