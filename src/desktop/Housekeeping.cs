using Dov.Art;
using Dov.Client;
using Dov.Foundation;
using Dov.Scenes;

namespace Dov.Desktop;

/// <summary>Does heavy chores at the moments when the player is least likely to notice.</summary>
internal sealed class Housekeeping : Component
{
    // What textures hand over to the drawing device stays in the heap until a collection, and a match makes too
    // little garbage to start one.
    private const long LetGoWorthCollecting = 16 << 20;

    private bool preloading;
    private bool inMatch;
    private long letGoCollected;
    private Task? sounds;

    // The menu's room is baked while the splash screen waits for the web service.
    protected override void OnStart()
    {
        _ = Task.Run(Party.Prepare);
        sounds = SoundBank.PrepareAll();
    }

    protected override void OnUpdate()
    {
        // The first match then opens as quickly as later ones. A failure is met again, and reported, at the real load.
        if (!preloading && GameManager.instance?.gameState == GameManager.GameState.Menu)
        {
            preloading = true;
            _ = Task.Run(Level1Scene.Prepare);
        }

        var wasInMatch = inMatch;
        inMatch = GameDirector.instance.Exists();
        var letGo = Texture.BytesLetGo - letGoCollected > LetGoWorthCollecting;
        if (inMatch && (!wasInMatch || letGo))
            ReturnMemory();
        else if (letGo)
            Sweep();

        // A quick player is in a match before the last sound is made. Its drafts would then stay until the next.
        if (sounds is { IsCompleted: true })
        {
            sounds = null;
            if (wasInMatch)
                ReturnMemory();
        }
    }

    // In the menu, whose waltz a long pause would break: the collector frees the space in the background, for the next
    // bake to fill, and the game and its sound run on.
    private void Sweep()
    {
        letGoCollected = Texture.BytesLetGo;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    // Loading leaves holes as large as the map itself, and a match allocates too little ever to have them closed.
    private void ReturnMemory()
    {
        letGoCollected = Texture.BytesLetGo;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }
}
