/*
 * Lays out the screen at the end of a match and wires it to PanelGameOver. Build creates the panel
 * first; Result, RankRow, Details and Tally then build their part and store the labels, icons and
 * blocks in the panel's fields through out arguments. No result is written here: the widgets start
 * empty and are filled through those fields. Pressing a row of the ranking passes that row to the
 * panel, which ties the list on the left to the details on the right.
 */
using Dov.Art;
using Dov.Frontend;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The result and the ranking on the left, one player's points at the bottom right, the cinematic above them.</summary>
public static class GameOverPanel
{
    /// <summary>
    /// Also sets the snow cap, which is 16 wider than the pane: 836 over 820.
    /// </summary>
    private const float RankingWidth = 820;
    private const float DetailsWidth = 760;

    public static PanelGameOver Build(SceneObject cinematic)
    {
        // The cinematic's object is only handed on; the layout leaves the area above the details
        // free for it.
        var panel = new PanelGameOver { gameOverDirector = cinematic };
        var buttons = Row(
            18,
            Button("UIMenu", panel.GoToMenu, icon: Icons.Home).AsBack().Growing(),
            Button("UIRematch", panel.Rematch, ButtonMode.Special, Icons.Retry)
                .Growing(1.25f)
                .As(out panel.RematchButton)
        );
        // The arguments are evaluated in order, so all fields of the panel are set by the time
        // Screen gets it.
        return Screen(
            panel,
            Scrim(0),
            SideShade(1200),
            SafeArea(
                Result(panel).At(Anchor.Left, 80, -40),
                Column(20, Details(panel), buttons)
                    .Wide(DetailsWidth)
                    .At(Anchor.BottomRight, -70, 60)
                    .Arriving(new Vector2(0, -60), after: 0.5f)
            )
        );
    }

    private static StackLayout Result(PanelGameOver panel)
    {
        // The number of rows is fixed by the size of a room and not by who played. Each arrives
        // 0.08 after the one above: the first at 0.2, the fourth at 0.44.
        for (var i = 0; i < PanelMatchmaking.RoomSize; i++)
            panel.listRank.Add(RankRow(panel).Arriving(new Vector2(-50, 0), after: 0.2f + i * 0.08f));
        var standing = Row(16, Chip(out panel.positionText), Chip(out panel.pointsText));
        // The rows are spread into the column here, so the loop above must have filled listRank
        // first. The trophy and the snowflake share one anchor and offset and would cover each
        // other if both were shown.
        return Column(
                12,
                [RichText(Title).Shadowed().High(96).As(out panel.textResultGame), standing, Gap(8), .. panel.listRank]
            )
            .Padded(new Insets(52, 100, 52, 48))
            .Wide(RankingWidth)
            .Over(Plates.Pane)
            .With(
                SnowCap(RankingWidth + 16),
                Prize(Icons.Trophy).On(Anchor.Top, 0, 6).As(out panel.spriteWin),
                Emblem(Icons.Snowflake, Theme.Hot).On(Anchor.Top, 0, 6).As(out panel.spriteLose)
            );

        // The label goes out to the caller while the box around it is returned, so the panel can
        // change the text without knowing the frame.
        static UiRect Chip(out Label label) =>
            Box(RichText(Bold).Filling(new Insets(28, 0)).As(out label))
                .High(66)
                .Growing()
                .Over(Plates.Pill, Theme.Slate);
    }

