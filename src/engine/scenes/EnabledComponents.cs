namespace Dov.Engine;

/// <summary>The running components, in the order in which they were enabled.</summary>
internal static class EnabledComponents
{
    // A removal leaves a hole until the next frame, so that a pass over the list survives whatever its hooks do.
    private static readonly List<Component?> Slots = [];

    public static void Add(Component component)
    {
        component.RunningIndex = Slots.Count;
        Slots.Add(component);
    }

    public static void Remove(Component component)
    {
        Slots[component.RunningIndex] = null;
        component.RunningIndex = -1;
    }

    public static void StartNewcomers()
    {
        CloseHoles();
        Each(static component => component.RunStart());
    }

    public static void Each(Action<Component> hook)
    {
        for (int i = 0, count = Slots.Count; i < count; i++)
        {
            if (Slots[i] is { } component)
                Log.Guard(component, hook);
        }
    }

    private static void CloseHoles()
    {
        if (Slots.RemoveAll(static slot => slot is null) == 0)
            return;
        for (var i = 0; i < Slots.Count; i++)
            Slots[i]!.RunningIndex = i;
    }
}
