/*
 * Checks which draws the engine hands to a drawing device and in what order, how virtual cameras
 * move the real one, and when particle effects emit and die out. The test class is itself the
 * device: Graphics.Draw calls back into it, and the frame it receives is kept in a field for the
 * assertions. Its constructor adds the camera before a test places anything. Tests set up objects
 * first and then let time pass with Frames or Seconds, as the results show only after that.
 */
namespace Dov.Engine.Tests;

public sealed class RenderingTests : EngineTest, IDrawingDevice
{
    /// <summary>
    /// The triangle has no area, which is enough here because the tests read draw lists and never
    /// pixels. Its lowest corner is the origin, so the Min.Z of an unrotated Speck equals the z at
    /// which it is placed.
    /// </summary>
    private static readonly Mesh Speck = new(
        [new(Vector3.Zero, Vector3.UnitY), new(Vector3.One / 10, Vector3.UnitY)],
        [0, 1, 0]
    );

    private readonly Camera camera;
    private RenderFrame drawn = null!;

    public RenderingTests() => camera = Live().Add<Camera>();

    void IDrawingDevice.Draw(RenderFrame frame) => drawn = frame;

    [Fact]
    public void OnlyWhatMayShowIsDrawnSolidsNearestFirstAndGlassFarthestFirst()
    {
        // Depth 30 fails WallAt because 30 is not below 20. Depth -5 passes it, so only the
        // camera's own view can drop that one. The depths are out of order, so a sorted result
        // cannot come from the order of placing.
        Live().Add(new Surroundings { Visibility = new WallAt(20) });
        foreach (var z in new[] { 9, -5, 3, 30, 6 })
        {
            Place(z, new Material());
            Place(z, new Material { Blending = Blending.Alpha });
        }
        // If inactive objects were drawn, this one would appear between 3 and 6 in the solids.
        Place(4, new Material()).Object.SetActive(false);
        // Behind the wall at 20, this one must turn up in Revealed and stay out of Solids.
        Place(40, new Material { ThroughWalls = Color.White });

        Graphics.Draw(this);

        Assert.Equal([3, 6, 9], drawn.World.Solids.Select(draw => draw.World.Translation.Z));
        Assert.Equal([9, 6, 3], drawn.World.Translucents.Select(draw => draw.World.Translation.Z));
        Assert.Single(drawn.Revealed);
    }

    [Fact]
    public void TheCameraCutsToItsFirstViewAndGlidesToOneThatOutranksIt()
    {
        var brain = camera.Object.Add<CameraBrain>();
        var near = At(2).Add(new VirtualCamera { Priority = 2, BlendSeconds = 5 });
        var far = At(12)
            .Add(
                new VirtualCamera
                {
                    Priority = 1,
                    BlendSeconds = 1,
                    FieldOfView = 30,
                }
            );
        // The camera must stand at 2 after this already. With a blend over the five seconds of the
        // first view it would barely have moved.
        Frames();
        Assert.Equal((near, 2f), (brain.Live, camera.Transform.Position.Z));

        far.Priority = 3;
        // Half of the one second that the incoming camera asks for brings the view halfway from 2
        // to 12, which is 7. The five seconds of the outgoing camera play no part.
        Seconds(0.5f);
        Assert.Equal(7, camera.Transform.Position.Z, 0.1f);

        Seconds(0.6f);
        Assert.Equal((12f, 30f), (camera.Transform.Position.Z, camera.FieldOfView));
    }

    [Fact]
    public void AnEffectPlaysItsLayersAndStoppingLetsItsParticlesLiveOut()
    {
        var look = new ParticleLook { Material = new Material() };
        var burst = Live()
            .Add(
                new ParticleEffect
                {
                    Look = look,
                    Burst = 5,
                    Delay = 0.5f,
                }
            );
        var stream = burst
            .Object.AddChild("layer")
            .Add(
                new ParticleEffect
                {
                    Look = look,
                    Rate = 10,
                    Looping = true,
                }
            );

        // Playing the parent effect also plays the child's. After 0.45 s the stream has 4
        // particles at 10 a second, and the burst still waits for its delay.
        burst.Play();
        Seconds(0.45f);
        Assert.Equal((0, 4), (burst.ParticleCount, stream.ParticleCount));
        Seconds(0.2f);
        burst.Stop();
        // Emission stopped at 0.65 s with 6 stream particles, and 0.3 s more would have added
        // about 3. The first of them is by now some 0.85 s old, so the default lifetime must be
        // longer than that.
        Seconds(0.3f);
        Assert.Equal((5, 6), (burst.ParticleCount, stream.ParticleCount));
        Seconds(1);
        Assert.Equal((0, 0), (burst.ParticleCount, stream.ParticleCount));
    }

    [Fact]
    public void ATrailIsLeftByWalkingButNotByStandingOrJumpingAcrossTheMap()
    {
        var trail = Live()
            .Add(
                new ParticleEffect
                {
                    Look = new() { Material = new() },
                    Looping = true,
                    Stride = 1,
                    StartLifetime = 9,
                }
            );
        trail.Play();
        // Steps of 0.6 are shorter than the stride, so distance has to add up over frames: 1.2
        // passes the first stride and 2.4 the second. The leap to 40 would leave dozens more if it
        // counted as walking.
        foreach (var z in new[] { 0, 0, 0.6f, 1.2f, 1.8f, 2.4f, 40, 40 })
        {
            trail.Transform.Position = Vector3.UnitZ * z;
            Frames();
        }

        Assert.Equal(2, trail.ParticleCount);
    }

    private static SceneObject At(float z) => Live().AddChild("thing", Vector3.UnitZ * z);

    private static MeshRenderer Place(float z, Material material) =>
        At(z).Add(new MeshRenderer { Mesh = Speck, Material = material });

    private sealed class WallAt(float z) : IVisibility
    {
        public void Prepare(Vector3 eye, in Matrix4x4 viewProjection) { }

        public ScreenArea OpeningTo(in Bounds bounds) => bounds.Min.Z < z ? ScreenArea.Whole : ScreenArea.Nothing;
    }
}
