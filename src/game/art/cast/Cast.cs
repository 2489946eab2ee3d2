/*
 * Builds the object trees of the kids and of Dov, and the meshes, fists and portraits that go with
 * them. The costly modelling sits in static lazies, run once on first use or ahead of time by
 * Prepare, and its results are shared by all characters made later. Kid, Dov and DovHands create
 * new scene objects on every call: Assemble joins skeleton, skin, animator and item socket, and
 * the caller then adds shadows, props and motions.
 */
using static Dov.Art.Shapes;

namespace Dov.Art;

/// <summary>The five characters, put together from their meshes, joints and motions.</summary>
public static class Cast
{
    /// <summary>
    /// Must agree with the number of entries in Outfits, which is not sized from it.
    /// </summary>
    public const int KidCount = 4;
    /// <summary>
    /// Portrait takes any id from here up as Dov. Lower ids index Outfits directly, so only 0 to 3
    /// are valid there and in Kid, Shoe and Fist.
    /// </summary>
    public const int DovId = 100;

    private const int PortraitSize = 384;

    private static readonly Lazy<KidOutfit>[] Outfits =
    [
        new(KidOutfits.Pia),
        new(KidOutfits.Otto),
        new(KidOutfits.Juno),
        new(KidOutfits.Milo),
    ];
    /// <summary>
    /// Static fields are initialised from top to bottom, so Outfits has to stay above this and
    /// Fists. The outfit itself is still modelled late, inside the inner lambda.
    /// </summary>
    private static readonly Lazy<Figure>[] Kids =
    [
        .. Outfits.Select(outfit => new Lazy<Figure>(() => new(outfit.Value.Body))),
    ];
    private static readonly Lazy<Mesh>[] Fists =
    [
        .. Outfits.Select(outfit => new Lazy<Mesh>(() => KidFist.Build(outfit.Value.Arms).ToMesh())),
    ];
    private static readonly Lazy<Figure> Suit = new(() => new(DovSuit.Build()));
    private static readonly Lazy<Figure> Arms = new(() => new(DovSuit.Arms(cell: 0.025f)));

    /// <summary>Models every mesh now, so that no frame has to. Call it from a worker thread.</summary>
    public static void Prepare()
    {
        // Blocks until the figures are done. That has also produced every kid's outfit, so the
        // fists in the second pass find theirs ready instead of waiting for it.
        Parallel.ForEach([Suit, Arms, .. Kids], figure => _ = figure.Value);
        Parallel.ForEach(Fists, fist => _ = fist.Value);
    }

    public static CharacterModel Kid(int id)
    {
        var kid = Assemble($"Kid{id}", KidBody.Skeleton, Kids[id].Value, grip: new(-0.005f, -0.055f, 0.01f));
        kid.Body.Add(new BlobShadow { Radius = 0.38f });
        kid.Root.Add(new Waistline(kid.Skin, kid.Animator));
        KidMotion.Teach(kid.Animator);

        var shoe = Outfits[id].Value.Shoe;
        // Hangs under the root and not under the body, so hiding the body leaves the shoes free to
        // be shown. Both are placed from copies, because the outfit's shoe is shared.
        kid.Shoes = kid.Root.AddChild("Shoes", active: false);
        kid.Shoes.Show(
            Group(
                shoe.Copy().Turned(y: -20).At(-0.1f, 0, 0),
                shoe.Copy().Turned(y: 50, z: -85).Standing().At(0.1f, 0, 0.05f)
            )
        );
        kid.Shoes.Add(new BlobShadow { Radius = 0.3f });
        return kid;
    }

    /// <summary>A fresh copy of one of a kid's shoes.</summary>
    public static Shape Shoe(int id) => Outfits[id].Value.Shoe.Copy();

