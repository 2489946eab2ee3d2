/*
 * Keeps one looping rain effect ahead of the camera and lets it run while the camera is outside
 * the boxes of all rooms. AddTo puts the effect and this component on the same child object, so
 * moving that object in OnLateUpdate moves the rain. Without a camera the rain stops, as it does
 * indoors.
 */
using Dov.Sim;

namespace Dov.Art;

/// <summary>Rain in front of the camera, whenever that is out of doors.</summary>
internal sealed class Downpour(Bounds[] rooms, ParticleEffect rain) : Component
{
    private const float Ahead = 8.5f;

    public static void AddTo(SceneObject parent, MapLayout layout)
    {
        var cloud = parent.AddChild("Rain");
        var rain = cloud.Add(
            new ParticleEffect
            {
                Look = new ParticleLook
                {
                    Material = EffectSprites.Glow,
                    Facing = ParticleFacing.Motion,
                    Stretch = 26,
                    FadeIn = 0.2f,
                    FadeOut = 0.2f,
                },
                Looping = true,
                Rate = 1400,
                Volume = new Vector3(16, 9, 12),
                Direction = Vector3.Normalize(new Vector3(0.25f, -1, 0)),
                StartSpeed = 13,
                StartLifetime = 0.45f,
                StartSize = 0.035f,
                StartColor = Moonbeam.Tint * 0.8f,
                Variety = 0.3f,
            }
        );
        cloud.Add(new Downpour([.. layout.Rooms.Select(room => room.Box())], rain));
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Current?.Transform is { } eye && IsOutdoors(eye.Position))
        {
            // Drops travel about 13 * 0.45 = 5.9 metres at their starting speed, so the cloud is
            // raised to let them fall past the eye.
            Transform.Position = eye.Position + eye.Forward * Ahead + Vector3.UnitY * 3;
            if (!rain.IsEmitting)
                rain.Play();
        }
        else if (rain.IsEmitting)
        {
            // Stopping ends new drops; clearing also removes those in flight, which would show
            // indoors.
            rain.Stop();
            rain.Clear();
        }
    }

    private bool IsOutdoors(Vector3 point)
    {
        foreach (var room in rooms)
        {
            if (room.DistanceTo(point) == 0)
                return false;
        }
        return true;
    }
}
