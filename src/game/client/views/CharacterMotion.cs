using Dov.Lockstep;
using Dov.Sim;

namespace Dov.Client;

internal static class CharacterMotion
{
    /// <summary>How fast a character moves, as a share of its top speed. A bot is carried by its agent.</summary>
    public static float PaceOf(this SimFrame frame, EntityHandle character)
    {
        var brain = frame.Get<IABehaviour>(character);
        var speed = frame.Get<CharacterMover>(brain.handleByIA ? brain.agent : character).Velocity.Length;
        return (speed / frame.Tuning.Of(frame.Get<CharacterFields>(character)).maxSpeed).ToFloat();
    }

    /// <summary>What the final rush multiplies a pace by; 1 before it.</summary>
    public static float RushFactor(this SimFrame frame) =>
        frame.Match.brust ? frame.Tuning.gameplay.factorBrust.ToFloat() : 1;
}
