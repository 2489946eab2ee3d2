namespace Dov.Engine;

/// <summary>
/// Triangles in main memory, never changed once made; any thread can make one. The front of a triangle
/// (a, b, c) is the side that Cross(b - a, c - a) points to, from where its corners run clockwise.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Bounds Bounds { get; } = Bounds.Of(vertices);
}
