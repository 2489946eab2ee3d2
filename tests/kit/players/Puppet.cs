namespace Dov.TestKit;

/// <summary>Stands still, and looks and presses as it is told to.</summary>
public sealed class Puppet : IPlayer
{
    public FxVec2 Look { get; set; }

    public InputButtons Buttons { get; set; }

    public Input InputFor(SimFrame frame, EntityHandle character) =>
        new KidIntent { Look = Look, Buttons = Buttons }.ToInput();
}
