namespace Dov.Frontend;

/// <summary>Blocks the screen while something loads. It is made on first use, in the scene that is active then.</summary>
public sealed class PanelWait : PanelTransitions
{
    public const string ResourcePath = "UI/Panels/PanelWait";

    private static PanelWait? current;

    public Transform stone = null!;

    public static PanelWait instance =>
        current.Exists() ? current : current = Resources.Spawn(ResourcePath)!.GetAll<PanelWait>().First();

    // One that a scene brings along serves as well as one made on demand.
    protected override void OnCreate()
    {
        if (!current.Exists())
            current = this;
    }
}
