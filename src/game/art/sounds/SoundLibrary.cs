/*
 * Pairs each clip name with a function that synthesises and masters its sound. The static
 * constructor fills one list through the Add helpers, and Register then offers those clips to
 * Resources under the SoundBank folder. One-shot sounds go through Mastering.Once with a level and
 * an optional peak, while loops and layered beds build their SoundData themselves. The names are
 * what the rest of the game loads by, so they must agree with SoundBank, SoundDirector and the
 * item names.
 */
using Dov.Foundation;
using static Dov.Art.Mastering;

namespace Dov.Art;

/// <summary>Every clip of the game: its resource name, what it is made of, and how loud it is in decibels.</summary>
public static class SoundLibrary
{
    // Clips outlive a restart of the game, so none is synthesised twice.
    private static readonly List<SoundClip> All = [];

    /// <summary>
    /// Runs once, before the first use of Clips or Register, and after the initialiser of All. An
    /// exception in here would leave the whole class unusable for the rest of the process.
    /// </summary>
    static SoundLibrary()
    {
        AddMusicAndInterface();
        AddCharacters();
        AddCinematics();
        AddItems();
    }

    /// <summary>Seconds before the match's ambience starts again.</summary>
    public const float AmbienceSeconds = Ambience.Length;

    /// <summary>Seconds before the room under the results of a match starts again.</summary>
    public const float AftermathSeconds = Ambience.AftermathLength;

    /// <summary>The shortest time in which one far noise of the ambience sounds twice.</summary>
    public const float AmbienceLeastReturn = Ambience.LeastReturn;

    /// <summary>
    /// A view of the live list in the order of the calls to Add, not a copy.
    /// </summary>
    public static IReadOnlyList<SoundClip> Clips => All;

    /// <summary>
    /// The clips exist before this is called, and the asset function returns the same clip object
    /// each time, so registering again makes no new ones.
    /// </summary>
    public static void Register()
    {
        foreach (var clip in All)
            Resources.AddAsset(SoundBank.Folder + clip.Name, () => clip);
    }

    // The levels follow the loudness plan in docs/sound.md: the menu, the intro and the match sit within a few decibels
    // of one another, and no sound of the interface peaks above the match's loudest moments.
    private const float InterfacePeak = -12;
    /// <summary>
    /// Shared by the night ambience, the bridge under the jails and the aftermath, so that the bed
    /// keeps one level as the game passes from one to the next.
    /// </summary>
    private const float MatchBed = -23;

    private static void AddMusicAndInterface()
    {
        Add(nameof(SoundBank.musicMainMenu), () => WideLoop(Music.MenuWaltz(), -15));
        Add(nameof(SoundBank.musicRodChasing), () => WideLoop(Music.Chase(), -15));
        // The index becomes part of the name, here ambients/0 to ambients/2.
        AddEach(nameof(SoundBank.ambients), 3, i => Ambience.Night(i, MatchBed));
        Add(nameof(SoundBank.UIButton), SignalSounds.Button, -23, InterfacePeak);
        Add(nameof(SoundBank.gameplayPuzzleSolved), SignalSounds.Solved, -19, InterfacePeak);
        AddEach(nameof(SoundBank.gameplayPuzzleFail), 2, SignalSounds.Refused, -21, InterfacePeak);
        Add(nameof(SoundBank.gameplayGetItem), SignalSounds.Taken, -22, InterfacePeak);
        Add(nameof(SoundBank.miniGamePerfect), SignalSounds.PerfectTap, -17, InterfacePeak);
        Add(nameof(SoundBank.miniGameCorrect), SignalSounds.GoodTap, -20, InterfacePeak);
        Add(nameof(SoundBank.miniGameFail), SignalSounds.MissedTap, -20, InterfacePeak);
        Add(nameof(SoundBank.BrustAlarm), SignalSounds.RushAlarm, -16);
    }

    private static void AddCharacters()
    {
        Add(nameof(SoundBank.RodAbility), BodySounds.FrostBlast, -13);
        AddEach(nameof(SoundBank.rodMiniGameWin), 3, DovVoice.Laugh, -13);
        AddEach(nameof(SoundBank.rodMiniGameLose), 2, DovVoice.Groan, -14);
        AddEach(nameof(SoundBank.rodBeaten), 3, DovVoice.Yelp, -13);
        // Names run by message and then by variant, as in rodMessages/0/1. A message added to the
        // controls gets clips here without further change, but Taunt must be able to voice its
        // index.
        foreach (var message in Enumerable.Range(0, Controls.QuickMessages.Count))
            AddEach($"{nameof(SoundBank.rodMessages)}/{message}", 2, i => DovVoice.Taunt(message, i), -17);
        // The peak of -2 lets the steps rise to about 0.79 before the soft ceiling; a lower cap
        // could hold them under the -12 asked for.
        AddEach(nameof(SoundBank.StepsRod), 4, BodySounds.DovStep, -12, peak: -2);
        AddEach(nameof(SoundBank.CrawRod), 3, BodySounds.DovCrawl, -21);
        AddEach(nameof(SoundBank.StepsKid), 4, BodySounds.KidStep, -23);
        AddEach(nameof(SoundBank.CrawKid), 3, BodySounds.KidCrawl, -31);
        // These names are plain text, unlike the nameof ones, so renaming a member will not carry
        // them along.
        Add("shotWeapons/WeaponRevolver", BodySounds.Revolver, -11);
        Add("shotWeapons/WeaponPaintball", BodySounds.Paintball, -17);
        Add("shotWeapons/WeaponMicrowave", BodySounds.Microwave, -16);
    }

