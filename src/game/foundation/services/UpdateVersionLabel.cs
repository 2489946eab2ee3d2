/*
 * Writes the platform's version, prefixed with "v ", into its object's label once, at start.
 */
namespace Dov.Foundation;

/// <summary>Shows the installed version.</summary>
public sealed class UpdateVersionLabel : Component
{
    protected override void OnStart() => Object.Get<Label>()!.Text = "v " + Platform.Version;
}
