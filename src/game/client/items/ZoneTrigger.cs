using Dov.Foundation;
using Dov.Sim;

namespace Dov.Client;

/// <summary>Tells the bus when a character walks into one of the map's named areas.</summary>
public sealed class ZoneTrigger : Component
{
    public required TriggerVolume volume;

    /// <summary>The zone's name is the map's own, so that the two cannot drift apart.</summary>
    public MapZone zoneType;

    protected override void OnCreate() => volume.Entered += OnTriggerEnter;

    private void OnTriggerEnter(TriggerBody body)
    {
        if (body.Object.Get<PlayerView>() is { } view)
            EventsManager.CastEnterZone(view, zoneType);
    }
}
