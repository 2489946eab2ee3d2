/*
 * Builds the art of a map's light: the body of its fitting, the lamp that lights the scene and the
 * halos around it. Of reads the map's values into a plain Lamp at the origin and hands it to the
 * builder for that fitting, which moves, scales or narrows it in a copy. Builders with a hanger
 * also get the distance to the ceiling, and Spot gets a direction. Bulb picks lit or dead glass by
 * the lamp's power, and Of removes the halos of an unpowered lamp once the builder has added them.
 */
using Dov.Client;
using Dov.Sim;
using static Dov.Art.Palette;
using static Dov.Art.Shapes;
using static Dov.Art.Stock;

namespace Dov.Art;

/// <summary>The lamps of a map, each around the point that its light comes from (a desk lamp stands on the origin).</summary>
internal static class LightFittings
{
    public static PropArt Of(MapLight light)
    {
        var lamp = new Lamp(Vector3.Zero, Color.Hex((uint)light.Colour), light.Power.ToFloat(), light.Range.ToFloat());
        // Heights count from a floor at 0, so a light at 3 in a room 4 high gets a hanger 1 long.
        var toCeiling = (light.Room.Height - light.Position.Y).ToFloat();
        // Without an aim the light points straight down. A target must differ from the light's own
        // position, since normalizing a zero vector gives NaN.
        var aim = light.Aim is { } target ? Vector3.Normalize((target - light.Position).ToVector3()) : -Vector3.UnitY;
        var fitting = light.Fitting switch
        {
            LightFitting.Strip => Strip(lamp, toCeiling),
            LightFitting.Pendant => Pendant(lamp, toCeiling),
            LightFitting.Spot => Spot(lamp, toCeiling, aim),
            LightFitting.Bulkhead => Bulkhead(lamp),
            LightFitting.DeskLamp => DeskLamp(lamp),
            _ => new PropArt().Shining(lamp),
        };
        // Halos take their strength from the lamp's colour and not from its power, so they would
        // still show around an unpowered lamp.
        if (lamp.Power == 0)
            fitting.Halos.Clear();
        return fitting;
    }

    private static PropArt Strip(Lamp lamp, float toCeiling) =>
        Fitting(
                Slab(1.5f, 0.08f, 0.3f, Steel).At(0, 0.04f, 0),
                Bar(0.02f, toCeiling, 0.02f, Iron).At(0.55f, 0, 0).Paired().At(0, 0.05f, 0),
                Bulb(Rod(0.035f, Cream, (-0.68f, 0, -0.07f), (0.68f, 0, -0.07f)).Repeated(2, z: 0.14f), lamp)
            )
            .Shining(
                lamp with
                {
                    Position = new(0, -0.2f, 0),
                    Power = lamp.Power * 1.25f,
                    Spread = 74,
                    Spill = 0.12f,
                    Size = new(1.2f, 0, 0.3f),
                }
            )
            .Haloed(lamp.Color * 0.3f, 0.9f, -0.35f, -0.05f, 0)
            .Haloed(lamp.Color * 0.3f, 0.9f, 0.35f, -0.05f, 0);

    private static PropArt Pendant(Lamp lamp, float toCeiling)
    {
        (float, float)[] shade = [(0.42f, 0), (0.36f, 0.14f), (0.12f, 0.28f), (0.08f, 0.42f), (0, 0.42f)];
        // One profile is turned twice, as a Petrol outside and as a lining turned inside out, so
        // that the shade also has a surface when seen from below.
        return Fitting(
                Turning(Petrol, 12, shade),
                Turning(Cream, 12, shade).InsideOut().Glowing(lamp.Color * 0.85f),
                Bar(0.025f, toCeiling, 0.025f, Soot),
                Bulb(Sphere(0.12f, 8).At(0, 0.02f, 0), lamp)
            )
            .With(Coating.Haze, Glass.Beam(lamp.Color * 0.13f, 0.4f, 1.7f, 2.3f))
            .Shining(
                lamp with
                {
                    Position = new(0, -0.1f, 0),
                    Power = lamp.Power * 1.35f,
                    Spread = 62,
                    Spill = 0.1f,
                    Size = new(0.35f, 0, 0.35f),
                }
            )
            .Haloed(lamp.Color * 0.6f, 1.1f, 0, -0.05f, 0);
    }

