/*
 * Keeps vertex and index buffers on the device and issues the draw calls for them. A mesh is
 * uploaded when it is first drawn and freed through FreeOrphans once it is garbage. Triangles
 * passed as spans overwrite one shared set of buffers at each call, and a draw list overwrites
 * another. Each set has a vertex array that remembers its attribute pointers and index buffer, so
 * most methods begin by binding one, and what follows acts on whichever is bound.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dov.Desktop;

/// <summary>Holds triangles on the device: the meshes, and the one draw list that is being drawn.</summary>
internal sealed unsafe class MeshStore
{
    private readonly GL gl;
    private readonly DeviceCopies<Mesh, Buffers> copies;
    private readonly Buffers loose;
    private readonly Buffers stream;
    /// <summary>
    /// One buffer shared by all posed draws, refilled for each.
    /// </summary>
    private readonly uint poses;

    public MeshStore(GL gl)
    {
        this.gl = gl;
        copies = new DeviceCopies<Mesh, Buffers>(Upload, Free);
        poses = gl.GenBuffer();
        loose = CreateForVertices();
        stream = Create();
        // Create left the stream's vertex array and vertex buffer bound, so these pointers are
        // recorded there. Moving them before that call would spoil the layout of the loose
        // vertices.
        Attribute(0, 3, sizeof(DrawVertex), 0);
        Attribute(1, 2, sizeof(DrawVertex), sizeof(Vector3));
        // The four colour bytes start at offset 20, after three floats and two, and reach the
        // shader as fractions: 255 becomes 1.
        Attribute(
            2,
            4,
            sizeof(DrawVertex),
            sizeof(Vector3) + sizeof(Vector2),
            VertexAttribPointerType.UnsignedByte,
            true
        );
    }

    /// <param name="pose">Stands in for the positions and normals of the mesh's vertices.</param>
    public void Draw(Mesh mesh, PosedVertex[]? pose)
    {
        // The arrays are sent only once, so later edits to a mesh's vertices do not reach the
        // device.
        var buffers = copies.Of(mesh);
        gl.BindVertexArray(buffers.Layout);
        if (pose is not null)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, poses);
            // A pose may be longer than the mesh needs, but a shorter one throws here.
            gl.BufferData<PosedVertex>(
                BufferTargetARB.ArrayBuffer,
                pose.AsSpan(0, mesh.Vertices.Length),
                BufferUsageARB.StreamDraw
            );
            PointAtGeometry(sizeof(PosedVertex));
        }
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
        if (pose is not null)
        {
            // The vertex array remembers the pointers, so without this the next unposed draw of
            // the mesh would show the last pose.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
            PointAtGeometry(sizeof(Vertex));
        }
    }

    /// <summary>Draws triangles of which the device keeps no copy.</summary>
    public void Draw(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Fill(loose, vertices, indices, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Makes the list's batches ready for <see cref="Draw(in DrawBatch)"/>.</summary>
    public void Stream(DrawList list)
    {
        gl.BindVertexArray(stream.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stream.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Needs the list that holds the batch to be the last one streamed, with no mesh drawn since,
    /// because it uses the vertex array that Stream bound.
    /// </summary>
    public void Draw(in DrawBatch batch) => gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);

    public void FreeOrphans() => copies.FreeOrphans();

    private Buffers Create()
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        return buffers;
    }

    private Buffers Upload(Mesh mesh) =>
        Fill(CreateForVertices(), mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw);

    private Buffers Fill(
        Buffers buffers,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        BufferUsageARB usage
    )
    {
        // The index buffer belongs to the vertex array and comes with it; the vertex buffer does
        // not and is bound by hand. Without the first line, the indices would overwrite those of
        // whatever was bound before.
        gl.BindVertexArray(buffers.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        return buffers;
    }

    private Buffers CreateForVertices()
    {
        var buffers = Create();
        PointAtGeometry(sizeof(Vertex));
        Field(1, 2, nameof(Vertex.Uv));
        Field(2, 4, nameof(Vertex.Color));
        Field(4, 2, nameof(Vertex.LightmapUv));
        Field(5, 2, nameof(Vertex.Glow));
        return buffers;

        // Reads a number of floats from the named field onwards, so the order of the fields in
        // Vertex matters.
        void Field(uint location, int parts, string first) =>
            Attribute(location, parts, sizeof(Vertex), Marshal.OffsetOf<Vertex>(first));
    }

    // Both kinds of vertex begin with a position and a normal.
    private void PointAtGeometry(int stride)
    {
        Attribute(0, 3, stride, 0);
        Attribute(3, 3, stride, sizeof(Vector3));
    }

    private void Attribute(
        uint location,
        int parts,
        int stride,
        nint offset,
        VertexAttribPointerType type = VertexAttribPointerType.Float,
        bool fraction = false
    )
    {
        gl.EnableVertexAttribArray(location);
        // This also records the vertex buffer bound at the moment, which is how Draw can swap in a
        // pose.
        gl.VertexAttribPointer(location, parts, type, fraction, (uint)stride, (void*)offset);
    }

    private void Free(Buffers buffers)
    {
        gl.DeleteVertexArray(buffers.Layout);
        gl.DeleteBuffer(buffers.Vertices);
        gl.DeleteBuffer(buffers.Indices);
    }

    private readonly record struct Buffers(uint Layout, uint Vertices, uint Indices);
}
