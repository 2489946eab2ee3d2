/*
 * Photographs the cast twice for each act, once as a line of five and once as Dov's hands seen
 * from the camera, then adds pictures of special materials and of the line from further off. Both
 * set-ups clear the studio and build new models, so no act carries over into the next, and a
 * picture has to be taken before the other set-up begins.
 */
using Dov.Art;
using Dov.Engine;

namespace Dov.Bench;

/// <summary>The characters side by side in each of their poses and looks, and Dov's hands.</summary>
internal sealed class CastPage : IGalleryPage
{
    private static readonly (string Name, Action<CharacterModel> Start)[] Acts =
    [
        ("idle", _ => { }),
        ("run", model => model.Animator.SetFloat("Speed", 1)),
        ("crawl", model => model.Animator.SetFloat("Crouch", 1)),
        ("attack", model => model.Animator.SetTrigger("attack")),
        ("win", model => model.Animator.SetTrigger("win")),
        ("lose", model => model.Animator.SetTrigger("lose")),
        ("stunned", model => model.Animator.SetTrigger("stunt")),
        ("fridge", model => model.Animator.SetBool("Fridge", true)),
        ("skill", model => model.Animator.SetTrigger("skill")),
    ];

    public string Name => "cast";

    public void Shoot(Studio studio)
    {
        foreach (var (name, start) in Acts)
        {
            // The same act is started on all five models, and later on the hands, so both pictures
            // show it after 0.7 seconds.
            Array.ForEach(LineUp(studio), start);
            studio.Wait(0.7f);
            studio.Snap(name);

            Hands(studio, start);
            studio.Snap($"hands-{name}");
        }

        var cast = LineUp(studio);
        Material[] looks = [Looks.Fat, Looks.Frozen, Looks.SeeThrough, Looks.FatFrozen];
        // Four looks meet five characters, so the pairing stops before the last kid, who keeps his
        // own material and is shown with the body off and the shoes on.
        foreach (var (model, look) in cast.Zip(looks))
            model.Skin.Material = look;
        cast[^1].Body.SetActive(false);
        cast[^1].Shoes!.SetActive(true);
        studio.Wait(1);
        studio.Snap("looks");

        LineUp(studio);
        studio.Look(new(0, 1.15f, -7), new(0, 1, 0), fieldOfView: 70);
        studio.Snap("far");
    }

    private static CharacterModel[] LineUp(Studio studio)
    {
        studio.Clear();
        studio.Backdrop();
        studio.Look(new(0, 1.3f, -4.4f), new(0, 1, 0));
        CharacterModel[] cast = [Cast.Kid(0), Cast.Kid(1), Cast.Dov(), Cast.Kid(2), Cast.Kid(3)];
        foreach (var (place, model) in cast.Index())
        {
            model.Root.Spawn(studio.Stage);
            // Places 0 to 4 stand at -1.9, -0.95, 0, 0.95 and 1.9, which puts Dov in the middle.
            model.Root.Transform.Position = new Vector3((place - 2) * 0.95f, 0, 0);
            model.Root.Transform.Euler = new Vector3(0, 200, 0);
            model.Animator.SetTrigger("resync");
        }
        return cast;
    }

    private static void Hands(Studio studio, Action<CharacterModel> start)
    {
        studio.Clear();
        studio.Backdrop();
        studio.Look(new(0, 1.8f, 0), new(0, 1.6f, 2));
        var hands = Cast.DovHands();
        hands.Root.Spawn(studio.Camera.Object);
        // Subscribed before the act starts, so that its cues are heard. A cue with another name
        // hides the ice cream again.
        hands.Animator.Cued += cue => hands.HandIceCream!.SetActive(cue == "OnActiveIceCream");
        start(hands);
        studio.Wait(0.7f);
    }
}
