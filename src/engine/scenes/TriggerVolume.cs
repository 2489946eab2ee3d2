/*
 * Finds overlaps by polling: DetectAll lets enabled volumes compare themselves with the enabled
 * bodies. Each volume remembers in its list whom it has reported, so a body gets Entered on one
 * pass and Stayed on later ones. Leavers are handled before the rest. Disabling the volume empties
 * the list without raising Exited.
 */
namespace Dov.Engine;

/// <summary>A box in its object's space that reports the bodies entering it, staying in it and leaving it.</summary>
public sealed class TriggerVolume : Listed<TriggerVolume>
{
    private readonly List<TriggerBody> inside = [];

    public event Action<TriggerBody>? Entered;

    public event Action<TriggerBody>? Stayed;

    /// <summary>Also raised for a body that was disabled or destroyed inside the volume.</summary>
    public event Action<TriggerBody>? Exited;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal static void DetectAll()
    {
        for (var i = 0; i < Running<TriggerVolume>.All.Count; i++)
            Log.Guard(Running<TriggerVolume>.All[i], static volume => volume.Detect());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        inside.Clear();
    }

    private void Detect()
    {
        // The search restarts after each event because a handler may change the list, for instance
        // by disabling this volume.
        while (FindLeaver() is { } leaver)
        {
            inside.Remove(leaver);
            Exited?.Invoke(leaver);
        }

        for (var i = 0; i < Running<TriggerBody>.All.Count && IsRunning; i++)
        {
            var body = Running<TriggerBody>.All[i];
            if (inside.Contains(body))
                Stayed?.Invoke(body);
            else if (Overlaps(body))
            {
                inside.Add(body);
                Entered?.Invoke(body);
            }
        }
    }

    private TriggerBody? FindLeaver()
    {
        foreach (var body in inside)
        {
            // A disabled body is no longer in the running list, so this test is what ends its
            // stay.
            if (!body.IsRunning || !Overlaps(body))
                return body;
        }
        return null;
    }

    private bool Overlaps(TriggerBody body)
    {
        var offset = Transform.ToLocal(body.Transform.ToWorld(body.Center)) - Center;
        // The body's size is taken along the volume's axes. Sizes 4 and 2 overlap up to a centre
        // distance of 3, the limit included.
        return Vector3.LessThanOrEqualAll(Vector3.Abs(offset), (Size + body.Size) / 2);
    }
}
