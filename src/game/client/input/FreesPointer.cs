namespace Dov.Client;

/// <summary>Marks a panel that needs the mouse: while it is shown the pointer is free and the character stands still.</summary>
public sealed class FreesPointer : Component
{
    private static int shown;

    public static bool IsAnyShown => shown > 0;

    protected override void OnEnable() => shown++;

    protected override void OnDisable() => shown--;
}
