/*
 * Checks the shapes and item models that the art code generates. Solids are compared with volumes
 * known from geometry, which exposes holes and faces turned the wrong way. Items are checked for
 * sound normals, triangle count, a visible icon, a distinct glint and a physics box that fits the
 * model. The item tests walk ItemModels.Kinds, so a new kind is covered as soon as it is listed
 * there.
 */
using Dov.Art;
using Dov.Client;
using Dov.Lockstep;
using Dov.Sim;
using static Dov.Art.Shapes;

namespace Dov.Game.Tests;

public sealed class ArtKitTests
{
    /// <summary>
    /// An L of area 3, a 1 by 2 column plus a unit square, so extruding it by 2 gives the volume of
    /// 6 below.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// The volumes are those of the ideal solids: the fully rounded box is a unit sphere, 4π/3 =
    /// 4.19, and the capsule adds a cylinder of length 2 to one, 2π + 4π/3 = 10.47. Round solids
    /// have 48 sides because a 48-sided polygon falls only 0.3% short of its circle, while 12 sides
    /// would miss by 4.5% and fail. The mirrored half must have its faces turned round, or 6 and -6
    /// would cancel out.
    /// </summary>
    private static readonly Dictionary<string, (Shape Solid, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["mirrored box"] = (Box(1, 2, 3).At(4, 0, 0).Paired(), 12),
        ["chamfered box"] = (RoundedBox(1, 2, 3, 0.02f), 6),
        ["fully rounded box"] = (RoundedBox(2, 2, 2, 1, steps: 12), 4.19f),
        ["sphere"] = (Sphere(1, 48).Roughened(0.01f, 1), 4.19f),
        ["cylinder"] = (Cylinder(1, 2, 0.01f, 48), 6.28f),
        ["cone"] = (Cone(1, 3, 48).Faceted(), 3.14f),
        ["capsule"] = (Capsule(Vector3.One, new Vector3(1, -1, 1), 1, sides: 48), 10.47f),
        ["torus"] = (Torus(2, 1, 48, 48), 39.48f),
        ["tube"] = (Tube(1, Paths.Line((0, 0, 0), (0, 1, 0), (0, 2, 0)), 48), 6.28f),
        ["hollow outline, clockwise"] = (Extrude(Ell, 2, 0.01f), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // Summed over faces from a point far away, the volume only comes out if none is missing or turned inwards.
    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var (solid, volume) = Solids[name];
        var faces = solid.Indices.Select(index => solid.Vertices[index].Position + new Vector3(7, 9, 11)).Chunk(3);

        // A face and the origin span a tetrahedron whose signed volume is a sixth of this triple
        // product. Over a closed surface the parts outside the solid cancel out.
        Assert.Equal(
            volume,
            faces.Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6,
            volume * 0.015f
        );
    }

    [Fact]
    public void EveryItemHasAWholeModelThatIsCheapToDrawAndAnIcon() =>
        Assert.All(
            ItemModels.Kinds,
            kind =>
            {
                var shape = ItemModels.ShapeOf(kind);
                Assert.All(shape.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
                Assert.InRange(shape.Indices.Count / 3, 100, 3000);
                Assert.Contains(ItemIcons.Of(kind).Render(16, 16).Pixels, channel => channel > 0);
            }
        );

    // Bigger than the model, an item would rest on edges with air under what is seen; smaller, it would sink into them.
    [Fact]
    public void EachItemThatKidsSearchTheDepotForGlintsInAColourOfItsOwn()
    {
        GameEnums.InteractableType[] sought =
        [
            GameEnums.InteractableType.IDCard,
            GameEnums.InteractableType.FrostconeGreen,
            GameEnums.InteractableType.FrostconePink,
            GameEnums.InteractableType.FrostconeYellow,
            GameEnums.InteractableType.Wrench,
            GameEnums.InteractableType.PetrolCan,
        ];
        // Comparing with less-than takes each pair once, 15 for six items. A pair is listed if
        // either item lacks the sought glint or if their colours lie closer than 0.25 in RGB, so a
        // failure names the items to change.
        var alike =
            from one in sought
            from other in sought
            where one < other
            let a = ItemModels.GlintOf(one)
            let b = ItemModels.GlintOf(other)
            where !a.Sought || !b.Sought || Vector3.Distance(a.Color.Rgb, b.Color.Rgb) < 0.25f
            select $"{one} and {other}";

        Assert.Empty(alike);
    }

    [Fact]
    public void EveryItemFallsAsABoxThatFitsItsModelAsItLies() =>
        Assert.All(
            ItemModels.Kinds,
            kind =>
            {
                var body = SimContent.Shared.Templates.Find(ItemTemplates.LinkOf(kind)).Find<PhysicsBody>()!.Value;
                var model = ItemModels.Lying(kind).Get<MeshRenderer>()!.Mesh.Bounds;
                // Extents are half sizes, hence the doubling.
                var size = body.Extents.ToVector3() * 2;
                // Height is compared with Max.Y and not with Size.Y, since what counts is how far
                // the lying model reaches above its own zero level. The box may be at most 0.002
                // smaller and 0.015 larger than the model.
                foreach (
                    var (fits, seen) in new[] { (size.X, model.Size.X), (size.Y, model.Max.Y), (size.Z, model.Size.Z) }
                )
                    Assert.InRange(fits, seen - 0.002f, seen + 0.015f);
            }
        );
}
