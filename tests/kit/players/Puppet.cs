namespace Dov.TestKit;

/// <summary>Pushes the stick, looks and presses as it is told to; untold, it stands still.</summary>
public sealed class Puppet : IPlayer
{
    public FxVec2 Stick { get; set; }

    public FxVec2 Look { get; set; }

    public InputButtons Buttons { get; set; }

    public Input InputFor(SimFrame frame, EntityHandle character) =>
        new KidIntent
        {
            Stick = Stick,
            Look = Look,
            Buttons = Buttons,
        }.ToInput();
}
