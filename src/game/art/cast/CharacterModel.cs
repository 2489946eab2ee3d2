namespace Dov.Art;

/// <summary>A character's dormant tree of objects, and the parts of it that behaviour needs to reach.</summary>
public sealed class CharacterModel
{
    public required SceneObject Root { get; init; }

    /// <summary>Everything that is seen of the living character.</summary>
    public required SceneObject Body { get; init; }

    public required MeshRenderer Skin { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>In the right hand; Y is up and Z forward while the forearm is level.</summary>
    public required SceneObject ItemSocket { get; init; }

    /// <summary>A kid's empty shoes, inactive.</summary>
    public SceneObject? Shoes { get; set; }

    /// <summary>The ice cream in Dov's hand, inactive.</summary>
    public SceneObject? HandIceCream { get; set; }

    /// <summary>The ice creams in Dov's apron.</summary>
    public List<SceneObject> IceCreams { get; } = [];
}
