/*
 * Passes each signal on to the shared sound manager, looking up the manager and its clip at the
 * moment of the call.
 */
using Dov.Foundation;

namespace Dov.Client;

/// <summary>Sounds that a cinematic's timeline signals for.</summary>
public sealed class CutsceneDirector : Component
{
    private static SoundManager Pool => SoundManager.instance;

    public void PlayGhostCutscene_Ambient() => Pool.PlaySfx(Pool.soundBank.GhostCutscene_Ambient);

    public void PlayGhostCutscene_Rod() => Pool.PlaySfx(Pool.soundBank.GhostCutscene_Rod);
}
