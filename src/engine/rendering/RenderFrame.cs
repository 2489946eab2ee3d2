/*
 * Collects what one picture needs in lists that are emptied and refilled for each frame. Gather
 * takes the current camera and surroundings, Begin resets the lists and sets the lenses, and
 * ChooseLights fills Lights. Then the drawables on layers the camera shows add themselves, asking
 * OpeningTo or Sees whether they show, and the layers are sorted last. That order matters: culling
 * reads the frustum, and Add reads Eye and Lights.
 */
namespace Dov.Engine;

/// <summary>Everything that a drawing device needs for one picture, culled and in order. It is reused for the next.</summary>
public sealed class RenderFrame
{
    private static readonly Vector3 LeastOnHands = new(0.18f);

    private Frustum frustum;

    /// <summary>Null when only the interface is drawn.</summary>
    public Camera? Camera { get; private set; }
    public Surroundings Surroundings { get; private set; } = Surroundings.Current;
    public Vector3 Eye { get; private set; }
    public RenderLayer World { get; } = new();
    public RenderLayer FirstPerson { get; } = new();

    /// <summary>Meshes with a silhouette that shows through walls; they are in no layer.</summary>
    public List<MeshDraw> Revealed { get; } = [];
    public DrawList Shadows { get; } = new();
    public List<MovingLight> Lights { get; } = [];
    public DrawList Overlay { get; } = new();

    /// <summary>Every mesh that is new to the world, seen or not, so that the device can get ready for it.</summary>
    public List<MeshDraw> Newcomers { get; } = [];

    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }

    internal void Gather()
    {
        (Camera, Surroundings) = (Camera.Current, Surroundings.Current);
        Overlay.Clear();
        // Runs without a camera too, so that the last picture's meshes and lights are gone before
        // the early return.
        Begin(Camera);
        if (Camera is null)
            return;

        // Must come before the lights are chosen, since Sees already asks it what walls hide.
        Surroundings.Visibility?.Prepare(Eye, World.ViewProjection);
        ChooseLights();
        foreach (var drawable in Running<Drawable>.All)
        {
            // Bit n of the mask stands for layer n: a mask of 256 shifted right by 8 leaves 1, so
            // layer 8 is drawn.
            if ((Camera.LayerMask >> drawable.Object.Layer & 1) != 0)
                drawable.AddTo(this);
        }
        World.Sort();
        FirstPerson.Sort();
    }

    internal bool Sees(in Bounds bounds) => !OpeningTo(bounds).IsEmpty;

    /// <summary>
    /// The frustum goes first, so Visibility is asked only about boxes that touch the view;
    /// throughWalls skips it.
    /// </summary>
    internal ScreenArea OpeningTo(in Bounds bounds, bool throughWalls = false) =>
        !frustum.Touches(bounds) ? ScreenArea.Nothing
        : throughWalls ? ScreenArea.Whole
        : Surroundings.Visibility?.OpeningTo(bounds) ?? ScreenArea.Whole;

    internal LightProbe LightAt(Vector3 position) => Surroundings.LightField?.Sample(position) ?? Surroundings.Light;

    /// <summary>The light at the eye, brought round over the left shoulder: hands lit from ahead would be a flat shadow.</summary>
    internal LightProbe LightOnHands()
    {
        var (ambient, direction, key) = LightAt(Eye);
        // With Right (1, 0, 0) and Up (0, 1, 0) this is (-0.8, 1, -0.7), about 1.46 long, so
        // adding 0.7 of a unit direction can't cancel it.
        var shoulder = Up - Right * 0.8f - Vector3.Cross(Right, Up) * 0.7f;
        return new LightProbe(
            ambient,
            Vector3.Normalize(shoulder + direction * 0.7f),
            key * 0.7f + ambient + LeastOnHands
        );
    }

    internal RenderLayer LayerOf(SceneObject owner) => owner.Layer == Layers.FirstPerson ? FirstPerson : World;

    internal void Add(MeshDraw draw, bool firstPerson)
    {
        foreach (var light in Lights)
        {
            if (!light.SparesBaked || draw.Material.Shading == Shading.Lit)
                draw.InMovingLight |= draw.Bounds.DistanceTo(light.Transform.Position) < light.Range;
        }
        if (draw.Material.ThroughWalls is not null && !firstPerson)
            Revealed.Add(draw);
        else
            (firstPerson ? FirstPerson : World).Add(draw, Eye);
    }

    private void Begin(Camera? camera)
    {
        Revealed.Clear();
        Newcomers.Clear();
        Shadows.Clear();
        Lights.Clear();
        World.Begin(camera?.ViewProjection(camera.FieldOfView, camera.Near, camera.Far) ?? default);
        FirstPerson.Begin(camera?.ViewProjection(camera.FirstPersonFieldOfView, 0.02f, 8) ?? default);
        frustum = new Frustum(World.ViewProjection);
        if (camera is not null)
            (Eye, Right, Up) = (camera.Transform.Position, camera.Transform.Right, camera.Transform.Up);
    }

    private void ChooseLights()
    {
        foreach (var light in Running<MovingLight>.All)
        {
            if (light.Intensity <= 0 || !Sees(Bounds.Around(light.Transform.Position, light.Range)))
                continue;
            var place = 0;
            // Keeps Lights sorted by Gap, with equals in the order found, so that the cut below
            // drops the farthest.
            while (place < Lights.Count && Gap(Lights[place]) <= Gap(light))
                place++;
            Lights.Insert(place, light);
        }
        if (Lights.Count > MovingLight.MostInAFrame)
            Lights.RemoveRange(MovingLight.MostInAFrame, Lights.Count - MovingLight.MostInAFrame);

        // Distance to the edge of the light's reach, negative inside it: range 4 at 6 metres gives
        // 2 and beats range 1 at 4 metres, which gives 3.
        float Gap(MovingLight light) => Vector3.Distance(light.Transform.Position, Eye) - light.Range;
    }
}