    private static void AddCinematics()
    {
        Add(nameof(SoundBank.GhostCutscene_Ambient), Music.Haunting, -18);
        Add(nameof(SoundBank.GhostCutscene_Rod), DovVoice.Roar, -12);
        Add(nameof(SoundBank.CinematicRodWin), Music.DovWins, -14);
        Add(nameof(SoundBank.CinematicStartGame), Music.MatchBegins, -19);
        Add(nameof(SoundBank.CinematicStartGameThunder), SignalSounds.Storm, -17);
        Add(nameof(SoundBank.CinematicStartGameAlarm), () => SignalSounds.Klaxon(blasts: 3), -24);
        // The two parts are mastered apart and joined as finished SoundData, so the clangs at -21
        // do not shift the level of the bed beneath them.
        Add(
            nameof(SoundBank.CinematicStartGameJails),
            () => Together(Once(SignalSounds.Jails(), -21), Ambience.Bridge(MatchBed, holds: 8.5f))
        );
        Add(nameof(SoundBank.CinematicKidsWin), Music.KidsWin, -15);
        Add(nameof(SoundBank.CinematicKidsWinDrift), SignalSounds.Drift, -20);
        Add(nameof(SoundBank.CinematicKidsWinGarageDoor), SignalSounds.GarageDoor, -18);
        // Once would fade both ends and cut the quiet tail, which would be heard as a gap at each
        // turn of the loop.
        Add(nameof(SoundBank.CinematicKidsWinVanMotor), () => Loop(SignalSounds.VanMotor(), -25));
        Add(SoundDirector.AftermathDovWon, () => Ambience.Aftermath(heWon: true, MatchBed, tune: -18));
        Add(SoundDirector.AftermathKidsWon, () => Ambience.Aftermath(heWon: false, MatchBed, tune: -18));
    }

    private static void AddItems()
    {
        // Items are grouped by loudness, so moving a sound to another group changes its level and
        // nothing else.
        AddItems(
            -22,
            ItemSounds.Drop,
            ItemSounds.CardSwipe,
            ItemSounds.ButtonPress,
            ItemSounds.KeyTurn,
            ItemSounds.Reload
        );
        AddItems(
            -20,
            ItemSounds.LockerOpen,
            ItemSounds.TrashRummage,
            ItemSounds.ConeSlot,
            ItemSounds.Ratchet,
            ItemSounds.Assemble
        );
        AddItems(
            -18,
            ItemSounds.PowerUp,
            ItemSounds.MachineRun,
            ItemSounds.WheelFit,
            ItemSounds.PetrolPour,
            ItemSounds.FridgeOpen
        );
        AddItems(-15, ItemSounds.VanStart, ItemSounds.GlassBreak, ItemSounds.TubeWhoosh, ItemSounds.CrystalShatter);
        // These come from BodySounds but are named under Items/ as well, so a method here must not
        // share its name with a listed one of ItemSounds.
        AddItems(
            -20,
            BodySounds.ImpactBullet,
            BodySounds.ImpactPaint,
            BodySounds.ImpactMicrowave,
            BodySounds.Freeze,
            BodySounds.Thaw
        );
        // Loops are added by hand because the helper below would master them with Once.
        Add("Items/FridgeHum", () => Loop(Ambience.Hum(2), -30));
        Add("Items/MachineHum", () => Loop(ItemSounds.MachineHum(), -27));
    }

    /// <summary>An item's sound is named after the method that makes it, and rings in the depot's rooms.</summary>
    private static void AddItems(float decibels, params Func<Track>[] makers)
    {
        // Pass methods by name, not lambdas: ItemSounds.Drop becomes Items/Drop, while a lambda
        // has no such name to give. The room is added before mastering, so its ringing counts
        // towards the measured level.
        foreach (var make in makers)
            Add($"Items/{make.Method.Name}", () => make().Room(0.7f, 0.25f), decibels);
    }

    /// <summary>
    /// The other helpers all end up here. Nothing checks for a name that is already taken.
    /// </summary>
    private static void Add(string name, Func<SoundData> make) => All.Add(new SoundClip(name, make));

    /// <summary>
    /// The peak caps the gain and is not a target. At -23 with a peak of -12, the gain would bring
    /// the loudest window to 0.071 or the highest sample to 0.25, and the smaller gain wins. The
    /// track is made inside the lambda because mastering changes it in place.
    /// </summary>
    private static void Add(string name, Func<Track> make, float decibels, float peak = 0) =>
        Add(name, () => Once(make(), decibels, peak));

    /// <summary>
    /// Indices run from 0 to count - 1, and each lambda keeps its own. A count of zero adds
    /// nothing.
    /// </summary>
    private static void AddEach(string name, int count, Func<int, SoundData> make)
    {
        foreach (var index in Enumerable.Range(0, count))
            Add($"{name}/{index}", () => make(index));
    }

    private static void AddEach(string name, int count, Func<int, Track> make, float decibels, float peak = 0) =>
        AddEach(name, count, index => Once(make(index), decibels, peak));
}
