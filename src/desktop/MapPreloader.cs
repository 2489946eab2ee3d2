using Dov.Engine;
using Dov.Foundation;
using Dov.Scenes;

namespace Dov.Desktop;

/// <summary>Bakes the map while the player is still in the menu, so that the first match opens as quickly as later ones.</summary>
internal sealed class MapPreloader : Component
{
    protected override void OnUpdate()
    {
        if (GameManager.instance?.gameState != GameManager.GameState.Menu)
            return;

        // A failure here is met again, and reported, when the map is really loaded.
        _ = Task.Run(Preload);
        Object.Destroy();
    }

    private static void Preload()
    {
        Level1Scene.Prepare();

        // Baking leaves holes as large as the map itself, and a match allocates too little ever to have them closed.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }
}
