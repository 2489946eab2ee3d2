/*
 * Lights the party scene around Dov. The constructor places the surroundings, the flame, its lamp
 * and a fixed lamp for the sign on the stage, and keeps what has to change. Set then has to be
 * called again and again, since the flicker moves only when it runs. The clouds come from
 * PartyRoom.Build.
 */
namespace Dov.Art;

/// <summary>What shines on Dov: the candle from below, and the moon and the neon sign from behind.</summary>
internal sealed class PartyLights
{
    /// <summary>
    /// Background and fog share it, so distant things fade into what lies behind them.
    /// </summary>
    private static readonly Color Air = Color.Hex(0x0A1020);
    /// <summary>
    /// Its last channel is 0, so a flash leaves the alpha of LightTint alone.
    /// </summary>
    private static readonly Color Glare = new(1.1f, 1.25f, 1.7f, 0);

    private readonly Surroundings surroundings;
    private readonly MeshRenderer clouds;
    private readonly MovingLight candle;
    private readonly SceneObject flame;

    public PartyLights(SceneObject stage, MeshRenderer clouds)
    {
        this.clouds = clouds;
        surroundings = stage.Add(
            new Surroundings
            {
                Background = Air,
                FogColor = Air,
                FogDensity = 0.07f,
                Light = new LightProbe(
                    Ambient: new Vector3(0.055f, 0.085f, 0.17f),
                    KeyDirection: Vector3.Normalize(new Vector3(-0.72f, 0.55f, 0.42f)),
                    Key: new Vector3(0.5f, 0.85f, 1.7f)
                ),
            }
        );
        flame = stage.AddChild("Flame", PartyRoom.Cake + Vector3.UnitY * PartyProps.CakeHeight);
        flame.Show(PartyProps.Flame());
        flame.Add(new Halo { Color = PartyRoom.Candlelight * 0.7f, Radius = 0.24f });
        // Ends up at z = 4.74, which is 1.26 from the host's chair and so within the range of
        // 1.55.
        candle = stage.AddLamp(
            flame.Transform.LocalPosition + new Vector3(0, 0.04f, -0.16f),
            PartyRoom.Candlelight,
            range: 1.55f
        );
        stage.AddLamp(PartyRoom.Host + new Vector3(1.5f, 1.7f, 0.6f), Palette.Strawberry * 1.5f, range: 2.8f);
    }

    /// <param name="power">0 leaves nothing but Dov's eyes.</param>
    /// <param name="lightning">0..1.</param>
    public void Set(float power, float lightning = 0)
    {
        // Wrapped before the cast to float, so that the steps stay fine however long the game
        // runs. This one draught drives brightness, tilt and height together.
        var draught = Noise.Offset(new Vector3((float)(Time.Now * 7 % 4096), 0.5f, 0.5f));
        candle.Intensity = 1.5f + 0.4f * draught.Y;
        flame.SetActive(power > 0);
        flame.Transform.LocalEuler = new Vector3(0, 0, 14 * draught.X);
        flame.Transform.LocalScale = new Vector3(1, 1 + 0.25f * draught.Y, 1);
        // The flash is added after power has dimmed the rest, so it shows even at power 0.
        surroundings.LightTint = new Color(
            (Color.White * float.Lerp(0.12f, 1, power)).Channels + Glare.Channels * lightning * 0.6f
        );
        clouds.Tint = Staging.LitClouds(lightning) * float.Lerp(0.5f, 1.05f, power);
    }
}
