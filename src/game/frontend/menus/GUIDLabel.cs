namespace Dov.Frontend;

/// <summary>Shows the profile's id, which a player quotes when asking for help.</summary>
public sealed class GUIDLabel : Component
{
    protected override void OnStart() => Object.Get<Label>()!.Text = "GUID: " + PlayerManager.instance.data.guid;
}
