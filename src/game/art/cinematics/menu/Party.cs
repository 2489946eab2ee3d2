using static Dov.Art.PartyRoom;
using static Dov.Art.Staging;

namespace Dov.Art;

/// <summary>The scene behind the menu, as a dormant tree, and the cinematics that play in it.</summary>
public sealed class Party
{
    private const float FacingSouth = 180;

    /// <summary>A map stays open for a moment after its match, and in the same place.</summary>
    private const int OwnLayer = 9;

    private static readonly Vector3 Face = Host + new Vector3(0, 1.38f, -0.45f);

    /// <summary>The menu's buttons take the left of the picture.</summary>
    private static readonly Framing Wide = new(Host + new Vector3(-0.55f, 1.12f, -4.1f), Face, 33)
    {
        OffCentre = new(0.43f, 0.3f),
    };
    private static readonly Framing Closer = Wide with
    {
        Eye = Host + new Vector3(-0.35f, 1.1f, -3.55f),
        OffCentre = new(0.43f, 0.33f),
    };

    private readonly CharacterModel dov = Cast.Dov();
    private readonly SceneObject souvenirs;
    private readonly SceneObject tears;
    private readonly SceneObject footlight;
    private readonly PartyLights lights;
    private readonly Lens lens;

    private Party()
    {
        lights = new PartyLights(Root, Shared.Build(Root));
        lens = new Lens(
            Root.AddChild("Camera")
                .Add(
                    new Camera
                    {
                        Vignette = 0.55f,
                        Priority = 10,
                        LayerMask = 1 << OwnLayer,
                    }
                )
        );
        DressHost();
        TieBalloons();
        (souvenirs, tears) = (Souvenirs(), Tears());
        footlight = dov.Root.AddLamp(new Vector3(-0.1f, 0.55f, 1.15f), Palette.Frost * 1.6f, range: 1.15f).Object;
        Root.AddChild("Flurry", Table + Vector3.UnitY * 1.4f).Add(Flurry.Drifting(new Vector3(5, 2.6f, 4)));
        foreach (var part in Root.Tree())
            part.Layer = OwnLayer;
    }

    public SceneObject Root { get; } = new("Party");

    private SceneObject Cone => dov.HandIceCream!;

    /// <summary>The first call takes a moment: make it on a worker thread.</summary>
    public static Party Prepare()
    {
        Parallel.Invoke(() => _ = Shared, Cast.Prepare);
        return new Party();
    }

    /// <summary>He waits for guests. When the power fails, he uses the dark to have a closer look at the player.</summary>
    public Timeline Waiting()
    {
        const float Seconds = 27;
        var (firstCut, close, secondCut, back) = (16.2f, 17.3f, 20.7f, 21.5f);
        var nearLens = Closer.Eye with { Y = 0 } + new Vector3(0.15f, 0, 2.2f);
        return Open(Seconds, Cone)
            .Shot(0, firstCut, lens, Wide, Closer)
            .Shot(back, Seconds, lens, Closer, Wide)
            .Track(time =>
                lights.Set(
                    Power(time, firstCut, close) * Power(time, secondCut, back),
                    Flash(time - 9.9f) + Flash(time - firstCut + 0.7f)
                )
            )
            .Act(0, dov, PartyActing.Hosting, fade: 0.6f)
            .Mark(close - 0.4f, dov, nearLens, FacingSouth - 2)
            .Act(close - 0.4f, dov, PartyActing.Peering)
            .Show(close - 0.4f, back - 0.4f, footlight)
            .Mark(back - 0.4f, dov, Host, FacingSouth)
            .Act(back - 0.4f, dov, PartyActing.Innocent);
    }

    /// <summary>The camera takes a guest's place, and he can hardly wait. It suits a panel below as well as on the left.</summary>
    public Timeline Expecting()
    {
        const float Seconds = 600;
        var seated = new Framing(Host + new Vector3(0.25f, 1.02f, -3.1f), Face, 38) { OffCentre = new(0.26f, 0.34f) };
        return Open(Seconds)
            .Shot(0, 2.2f, lens, Wide, seated)
            .Shot(2.2f, 30, lens, seated, seated with { Eye = seated.Eye + new Vector3(-0.3f, 0, 0.3f), Roll = 3 })
            .Track(time => lights.Set(1, Flash(time % 11 - 6)))
            .Act(0, dov, PartyActing.Eager, fade: 0.4f);
    }

