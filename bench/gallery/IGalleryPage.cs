namespace Dov.Bench;

/// <summary>A set of pictures. The gallery finds every class that implements this, and gives each a fresh engine.</summary>
internal interface IGalleryPage
{
    /// <summary>The first part of its files' names.</summary>
    string Name { get; }

    void Shoot(Studio studio);
}
