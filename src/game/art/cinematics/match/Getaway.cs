using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Engine.Wave;

namespace Dov.Art;

/// <summary>The van's stunt: it revs, leaps through the door, and fishtails out of the yard.</summary>
internal sealed class Getaway
{
    /// <summary>Seconds of driving until the bumper meets the door.</summary>
    public const float ToDoor = 0.9f;

    private const float Speed = 8.9f;
    private const float WheelRadius = 0.42f;

    private static readonly Color Headlight = Color.Hex(0xFFE6B0);
    private static readonly Color InMoonlight = new(0.85f, 1.1f, 1.55f);

    private readonly Transform van;
    private readonly Vector3 start;
    private readonly Quaternion heading;
    private readonly Transform[] wheels;
    private readonly MeshRenderer[] bodywork;

    public Getaway(SceneObject parked)
    {
        van = parked.Transform;
        (start, heading) = (van.Position, van.Rotation);
        wheels = [.. parked.Tree().Where(part => part.Name == "Wheel").Select(wheel => wheel.Transform)];
        bodywork = [.. parked.GetAll<MeshRenderer>().Where(part => part.Material.Shading == Shading.Baked)];

        Load = parked.AddChild("Load", active: false);
        foreach (var side in (int[])[-1, 1])
        {
            Load.AddChild("Beam", new Vector3(side * 0.7f, 0.95f, 2.4f))
                .Show(
                    Glass.Beam(Headlight * 0.4f, 0.16f, 1.5f, 7).Turned(x: -86),
                    new() { Shading = Shading.Unlit, Blending = Blending.Additive }
                );
            Load.AddChild("TailLight", new Vector3(side * 0.75f, 0.85f, -2.45f))
                .Add(new Halo { Color = Red * 1.3f, Radius = 0.6f });
            Load.AddChild("Spray", new Vector3(side, 0.15f, -1.7f)).Add(Spray());
        }
        Load.AddChild("Pool", new Vector3(0, 0.03f, 7))
            .Show(Sheet(6, 10).Turned(x: 90).Painted(Headlight * 0.5f), EffectSprites.Glow);
        Load.AddLamp(new Vector3(-2.4f, 2.6f, 0.4f), Headlight * 1.1f, range: 4.5f);
        Load.Add(new BlobShadow { Radius = 2.4f });
    }

    /// <summary>What the van carries for the stunt alone; inactive until then.</summary>
    public SceneObject Load { get; }

    public Vector3 Position => van.Position;

    /// <summary>Puts the van where it is so many seconds after it set off; until then it shakes on the spot.</summary>
    public void Drive(float seconds)
    {
        var pulling = Math.Clamp(seconds, 0, ToDoor);
        var metres = Speed * (pulling * pulling / (2 * ToDoor) + Math.Max(0, seconds - ToDoor));
        var leap = float.SinPi(Ramp(metres, 3.6f, 9.6f));
        var skid = Bump(metres, 15, 31) - 0.35f * Bump(metres, 9, 19);
        var squat = Bump(metres, -1, 3.5f) * 2.5f + 9 * Sin(Ramp(metres, 3.6f, 10.6f));
        van.Position = start + Vector3.Transform(new Vector3(1.5f * Bump(metres, 9, 32), 0.4f * leap, metres), heading);
        van.Rotation = heading * Rotations.FromEuler(-squat, 38 * skid, 6 * skid + 0.5f * Sin(seconds * 9));
        foreach (var wheel in wheels)
            wheel.LocalEuler = Vector3.UnitX * (metres / WheelRadius * Rotations.ToDegrees);

        // The garage's orange light is baked into the paint, and has to be left behind.
        foreach (var part in bodywork)
            part.Tint = Color.Lerp(Color.White, InMoonlight, Ramp(metres, 6, 13));
    }

    private static ParticleEffect Spray()
    {
        var spray = Sprays.Cloud(EffectSprites.Smoke, Frost.WithAlpha(0.22f), count: 0, size: 0.6f, speed: 2.5f);
        (spray.PlayOnEnable, spray.Looping, spray.Rate, spray.StartLifetime) = (true, true, 16, 0.8f);
        return spray;
    }
}
