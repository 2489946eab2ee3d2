using Dov.Client;

namespace Dov.Foundation;

/// <summary>Starts and stops the two long loops: the menu music and a match's ambience.</summary>
public sealed class SoundDirector() : SharedComponent<SoundDirector>(Duplicate.StaysUnregistered)
{
    public SoundSource? ambientSource;
    public SoundSource? musicSource;

    private static SoundManager Pool => SoundManager.instance;

    public void PlayMusic()
    {
        if (!Pool.IsMusicSounding(Pool.soundBank.musicMainMenu))
            musicSource = Pool.PlayMusic(Pool.soundBank.musicMainMenu, loop: true);
    }

    public void StopMusic() => Stop(ref musicSource);

    public void PlayAmbient() => ambientSource = Pool.PlayMusic(Pool.soundBank.ambients.PickOne(), loop: true);

    public void StopAmbient() => Stop(ref ambientSource);

    /// <summary>Silences what would outlast a match. The ambience and the van's motor are loops.</summary>
    public void StopMatchSounds()
    {
        StopAmbient();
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
