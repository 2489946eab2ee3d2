using Dov.Foundation;

namespace Dov.Frontend;

/// <summary>The persistent root. Its managers wake only under the first root, so a later copy does nothing at all.</summary>
public sealed class GlobalDirectors : SharedComponent<GlobalDirectors>
{
    /// <summary>The inactive child that holds the global managers.</summary>
    public required SceneObject geo;

    protected override void OnRegistered()
    {
        Object.KeepAcrossScenes();
        geo.SetActive(true);
    }
}
