using Dov.Client;

namespace Dov.Foundation;

/// <summary>
/// Starts and stops the long loops: the menu music, a match's ambience, and the sound of Dov's room under the ranking
/// after a match, which carries the ending over to the menu's music.
/// </summary>
public sealed class SoundDirector() : SharedComponent<SoundDirector>(Duplicate.StaysUnregistered)
{
    public const string AftermathDovWon = "Aftermath/DovWon";
    public const string AftermathKidsWon = "Aftermath/KidsWon";

    public SoundSource? ambientSource;
    public SoundSource? musicSource;
    public SoundSource? aftermathSource;

    private static SoundManager Pool => SoundManager.instance;

    public void PlayMusic()
    {
        if (!Pool.IsMusicSounding(Pool.soundBank.musicMainMenu))
            musicSource = Pool.PlayMusic(Pool.soundBank.musicMainMenu, loop: true);
    }

    public void StopMusic() => Stop(ref musicSource);

    public void PlayAmbient() => ambientSource = Pool.PlayMusic(Pool.soundBank.ambients.PickOne(), loop: true);

    public void StopAmbient() => Stop(ref ambientSource);

    /// <summary>Loops on a music source, so that it rises as the ending's music dies and gives way to whatever follows.</summary>
    public void PlayAftermath(bool dovWon)
    {
        StopAftermath();
        aftermathSource = Pool.PlayMusic(SoundBank.Clip(dovWon ? AftermathDovWon : AftermathKidsWon), loop: true);
    }

    public void StopAftermath() => Stop(ref aftermathSource);

    /// <summary>Silences what would outlast a match. The ambience, the van's motor and the room after it are loops.</summary>
    public void StopMatchSounds()
    {
        StopAmbient();
        StopAftermath();
        Pool.StopClip(Pool.soundBank.CinematicKidsWin);
        Pool.StopClip(Pool.soundBank.CinematicKidsWinVanMotor);
        Pool.StopClip(Pool.soundBank.CinematicRodWin);
    }

    protected override void OnEnable() => EventsManager.OnUpdate += DoUpdate;

    protected override void OnDisable() => EventsManager.OnUpdate -= DoUpdate;

    private void DoUpdate()
    {
        if (GameDirector.IsPlaying && ambientSource?.IsPlaying != true)
            PlayAmbient();
    }

    private static void Stop(ref SoundSource? source)
    {
        Pool.StopMusic(source?.Clip);
        source = null;
    }
}
