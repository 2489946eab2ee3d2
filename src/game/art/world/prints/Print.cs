namespace Dov.Art;

/// <summary>A picture that is painted once, however many props carry it. Prints with the same name are the same.</summary>
internal sealed record Print(string Name, int Width, int Height, Action<Painter> Paint);
