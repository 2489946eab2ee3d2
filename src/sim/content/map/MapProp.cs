namespace Dov.Sim;

/// <summary>A piece of furniture, a decoration or a puzzle object. Its origin is under its middle and it faces local +Z.</summary>
public sealed record MapProp(PropKind Kind, MapRoom Room, FxVec3 Position, Fx Yaw, Fx Length, int Line)
{
    /// <summary>Which of the kind's looks it wears: a poster's motif, an exhibit.</summary>
    public string Look { get; init; } = "";

    public string Text { get; init; } = "";

    /// <summary>The item that lies on it, or may if that kind is shuffled.</summary>
    public InteractableType Holds { get; init; } = InteractableType.None;

    /// <summary>A tube's name.</summary>
    public string Name { get; init; } = "";

    /// <summary>The name of the tube at which this one comes out.</summary>
    public string LeadsTo { get; init; } = "";

    public PropShape Shape => PropShapes.Of(Kind);

    public bool ComesOutAt(MapProp end) =>
        end.Kind is PropKind.Tube or PropKind.TubeOutlet && end != this && end.Name == LeadsTo;

    public FxVec3 ToWorld(FxVec3 local) => Position + FxQuat.FromYaw(Yaw) * local;
}