    private static PropArt Spot(Lamp lamp, float toCeiling, Vector3 aim)
    {
        var aimed = Matrix4x4.CreateFromQuaternion(Rotations.Facing(aim));
        // The can is built along +Z and turned to the aim afterwards. Its body runs from -0.3 to
        // 0.02 and the glass from 0 to 0.03, so the glass stands 0.01 proud.
        var can = Group(Knob(0.13f, 0.32f, Rubber, bevel: 0.03f).At(0, 0, -0.3f), Bulb(Knob(0.1f, 0.03f, Cream), lamp));
        // The hanger meets the can 0.15 behind the light, about the middle of its body. Beam
        // points down, so it is first turned to +Z and then follows the same aim as the can.
        return Fitting(can.Transformed(aimed), Bar(0.04f, toCeiling, 0.04f, Rubber).At(-aim * 0.15f))
            .With(Coating.Haze, Glass.Beam(lamp.Color * 0.2f, 0.12f, 1.1f, 3).Turned(x: -90).Transformed(aimed))
            .Shining(
                lamp with
                {
                    Power = lamp.Power * 2.2f,
                    Direction = aim,
                    Spread = 38,
                    Spill = 0.03f,
                    Size = new(0.2f),
                }
            )
            .Haloed(lamp.Color * 0.7f, 0.6f, aim.X * 0.1f, aim.Y * 0.1f, aim.Z * 0.1f);
    }

    private static PropArt Bulkhead(Lamp lamp) =>
        Fitting(
                Knob(0.17f, 0.06f, Iron).Scaled(1.3f, 1, 1),
                Bulb(Ellipsoid(0.17f, 0.12f, 0.1f, 8).At(0, 0, 0.07f), lamp),
                Cable(0.01f, Iron, (0, -0.15f, 0.05f), (0, 0, 0.18f), (0, 0.15f, 0.05f)).Across(3, 0.18f)
            )
            .Shining(lamp with { Position = new(0, 0, 0.45f), Power = lamp.Power * 0.6f })
            .Haloed(lamp.Color * 0.75f, 0.5f, 0, 0, 0.22f);

    /// <summary>
    /// Unlike the hanging lamps this one stands on the origin, so its light, halo and head are all
    /// lifted to about half a metre.
    /// </summary>
    private static PropArt DeskLamp(Lamp lamp)
    {
        (float, float)[] shade = [(0.13f, 0), (0.1f, 0.1f), (0.04f, 0.15f), (0, 0.17f)];
        var head = Group(
            Turning(Green * 0.7f, 10, shade),
            Bulb(Turning(Cream, 10, shade).InsideOut(), lamp),
            Bulb(Sphere(0.05f, 6), lamp)
        );
        return Fitting(
                Drum(0.09f, 0.03f, Brass),
                Rod(0.012f, Brass, (0, 0, 0), (0, 0.3f, -0.07f), (0, 0.62f, 0.08f)),
                head.Turned(x: -20).At(0, 0.48f, 0.15f)
            )
            .Shining(
                lamp with
                {
                    Position = new(0, 0.5f, 0.2f),
                    Power = lamp.Power * 0.6f,
                    Spread = 95,
                    Spill = 0.45f,
                    Size = new(0.12f),
                }
            )
            .Haloed(lamp.Color * 0.55f, 0.45f, 0, 0.46f, 0.17f);
    }

    private static PropArt Fitting(params Shape[] parts) => new PropArt().With(Coating.Shadowless, Group(parts));

    /// <summary>
    /// Whatever is passed as glass loses its own paint here: it glows in the lamp's colour, drawn
    /// 35% towards white, or turns to Dust when the power is 0.
    /// </summary>
    private static Shape Bulb(Shape glass, Lamp lamp) =>
        lamp.Power > 0 ? glass.Glowing(Color.Lerp(lamp.Color, Color.White, 0.35f) * 1.5f) : glass.Painted(Dust);
}
