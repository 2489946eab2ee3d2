/*
 * Places simple shapes before a camera at the origin that looks along positive z, and compares the
 * captured pixels with colours worked out by hand. Most tests look only at the centre pixel,
 * change one property and take another picture. Block supplies unlit cubes, so that the painted
 * colour should reach the screen unchanged, and the tests of light replace its material.
 */
using Dov.Art;

namespace Dov.Desktop.Tests;

public sealed class WorldDrawingTests : WindowTest
{
    private static readonly Color Red = new(0.7f, 0, 0);
    private static readonly Color Green = new(0, 0.7f, 0);

    /// <summary>
    /// The vignette is off because the tests expect exact colours.
    /// </summary>
    private readonly Camera camera = Live().Add(new Camera { Vignette = 0 });

    [Theory]
    [InlineData(0, 0, int.MaxValue)]
    [InlineData(90, 4, int.MaxValue)]
    [InlineData(200, 0, 320 * 180)]
    public void AnObjectToTheRightOfAndAboveTheCameraAppearsThere(float yaw, int samples, int mostPixels)
    {
        // Has to come before Snap, which opens the window with this quality. The last row allows
        // 320 x 180 pixels, a quarter of the window's own number.
        Quality = new DrawingQuality(samples, FineFiltering: samples > 0, mostPixels);
        camera.Transform.Euler = new Vector3(0, yaw, 0);
        // Placed in the camera's own space, so the block belongs in the same part of the picture
        // at every yaw.
        Block(camera.Transform.ToWorld(new Vector3(2, 1, 5)), Red);

        var red = Snap().Where(IsRed).ToList();

        Assert.NotEmpty(red);
        // Rows count downwards, so the upper half has the smaller y.
        Assert.All(red, pixel => Assert.True(pixel.X > Width / 2 && pixel.Y < Height / 2));
    }

    [Fact]
    public void AWallHidesAThingUnlessItIsHeldOrShowsThroughWalls()
    {
        Block(new Vector3(0, 0, 1), Red);
        var thing = Block(new Vector3(0, 0, 3), Green);
        Assert.True(IsRed(Snap().Center));

        thing.Material.ThroughWalls = Color.White;
        // Neither block has any blue, so blue at the centre can come only from the white that
        // shows through.
        Assert.InRange(Snap().Center.B, 0.15f, 1);

        thing.Material.ThroughWalls = null;
        thing.Object.Layer = Layers.FirstPerson;
        AssertNear(Green, Snap().Center);
    }

    [Fact]
    public void BakedLightFogAndGlassCombineWithTheSurfacesColour()
    {
        // The cube is 1 deep, so its front face stands at exactly 10, the distance that the fog
        // has to cross.
        var wall = Block(new Vector3(0, 0, 10.5f), Red);
        wall.Material = new Material
        {
            Shading = Shading.Baked,
            Lightmap = Texture.Generate(1, 1, (_, _) => Color.White * 0.25f),
        };
        // A lightmap value of 0.25 is expected to show half of the surface's colour: 0.7 becomes
        // 0.35.
        AssertNear(Red * 0.5f, Snap().Center);

        var air = Live().Add(new Surroundings { FogColor = Green, FogDensity = 0.1f });
        // Density 0.1 over distance 10 gives 1, and the expected share of fog is a half, which
        // fits two to the power of minus one.
        AssertNear(Color.Lerp(Red * 0.5f, Green, 0.5f), Snap().Center);

        air.Remove();
        var glass = Block(new Vector3(0, 0, 2), Green.WithAlpha(0.5f));
        glass.Material.Blending = Blending.Alpha;
        AssertNear(Color.Lerp(Red * 0.5f, Green, 0.5f), Snap().Center);

        glass.Material.Blending = Blending.Additive;
        // Additive glass hides nothing: the wall's 0.35 red stays and 0.7 x 0.5 = 0.35 green is
        // added.
        AssertNear(new Color(0.35f, 0.35f, 0), Snap().Center);
    }

