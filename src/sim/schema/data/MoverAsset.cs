namespace Dov.Sim;

/// <summary>The build of a mover. Its gait comes from the tuning of the character that it moves.</summary>
public sealed record MoverAsset(CharacterMoverConfig Config) : SimAsset;
