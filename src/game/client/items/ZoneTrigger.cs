using Dov.Foundation;

namespace Dov.Client;

/// <summary>Tells the bus when a character walks into one of the map's named areas.</summary>
public sealed class ZoneTrigger : Component
{
    public required TriggerVolume volume;
    public ZoneType zoneType;

    public enum ZoneType
    {
        Offices,
        ControlRoom,
        QA,
        Garage,
        Warehouse,
        Museum,
        Reception,
    }

    protected override void OnCreate() => volume.Entered += OnTriggerEnter;

    private void OnTriggerEnter(TriggerBody body)
    {
        if (body.Object.Get<PlayerView>() is { } view)
            EventsManager.CastEnterZone(view, zoneType);
    }
}