    /// <summary>The lights come on, and he trudges back to his chair. It ends as <see cref="Waiting"/> begins.</summary>
    public Timeline Returning()
    {
        const float Sits = 2.6f;
        const float Seconds = Sits + 3.3f;
        var afar = Wide with { Eye = Wide.Eye + new Vector3(-0.5f, 0.45f, -0.9f), OffCentre = new(0.25f, 0.1f) };
        var behindChair = Host + Vector3.UnitZ * 0.25f;
        return Open(Seconds, Cone)
            .Shot(0, Seconds, lens, afar, Wide)
            .Track(time => lights.Set(Power(time, 0, 0.15f)))
            .Walk(0, Sits, dov, Host + new Vector3(1.3f, 0, 1.6f), behindChair, FacingSouth + 44)
            .Turn(Sits - 0.6f, Sits + 0.2f, dov.Root.Transform, new(0, FacingSouth + 44, 0), new(0, FacingSouth, 0))
            .Move(Sits, Sits + 0.4f, dov.Root.Transform, behindChair, Host)
            .Act(0, dov, PartyActing.Trudging)
            .Act(Sits, dov, PartyActing.Slumping, fade: 0.25f);
    }

    /// <summary>He toasts the shoes that his guests left, or weeps. The results leave him the top right of the picture.</summary>
    public Timeline Aftermath(bool heWon)
    {
        const float Seconds = 600;
        var near = new Framing(Host + new Vector3(-0.6f, 1.3f, -3.8f), Face, 35) { OffCentre = new(0.5f, 0.44f) };
        return Open(Seconds, heWon ? [Cone, souvenirs] : [tears])
            .Shot(0, 8, lens, near, near with { Eye = Host + new Vector3(0.1f, 1.25f, -4.3f) }, Ease.OutSine)
            .Track(time => lights.Set(Power(time, 0, 0.15f), Flash(time % 9 - 3)))
            .Act(0, dov, heWon ? PartyActing.Toasting : PartyActing.Sulking);
    }

    /// <summary>Any cinematic may cut in on any other, so each begins by putting everything in its place.</summary>
    private Timeline Open(float seconds, params SceneObject[] props) =>
        new Timeline(seconds)
            .Mark(0, dov, Host, FacingSouth)
            .Signal(
                0,
                () => Array.ForEach([Cone, souvenirs, tears, footlight], prop => prop.SetActive(props.Contains(prop)))
            );

    private void DressHost()
    {
        dov.Root.SetParent(Root);
        dov.PutHatOn(Palette.Red, crown: new Vector3(0.04f, 0.325f, 0.14f));
        Reaching.Teach(dov);
    }

    private SceneObject Tears()
    {
        var both = dov.Root.Find(nameof(Joint.Eyes))!.AddChild("Tears", active: false);
        foreach (var side in (int[])[-1, 1])
        {
            var drops = Sprays.Scatter(EffectSprites.Drop, Palette.Ice, count: 0, size: 0.05f, speed: 1.5f, gravity: 4);
            (drops.PlayOnEnable, drops.Looping, drops.Rate, drops.Variety) = (true, true, 45, 0.25f);
            (drops.Direction, drops.Spread, drops.Volume, drops.Drag) = (
                new Vector3(side, 1.1f, 0.3f),
                7,
                default,
                0.3f
            );
            both.AddChild("Tear", new Vector3(side * 0.14f, -0.02f, 0.02f)).Add(drops);
        }
        return both;
    }

    private void TieBalloons()
    {
        (float Degrees, float Height, Color Color)[] balloons =
        [
            (84, 0.1f, Palette.Yellow),
            (-52, 0.62f, Palette.Red),
            (-36, 0.38f, Palette.Teal),
        ];
        foreach (var (degrees, height, color) in balloons)
        {
            var balloon = Root.AddChild("Balloon", Around(degrees, 1.22f) + Vector3.UnitY * 0.72f);
            Sway(balloon, PartyProps.Balloon(color, height), degrees: 5, seconds: 5 + 3 * height);
        }
    }

    /// <summary>The guests' shoes, hung from the ceiling by their laces.</summary>
    private SceneObject Souvenirs()
    {
        const float Ceiling = 3.7f;
        var all = Root.AddChild("Souvenirs", Host with { Y = Ceiling }, active: false);
        (float X, float Drop)[] laces = [(-0.62f, 2.05f), (0.6f, 2.05f), (-0.86f, 2.3f), (0.56f, 2.45f)];
        foreach (var (id, (x, drop)) in laces.Index())
        {
            var shoe = Cast.Shoe(id).Centered().Scaled(1.15f).Turned(x: 60).Turned(y: 130 + 30 * id).At(0, -drop, 0);
            Sway(
                all.AddChild("Shoe", new Vector3(x, 0, -0.45f)),
                shoe.Add(Stock.Bar(0.006f, drop, 0.006f, Palette.Paper).At(0, -drop, 0)),
                degrees: 0.8f,
                seconds: drop * 2
            );
        }
        return all;
    }

    private static void Sway(SceneObject anchor, Shape tied, float degrees, float seconds)
    {
        anchor.AddChild("Tied").Show(tied, Looks.Default);
        var swaying = Clip.Loop(
            seconds,
            (pose, t) => pose.Turn("Tied", degrees * Wave.Cos(2 * t) / 2, 25 * Wave.Cos(t), degrees * Wave.Sin(t))
        );
        anchor.Add<Animator>().BaseLayer.Add(nameof(Sway), swaying);
    }
}