    [Fact]
    public void AMovingLightBrightensWhatItReaches()
    {
        Live().Add(new Surroundings { Light = new LightProbe(Vector3.Zero, Vector3.UnitY, Vector3.Zero) });
        Block(new Vector3(0, 0, 5), Red).Material = new Material();
        // The block's face is at 4.5 and the lamp at 3, so a range of 1 falls short of the gap of
        // 1.5, while 8 covers it.
        var lamp = Live(new Vector3(0, 0, 3)).Add(new MovingLight { Range = 1 });
        AssertNear(Color.Black, Snap().Center);

        lamp.Range = 8;
        Assert.True(IsRed(Snap().Center));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkinnedMeshFollowsItsJoints(bool asOnAGraphicsCard)
    {
        Quality = asOnAGraphicsCard ? DrawingQuality.Full : DrawingQuality.Software;
        var body = Live(new Vector3(0, 0, 6));
        var (still, moving) = (body.AddChild("still"), body.AddChild("moving", Vector3.UnitX));
        var parts = Shapes.Group(
            Shapes.Box(1, 1, 1).Glowing(Green),
            Shapes.Box(1, 1, 1).At(1, 0, 0).Glowing(Red).OnJoint(1)
        );
        body.Show(parts).Bind(still.Transform, moving.Transform);

        // The joint goes from x 1 to x -2, a shift of -3. The red box bound to it moves from 1 to
        // -2 and must appear left of the green one, which stays with the first joint.
        moving.Transform.LocalPosition = -2 * Vector3.UnitX;
        var picture = Snap();

        AssertNear(Green, picture.Center);
        Assert.InRange(picture.Where(IsRed).Max(pixel => pixel.X), 0, Width / 2);
    }

    [Fact]
    public void SiftingTrianglesChangesNoPixel()
    {
        // Fine, lumpy, partly off the screen and partly behind the eye. A swollen mesh is never sifted.
        var lumps = Shapes.Sphere(0.4f, 60).Roughened(0.1f, 0.1f).At(-3, 0, 4).Repeated(8, x: 1.5f, z: 3);
        var floor = Shapes.Sheet(40, 40, 7, 7).Turned(x: 90).At(0, -1, 0);
        var material = Live().Show(lumps.Add(floor).Painted(Red)).Material;
        var sifted = Snap().Where(IsRed);

        // Far too small to move a vertex at float precision, yet not zero, so it switches the
        // sifting off without changing the shape.
        material.Swell = 1e-20f;

        Assert.Equal(Snap().Where(IsRed), sifted);
    }

    [Fact]
    public void AFullScreenPassReadsThePictureAndItsMaterialsProperties()
    {
        Block(new Vector3(0, 0, 3), Red);
        var swap = new ScreenShader("vec4 shade(vec2 uv) { return texture(picture, uv).grba * _Amount; }", "_Amount");
        camera.ScreenPass = new Material { Shader = swap };
        camera.ScreenPass.SetFloat(Material.PropertyId("_Amount"), 0.5f);

        // The shader reads green, red, blue, so the block's red of 0.7 arrives in the green
        // channel and is halved by _Amount.
        AssertNear(Green * 0.5f, Snap().Center);
    }

    [Fact]
    public void DrawingABusyFrameAllocatesNothing()
    {
        // Ten kinds, three times over, in six rows of five: x runs from -2 to 2 and z from 3 to 8,
        // as i / 5 is a whole number.
        for (var i = 0; i < 30; i++)
            ItemModels.Lying(ItemModels.Kinds.ElementAt(i % 10)).Spawn(Live(new Vector3(i % 5 - 2, -1, 3 + i / 5)));
        Effects.HorrorChill(Live(new Vector3(0, -1, 4)));
        Live(new Vector3(0, 0, 4)).Add<MovingLight>();
        camera.ScreenPass = ScreenEffects.DeadView();

        // Code allocates until the runtime has optimised it, and the lists of particles grow now and then to a new
        // high. A steady leak would show in every stretch.
        var bytesPerStretch = Enumerable
            .Range(0, 150)
            .Select(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var frame = 0; frame < 10; frame++)
                    Window.Frame(0.1f);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });

        // One stretch of ten frames without any allocation is enough. The sequence is lazy, so
        // drawing stops at the first such stretch and goes through all 150 only on failure.
        Assert.Contains(0, bytesPerStretch);
    }

    /// <summary>
    /// The cube's edge is 1, so its front face lies half a unit nearer than the given position.
    /// </summary>
    private static MeshRenderer Block(Vector3 position, Color color) =>
        Live(position).Show(Shapes.Box(1, 1, 1).Painted(color), new Material { Shading = Shading.Unlit });

    /// <summary>
    /// Full red at 0.7 passes, but red dimmed to 0.35 does not.
    /// </summary>
    private static bool IsRed(Color color) => color.R > 0.4f && color.G < 0.1f;

    /// <summary>
    /// The tolerance covers the three channels together: an error of 0.02 in each makes about 0.035
    /// and fails.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector3.Distance(expected.Rgb, actual.Rgb) < 0.03f, $"Expected {expected}, but saw {actual}.");
}
