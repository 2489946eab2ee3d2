using System.Runtime.CompilerServices;
using Dov.Sim;

namespace Dov.Foundation;

/// <summary>
/// The game's clips. An entry is the resource "Sounds/" plus its name; the clips of a list follow as "/0", "/1" and
/// so on, and a dictionary puts its key in between. An entry without a resource plays nothing.
/// </summary>
public sealed class SoundBank
{
    public const string Folder = "Sounds/";

    public SoundClip? musicMainMenu = Clip();
    public SoundClip? musicRodChasing = Clip();
    public IReadOnlyList<SoundClip> ambients = Clips();
    public SoundClip? UIButton = Clip();
    public SoundClip? gameplayPuzzleSolved = Clip();
    public IReadOnlyList<SoundClip> gameplayPuzzleFail = Clips();
    public SoundClip? gameplayGetItem = Clip();
    public SoundClip? miniGamePerfect = Clip();
    public SoundClip? miniGameCorrect = Clip();
    public SoundClip? miniGameFail = Clip();
    public SoundClip? RodAbility = Clip();
    public IReadOnlyList<SoundClip> rodMiniGameWin = Clips();
    public IReadOnlyList<SoundClip> rodMiniGameLose = Clips();
    public IReadOnlyList<SoundClip> rodBeaten = Clips();
    public SoundClip? GhostCutscene_Ambient = Clip();
    public SoundClip? GhostCutscene_Rod = Clip();
    public SoundClip? CinematicRodWin = Clip();
    public SoundClip? CinematicStartGame = Clip();
    public SoundClip? CinematicStartGameThunder = Clip();
    public SoundClip? CinematicStartGameAlarm = Clip();
    public SoundClip? CinematicStartGameJails = Clip();
    public SoundClip? CinematicKidsWin = Clip();
    public SoundClip? CinematicKidsWinDrift = Clip();
    public SoundClip? CinematicKidsWinGarageDoor = Clip();
    public SoundClip? CinematicKidsWinVanMotor = Clip();
    public Dictionary<int, IReadOnlyList<SoundClip>> rodMessages = Enumerable
        .Range(0, Controls.QuickMessages.Count)
        .ToDictionary(id => id, id => Clips($"{nameof(rodMessages)}/{id}"));
    public Dictionary<GameEnums.InteractableType, SoundClip?> shotWeapons = Enum.GetValues<GameEnums.InteractableType>()
        .Where(kind => kind.IsWeapon())
        .ToDictionary(kind => kind, kind => Clip($"{nameof(shotWeapons)}/{kind}"));
    public IReadOnlyList<SoundClip> StepsRod = Clips();
    public IReadOnlyList<SoundClip> CrawRod = Clips();
    public IReadOnlyList<SoundClip> StepsKid = Clips();
    public IReadOnlyList<SoundClip> CrawKid = Clips();
    public SoundClip? BrustAlarm = Clip();

    /// <summary>Any sound by its name under <see cref="Folder"/>, in the bank or not.</summary>
    public static SoundClip? Clip([CallerMemberName] string name = "") => Resources.Load<SoundClip>(Folder + name);

    public static IReadOnlyList<SoundClip> Clips([CallerMemberName] string name = "") =>
        [
            .. Enumerable
                .Range(0, int.MaxValue)
                .Select(index => Clip($"{name}/{index}"))
                .TakeWhile(clip => clip is not null)!,
        ];

    /// <summary>Synthesises every sound in the background, one at a time so that the frames keep their cores.</summary>
    public static Task PrepareAll()
    {
        SoundClip[] clips =
        [
            .. Resources
                .Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
                .OrderByDescending(path => path is Folder + nameof(musicMainMenu) or Folder + nameof(UIButton))
                .Select(Resources.Load<SoundClip>)
                .OfType<SoundClip>(),
        ];
        return Task.Run(async () =>
        {
            foreach (var clip in clips)
                await clip.Prepare();
        });
    }
}
