namespace Dov.Art;

/// <summary>How a piece of the depot is drawn.</summary>
internal enum Coating
{
    /// <summary>Its own colours under worn paint. It takes light and casts shadows.</summary>
    Solid,

    /// <summary>The same without a shadow: lamp shades, small litter.</summary>
    Shadowless,

    /// <summary>Only a shadow, for what is drawn apart because it moves.</summary>
    ShadowOnly,

    /// <summary>A picture that takes light.</summary>
    Printed,

    /// <summary>A see-through picture on a floor or wall, in that surface's light.</summary>
    Decal,

    /// <summary>A picture that shines and flickers.</summary>
    Screen,

    /// <summary>Light in the air, or on glass.</summary>
    Haze,
    Rain,
    Mist,
}

/// <summary>Everything that one prop adds to the picture, in the prop's own frame until it is placed.</summary>
internal sealed class PropArt(params Shape[] solids)
{
    public List<(Coating Coating, Shape Shape, Print? Print)> Pieces { get; } =
    [(Coating.Solid, Shapes.Group(solids), null)];
    public List<Lamp> Lamps { get; } = [];
    public List<(Vector3 Position, Color Color, float Radius)> Halos { get; } = [];

    public static implicit operator PropArt(Shape solid) => new(solid);

    public PropArt With(Coating coating, Shape shape, Print? print = null)
    {
        Pieces.Add((coating, shape, print));
        return this;
    }

    public PropArt With(Print print, Shape sheet) => With(Coating.Printed, sheet, print);

    public PropArt Shining(Lamp lamp)
    {
        Lamps.Add(lamp);
        return this;
    }

    public PropArt Shining(Color color, float power, float range, float x, float y, float z) =>
        Shining(new Lamp(new Vector3(x, y, z), color, power, range));

    public PropArt Haloed(Color color, float radius, float x, float y, float z)
    {
        Halos.Add((new Vector3(x, y, z), color, radius));
        return this;
    }

    public PropArt Placed(Matrix4x4 placement)
    {
        foreach (var piece in Pieces)
            piece.Shape.Transformed(placement);
        for (var i = 0; i < Lamps.Count; i++)
            Lamps[i] = Lamps[i].Transformed(placement);
        for (var i = 0; i < Halos.Count; i++)
            Halos[i] = Halos[i] with { Position = Vector3.Transform(Halos[i].Position, placement) };
        return this;
    }
}
