namespace Dov.TestKit;

/// <summary>Somebody at the controls of one character in a <see cref="PlayedMatch"/>.</summary>
public interface IPlayer
{
    Input InputFor(SimFrame frame, EntityHandle character);
}
