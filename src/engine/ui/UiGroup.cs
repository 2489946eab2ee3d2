namespace Dov.Engine;

/// <summary>Fades or disarms an interface object together with everything below it.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the group still stops pointers but does not react to them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, pointers go through to whatever lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;
}
