/*
 * Plays the breath effect when the horror's skill is reported active, first fitting the listed
 * particle effects to the radius in the match's tuning; a report that it ended does nothing here.
 */
using Dov.Sim;

namespace Dov.Client;

/// <summary>The horror's freezing breath, drawn as wide as it reaches.</summary>
public sealed class RodFXSkill : SimCallbacks
{
    public required ParticleEffect fx;
    public required IReadOnlyList<ParticleEffect> listFXChangeSize;

    protected override void Subscribe() => Listen<EventHorrorActiveSkill>(HorrorActiveSkill);

    private void HorrorActiveSkill(EventHorrorActiveSkill skill)
    {
        if (!skill.active)
            return;
        // StartSize takes a full width, so a radius of 3 gives 6. It is set before Play so that
        // the first particles already have it.
        foreach (var effect in listFXChangeSize)
            effect.StartSize = 2 * skill.Game.Verified.Tuning.gameplay.horrorSkillRadius.ToFloat();
        fx.Play();
    }
}