    /// <summary>
    /// The row component is created before its widgets so that they can fill its fields, and is
    /// added to the finished object at the end. Add returns it, which gives Result something to
    /// store in listRank.
    /// </summary>
    private static RankPlayerUI RankRow(PanelGameOver panel)
    {
        var row = new RankPlayerUI();
        // The test runs whenever the frame is updated and reads rankInfo at that time, so the
        // highlight follows the selection and the row may get its player later. Unselected rows
        // keep the frame but make it clear.
        var chosen = Image(Plates.Frame)
            .Filling()
            .Moving((frame, _) => frame.Tinted(panel.Selected == row.rankInfo ? Theme.Glacier : Color.Clear));
        return Row(
                16,
                RichText(Numbers).InSize(44).Wide(48).Tinted(Theme.Glacier).As(out row.rank),
                Avatar(82, out row.icon),
                Text(Bold).Aligned(Anchor.Left).Growing().Named("UserName").As(out row.nickName),
                Icon(Icons.Hourglass, 36, Theme.Mist).As(out row.waitingIcon),
                RichText(Numbers).InSize(42).Aligned(Anchor.Right).Wide(150).As(out row.points),
                chosen
            )
            .Padded(new Insets(20, 0, 28, 0))
            .High(94)
            .Over(Plates.Well)
            .Pressable(() => panel.ConfigSelectedPlayerResult(row.Object))
            .Lighting(Image(Plates.Tile).Filling().Tinted(Theme.Snow.WithAlpha(0.08f)))
            .Object.Add(row);
    }

    /// <summary>
    /// Holds two blocks of tallies, one for kids and one for Dov, in the same column. Dov's starts
    /// hidden, so the panel has to swap the blocks when the selected player is Dov. In each tally
    /// the first label gets the count and the second the points, whatever the field is called:
    /// selectedPlayerFinalPuzlesCompleted and selectedPlayerFattenKids_Rod are both points.
    /// </summary>
    private static StackLayout Details(PanelGameOver panel) =>
        Column(
                12,
                Row(
                    18,
                    Avatar(84, out panel.selectedPlayerIcon),
                    Text(Head).Aligned(Anchor.Left).Growing().As(out panel.selectedPlayerName)
                ),
                Rule(),
                Column(
                        8,
                        Tally(
                            Icons.Key,
                            "UIGameOverPuzzles",
                            out panel.selectedPlayerFinalPuzlesAmount,
                            out panel.selectedPlayerFinalPuzlesCompleted
                        ),
                        Tally(
                            Icons.Bolt,
                            "UIGameOverEscapes",
                            out panel.selectedPlayerMinigamesWonAmount,
                            out panel.selectedPlayerMinigamesWonPoints
                        ),
                        Tally(
                            Icons.Target,
                            "UIGameOverHits",
                            out panel.selectedPlayerShootRodAmount,
                            out panel.selectedPlayerShootRodPoints
                        )
                    )
                    .As(out panel.desgloseKidsInfo),
                Column(
                        8,
                        Tally(
                            Icons.Cone,
                            "UIGameOverFattened",
                            out panel.selectedPlayerFattenKidsAmount_Rod,
                            out panel.selectedPlayerFattenKids_Rod
                        ),
                        Tally(
                            Icons.Paw,
                            "UIGameOverShowdowns",
                            out panel.selectedPlayerShowdownsWonAmount_Rod,
                            out panel.selectedPlayerShowdownsWon_Rod
                        ),
                        Tally(
                            Icons.Snowflake,
                            "UIGameOverFrozen",
                            out panel.selectedPlayerfrozenKidsAmount_Rod,
                            out panel.selectedPlayerfrozenKids_Rod
                        )
                    )
                    .Hidden()
                    .As(out panel.desgloseRodInfo)
            )
            .Padded(new Insets(36, 22, 36, 26))
            .Over(Plates.Slab);

    /// <summary>
    /// One line of the details: icon, term, count and points. The "×" is a label of its own, so the
    /// amount takes the bare number. The fixed widths of 80 and 120 keep the columns of several
    /// tallies in line while the term takes up the rest.
    /// </summary>
    private static StackLayout Tally(Sprite icon, string term, out Label amount, out Label points) =>
        Row(
            16,
            Icon(icon, 38, Theme.Glacier),
            Text(Body, term).Aligned(Anchor.Left).Growing(),
            Row(4, Text(CondensedText).Saying("×").Snug(), RichText(Bold).Snug().As(out amount))
                .Aligned(Anchor.Left)
                .Wide(80),
            RichText(Numbers).InSize(38).Aligned(Anchor.Right).Tinted(Theme.Gold).Wide(120).As(out points)
        );
}
