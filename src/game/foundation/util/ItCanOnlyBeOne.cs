namespace Dov.Foundation;

/// <summary>The first object that ever carries this survives every scene change; any later carrier is destroyed.</summary>
public sealed class ItCanOnlyBeOne : Component
{
    /// <summary>The id of the object that won, or 0.</summary>
    public static int id;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        if (id == 0)
            id = Object.Id;
        else
            Object.Destroy();
    }
}
