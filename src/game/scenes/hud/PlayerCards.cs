/*
 * Builds the player cards and stores them in the UIManager by role: the player's own, the team,
 * the enemy kids and the horror. One Card method makes them all at two sizes, with both a kid's
 * hearts and a horror's ice creams inside, so a card can serve either role. Every card starts
 * hidden, and nothing here decides which are shown.
 */
using Dov.Art;
using Dov.Client;
using static Dov.Frontend.FlexibleUIData.TEXT_TYPES;
using static Dov.Scenes.Widgets;

namespace Dov.Scenes;

/// <summary>The stack of cards in the corner: the player's own, large, under those of everybody else.</summary>
internal static class PlayerCards
{
    private const float Width = 290;
    private const float OwnSize = 104;
    private const float OtherSize = 58;
    private const int MostIceCreams = 3;

    public static StackLayout Build(UIManager hud)
    {
        // One card fewer than there are kids, because the player's own is the large card at the
        // bottom. The enemy list below has a card for every kid.
        hud.listKidsTeamInfo = Times(Sim.CharacterIds.KidCount - 1, () => Card(OtherSize));
        hud.listKidsEnemyInfo = Times(Sim.CharacterIds.KidCount, () => Card(OtherSize));
        hud.rodInfo = Card(OtherSize);
        // Card sets the name above the middle to leave room for a row below; here it is moved to
        // mid-height, at the same distance from the left.
        hud.rodInfo.youText.Tinted(Theme.HotLight).At(Anchor.Left, OtherSize + 10);
        return Column(
                8,
                [
                    Column(8, [hud.rodInfo, .. hud.listKidsTeamInfo]).As(out hud.containerKidTeam),
                    .. hud.listKidsEnemyInfo,
                    Gap(2),
                    hud.kidInfoMe = Card(OwnSize),
                ]
            )
            .Wide(Width);
    }

    /// <summary>
    /// Calls make afresh for each element and stores the results at once, so the widgets are
    /// distinct and are built only once.
    /// </summary>
    private static T[] Times<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    private static KidInfoUI Card(float size)
    {
        var card = new KidInfoUI { hearthColors = HudArt.KidColors };
        // Text and icons scale with the card: a size of 104 gives a left edge of 114 and a pip of
        // 37.12, and a size of 58 gives 68 and 24.24.
        var (left, pip) = (size + 10, 8 + size * 0.28f);
        var name = Text(Bold).InSize(15 + size * 0.12f).Outlined().Aligned(Anchor.Left).Wide(Width - left);
        var hearts = Times(KidInfoUI.Hearts, () => Icon(Icons.Heart, pip));
        var cones = Times(MostIceCreams, () => Icon(Icons.Cone, pip * 1.2f, Palette.Strawberry));
        (card.iconsHearths, card.listIceCreams) = (hearts, [.. cones.Select(cone => cone.Object)]);
        card.hearthsVFX = HudArt.Sparks(Theme.HotLight, count: 8, speed: 110);

        // Each heart lies inside its own socket, so hiding one neither shifts the others nor
        // empties its place.
        var lives = Row(2, hearts.Select(heart => Socket(Icons.Heart, pip, heart)))
            .Snug()
            .With(Particles(card.hearthsVFX).On(Anchor.Center));
        // Has no sprite yet and stays hidden until the card has an item to show.
        var item = Icon(null, size * 0.3f + 22).Hidden().As(out card.iconItem);
        // The hearts with the item and the row of cones occupy the same line under the name, so
        // one container has to be hidden. The negative spacing lets the cones overlap.
        return Box(
                Portrait(card, size).At(Anchor.Left),
                name.At(Anchor.Left, left, size * 0.23f).As(out card.youText),
                Row(10, lives, item).Snug().At(Anchor.Left, left - 2, -size * 0.24f).As(out card.containerKid),
                Row(-10, cones.Select(cone => Socket(Icons.Cone, pip * 1.2f, cone)))
                    .Snug()
                    .At(Anchor.Left, left - 8, -size * 0.24f)
                    .As(out card.containerHorror)
            )
            .High(size)
            .Hidden()
            .Object.Add(card);
    }

    /// <summary>The dark place that stays when a heart or an ice cream is gone.</summary>
    private static UiRect Socket(Sprite shape, float size, UiImage filling) =>
        Box(Icon(shape, size + 5, Theme.Abyss.WithAlpha(0.8f)), Icon(shape, size, Theme.Slate.WithAlpha(0.6f)), filling)
            .Sized(size + 2, size);

    /// <summary>
    /// The cross, the speech mark and the sparks are laid over the face in that order.
    /// </summary>
    private static UiImage Portrait(KidInfoUI card, float size) =>
        Avatar(size, out card.iconKid)
            .With(
                Icon(Icons.Close, size * 0.8f, Theme.Hot).Hidden().As(out card.dead),
                Icon(Icons.Speech, 14 + size * 0.22f, Theme.Snow)
                    .On(Anchor.TopRight, -size * 0.08f, -size * 0.1f)
                    .Hidden()
                    .As(out card.iconMessage),
                Particles(card.defeatedVFX = HudArt.Sparks(Theme.Hot, count: 24, speed: 260))
            );
}