    public static CharacterModel Dov()
    {
        var dov = WithSuitedHand("Dov", Suit.Value);
        dov.Body.Add(new BlobShadow { Radius = 0.65f });
        DovMotion.Teach(dov.Animator);

        // The search goes by joint name and relies on the skeleton that Assemble has already
        // erected under the root.
        var eyes = dov.Root.Find(nameof(Joint.Eyes))!;
        foreach (var side in new[] { -1, 1 })
            eyes.AddChild("Lamp", new(side * DovHead.Eye.X, 0, 0.03f))
                .Add(new Halo { Color = DovHead.Lamp.WithAlpha(0.4f), Radius = 0.1f });

        Color[] flavours = [Palette.Mint, Palette.Strawberry, Palette.Lemon];
        var belly = dov.Root.Find(nameof(Joint.Belly))!;
        for (var i = 0; i < flavours.Length; i++)
        {
            // Adding and showing happen in the same pass, so index i means the same holster,
            // flavour and list entry. The scoops lean by 12, 0 and -12 degrees.
            dov.IceCreams.Add(belly.AddChild("IceCream", DovSuit.Holster(i)));
            dov.IceCreams[i].Show(IceCreams.Scoop(flavours[i]).Turned(x: 10, z: 12 - 12 * i), Looks.Default);
        }
        return dov;
    }

    /// <summary>A kid's own right hand and sleeve, closed around a grip at the origin.</summary>
    public static SceneObject Fist(int id)
    {
        var fist = new SceneObject("Fist") { Layer = Layers.FirstPerson };
        fist.Add(new MeshRenderer { Mesh = Fists[id].Value, Material = Looks.Default });
        return fist;
    }

    /// <summary>Dov's arms, for an object at the eye that looks along Z.</summary>
    public static CharacterModel DovHands()
    {
        var hands = WithSuitedHand("DovHands", Arms.Value);
        hands.Body.Transform.LocalPosition = new Vector3(0, -1.56f, -0.04f);
        HandsMotion.Teach(hands.Animator);
        // Comes last because it reaches only the parts that exist by now; anything attached later
        // has to set its own layer.
        foreach (var part in hands.Root.Tree())
            part.Layer = Layers.FirstPerson;
        return hands;
    }

    /// <summary>Head and shoulders on a clear ground.</summary>
    public static Texture Portrait(int id) =>
        Painter.Paint(
            PortraitSize,
            PortraitSize,
            painter =>
                _ =
                    id >= DovId
                        ? painter.Model(
                            Suit.Value.Shape.Copy().At(-DovHead.Center).Turned(y: 190, z: 6),
                            new(0, -0.01f),
                            span: 0.74f
                        )
                        : painter.Model(
                            Outfits[id].Value.Body.Copy().At(-KidFace.Center).Turned(y: 194),
                            new(0, 0.03f),
                            span: 0.6f
                        )
        );

    /// <summary>
    /// Shared by the full suit and the first-person arms, so that both hold things at the same
    /// grip.
    /// </summary>
    private static CharacterModel WithSuitedHand(string name, Figure figure)
    {
        var model = Assemble(name, DovSuit.Skeleton, figure, grip: new(-0.075f, -0.2f, 0.04f));
        model.HandIceCream = model.ItemSocket.AddChild("HandIceCream", active: false);
        model.HandIceCream.Show(IceCreams.Scoop(Palette.Strawberry).Scaled(1.25f).Turned(x: 30), Looks.Default);
        return model;
    }

    /// <summary>
    /// Joints are looked up by the number of their Joint value, so the skeleton's order must follow
    /// that enum. The grip is given in the right hand's space.
    /// </summary>
    private static CharacterModel Assemble(string name, Skeleton skeleton, Figure figure, Vector3 grip)
    {
        var root = new SceneObject(name);
        var body = root.AddChild("Body");
        var joints = skeleton.Erect(body);
        var socket = joints[(int)Joint.HandR].Object.AddChild("ItemSocket", grip);
        socket.Transform.LocalEuler = new Vector3(90, 0, 0);
        var skin = new MeshRenderer
        {
            Mesh = figure.Fine,
            Material = Looks.Default,
            LightAnchor = joints[(int)Joint.Chest],
        };
        // Holds the same renderer that is added just below, and swaps its mesh between fine and
        // coarse by distance.
        body.Add(new DetailByDistance(skin, figure));
        return new CharacterModel
        {
            Root = root,
            Body = body,
            Skin = body.Add(skin).Bind(joints),
            Animator = root.Add<Animator>(),
            ItemSocket = socket,
        };
    }
}
