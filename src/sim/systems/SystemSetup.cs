/*
 * Builds the list of systems, with new objects on each call. The order is part of the game's
 * rules: MasterDataSystem selects the tuning in its OnInit, so a system that needs the tuning in
 * its own OnInit has to stand after it. Moving an entry also changes when it receives signals.
 */
namespace Dov.Sim;

public static class SystemSetup
{
    /// <summary>The systems of a new simulation. They run in this order, and receive each signal in it.</summary>
    public static TickSystem[] CreateSystems(MatchConfig match, SimConfig config) =>
        [
            new ProjectileQueryInjectionSystem(),
            new AIQueryInjectionSystem(),
            new PhysicsSystem(),
            new NavigationSystem(),
            new MapEntitiesSystem(),
            new PlayerConnectionSystem(),
            new MasterDataSystem(match),
            new WeaponSystem(),
            new CharacterSetupSystem(),
            new PlayerSystem(),
            new GameControllerSystem(),
            new MovementSystem(),
            new InteractCommandSystem(),
            new InputSystem(),
            new InteractableSystem(),
            new HorrorSystem(),
            new CrouchSystem(),
            new AISystem(),
            new AITargetSystem(),
            new AIMovementSystem(),
            new AIAimSystem(),
            new AIAttackSystem(),
        ];
}
