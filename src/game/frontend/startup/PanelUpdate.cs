namespace Dov.Frontend;

/// <summary>Says that this version may no longer be played. It never closes.</summary>
public sealed class PanelUpdate : PanelTransitions
{
    public void DoUpdate() => Platform.OpenAddress("market://details?id=" + Platform.PackageId);
}
