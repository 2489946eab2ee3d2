namespace Dov.Art;

/// <summary>The painted pieces that props are built from. Solid ones stand on the origin; flat ones face a prop's front, +Z.</summary>
internal static class Stock
{
    public static readonly Color Cream = Color.Hex(0xE8DCC0);
    public static readonly Color Beige = Color.Hex(0xC9BB9C);
    public static readonly Color Walnut = Color.Hex(0x6B4229);
    public static readonly Color Pine = Color.Hex(0xBE955F);
    public static readonly Color Cardboard = Color.Hex(0xB98A55);
    public static readonly Color Concrete = Color.Hex(0x9A9A94);
    public static readonly Color Slate = Color.Hex(0x5F7286);
    public static readonly Color Olive = Color.Hex(0x7B8A6A);
    public static readonly Color Petrol = Color.Hex(0x3B7C86);
    public static readonly Color Wine = Color.Hex(0x8E2F45);
    public static readonly Color Soot = Color.Hex(0x14161B);
    public static readonly Color Cocoa = Color.Hex(0x6B4030);

    public static readonly Color[] Flavours = [Palette.Strawberry, Palette.Mint, Palette.Lemon];

    private static readonly Shape UnitBox = Shapes.Box(1, 1, 1).Standing();

    /// <summary>A bevelled box.</summary>
    public static Shape Slab(float width, float height, float depth, Color color, float bevel = 0.025f) =>
        Shapes.RoundedBox(width, height, depth, bevel).Painted(color).At(0, height / 2, 0);

    /// <summary>A box with truly round edges, for upholstery and enamel.</summary>
    public static Shape Cushion(float width, float height, float depth, Color color, float radius = 0.07f) =>
        Shapes.RoundedBox(width, height, depth, radius, steps: 2).Painted(color).At(0, height / 2, 0);

    /// <summary>A sharp box, for thin and small parts.</summary>
    public static Shape Bar(float width, float height, float depth, Color color) =>
        UnitBox
            .Copy()
            .Edit(
                (ref vertex) =>
                    (vertex.Position, vertex.Color) = (vertex.Position * new Vector3(width, height, depth), color)
            );

    public static Shape Drum(float radius, float height, Color color, int sides = 10, float bevel = 0) =>
        Shapes.Cylinder(radius, height, bevel, sides).Painted(color).At(0, height / 2, 0);

    /// <summary>A drum on its side, from the origin forwards: a knob, a dial, a lens.</summary>
    public static Shape Knob(float radius, float depth, Color color, int sides = 10, float bevel = 0) =>
        Drum(radius, depth, color, sides, bevel).Turned(x: 90);

    public static Shape Turning(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Shapes.Lathe(sides, profile).Painted(color);

    /// <summary>A ring around the front axis.</summary>
    public static Shape Hoop(float radius, float thickness, Color color, int sides = 14) =>
        Shapes.Torus(radius, thickness, sides, around: 5).Painted(color).Turned(x: 90);

    /// <summary>A pipe through the points, with rounded bends.</summary>
    public static Shape Rod(float radius, Color color, params (float X, float Y, float Z)[] points) =>
        Shapes.Tube(radius, Paths.Bent(radius * 3, points), radius > 0.045f ? 8 : 5).Painted(color);

    /// <summary>A slack line through the points.</summary>
    public static Shape Cable(float radius, Color color, params (float X, float Y, float Z)[] points) =>
        Shapes.Tube(radius, Paths.Curve(3, points), radius > 0.045f ? 8 : 4).Painted(color);

    /// <summary>A side view of (forward, up) points, made as wide as this.</summary>
    public static Shape Profile(float width, Color color, params (float Z, float Y)[] outline) =>
        Shapes.Extrude(Outlines.Of(outline), width, bevel: Math.Min(0.025f, width / 4)).Painted(color).Turned(y: -90);

    /// <summary>An upright sheet around the origin.</summary>
    public static Shape Face(float width, float height) => Shapes.Sheet(width, height).Turned(y: 180);

    public static Shape Face(float width, float height, Color color) => Face(width, height).Painted(color);

    /// <summary>A sheet that lies flat.</summary>
    public static Shape Mat(float width, float depth) => Face(width, depth).Turned(x: -90);

    /// <summary>One copy at each corner of a rectangle.</summary>
    public static Shape AtCorners(this Shape shape, float width, float depth) =>
        shape.At(-width / 2, 0, -depth / 2).Repeated(2, x: width).Repeated(2, z: depth);

    /// <summary>So many copies from one end of a width to the other.</summary>
    public static Shape Across(this Shape shape, int count, float width) =>
        count < 2 ? shape : shape.At(-width / 2, 0, 0).Repeated(count, x: width / (count - 1));

    /// <summary>Differing parts in a row that fills a width, each in the middle of its share.</summary>
    public static Shape Row(int count, float width, Func<int, Shape> partAt) =>
        Shapes.Group(Enumerable.Range(0, count).Select(i => partAt(i).At(width * ((i + 0.5f) / count - 0.5f), 0, 0)));

    public static Shape Many(int count, Func<int, Shape> partAt) =>
        Shapes.Group(Enumerable.Range(0, count).Select(partAt));

    /// <summary>Four bars around an upright rectangle whose middle is the origin.</summary>
    public static Shape Frame(float width, float height, float thickness, float depth, Color color) =>
        Shapes.Group(
            Bar(width + 2 * thickness, thickness, depth, color)
                .At(0, -height / 2 - thickness, 0)
                .Repeated(2, y: height + thickness),
            Bar(thickness, height, depth * 0.98f, color).At((width + thickness) / 2, -height / 2, 0).Paired()
        );
}
