/*
 * Gathers the names that the client would ask for and looks for those that the content lacks. The
 * names come from the client's own path methods, from the enums, and from GameSource, which
 * searches the source text for literals. Each test starts the game where it needs the loaded
 * managers or scenes, and the trigger test reads source text alone.
 */
using Dov.Client;
using Dov.Foundation;
using Dov.Frontend;
using Dov.GameKit;
using Dov.Sim;
using static Dov.Sim.GameEnums;

namespace Dov.Game.Tests;

/// <summary>A name that finds nothing is silent or invisible in play, so nothing else would notice it.</summary>
public sealed class ResourceTests : GameTest
{
    private static readonly int[] Kids = [.. Enumerable.Range(0, CharacterIds.KidCount)];
    private static readonly InteractableType[] Kinds = Enum.GetValues<InteractableType>();

    [Fact]
    public void EveryCharacterAndItemHasItsSpriteAndItsModels()
    {
        Game.StartAtMenu();
        var carried = ItemTemplates.CarriedKinds;
        // Built with the same methods that the client uses, so a changed naming rule is followed
        // here without an edit.
        string[] sprites =
        [
            .. Kids.Append(CharacterIds.Horror).Select(AtlasManager.PortraitName),
            .. carried.Select(KidInfoUI.ItemSpriteName),
        ];
        string[] models =
        [
            EntityViews.CharacterPath,
            PlayerView.ModelPath(isHorror: true, CharacterIds.Horror),
            .. Kids.Select(id => PlayerView.ModelPath(isHorror: false, id)),
            .. Kids.Select(CameraManager.FistPath),
            .. carried.Select(InteractableGameUI.PathOf),
            .. carried.Concat(Kinds.Where(ItemKinds.IsCharger)).Select(kind => EntityViews.ItemPathPrefix + kind),
            .. Kinds.Where(ItemKinds.IsWeapon).Select(BulletFake.PathOf),
            .. GameSource.Find("ResourcePath = \"(?<name>[^\"]+)\""),
        ];

        // What remains after Except are the missing names, so a failure lists them.
        Assert.Empty(sprites.Except(SpriteAtlas.Shared.Names));
        Assert.Empty(models.Except(Resources.Paths));
    }

    [Fact]
    public void EverySoundThatIsAskedForExists()
    {
        // The sound bank is reached through the manager's instance, which needs a started game.
        Game.StartAtMenu();
        var bank = SoundManager.instance.soundBank;
        string[] itemSounds =
        [
            .. GameSource.Find("\"Items/(?<name>\\w+)\""),
            .. GameSource.Find("(?<!name=)\"(?<name>\\w+)\"", files: "^FixtureSounds"),
            .. GameSource.Find("=> \"(?<name>Impact\\w+)\"", files: "^ItemViewTemplates"),
        ];

        Assert.DoesNotContain(itemSounds, name => SoundBank.Clip($"Items/{name}") is null);
        // Goes through the public instance fields by reflection, so a sound added to the bank is
        // checked without being listed here.
        Assert.DoesNotContain(
            typeof(SoundBank).GetFields(),
            field => !field.IsStatic && !IsFilled(field.GetValue(bank))
        );
    }

    /// <summary>
    /// Compares text with text: a trigger set anywhere in the source must have an On with the same
    /// name somewhere in it.
    /// </summary>
    [Fact]
    public void EveryAnimationTriggerLeadsToAClip() =>
        Assert.Empty(
            GameSource.Find("SetTrigger\\(\"(?<name>\\w+)").Except(GameSource.Find("\\.On\\(\"(?<name>\\w+)"))
        );

    [Fact]
    public void EveryLabelOfTheMenuAndTheMatchHasItsTermWhetherShownOrNot()
    {
        // Called for its effect alone: it adds the match's scene, so that its labels are among the
        // objects.
        GuestMatch.AsKid(Game.StartAtMenu());
        var terms = Game.Objects.Select(node => node.Get<TranslatedText>()?.Term).OfType<string>();

        Assert.DoesNotContain(terms, term => !Translations.Has(term));
    }

    /// <summary>
    /// The dictionary has to be tried first, as it is also a sequence, but one of pairs. An empty
    /// collection becomes a single null through DefaultIfEmpty and so counts as not filled.
    /// </summary>
    private static bool IsFilled(object? entry) =>
        entry switch
        {
            System.Collections.IDictionary table => IsFilled(table.Values),
            System.Collections.IEnumerable list => list.Cast<object?>().DefaultIfEmpty().All(IsFilled),
            _ => entry is SoundClip,
        };
}
