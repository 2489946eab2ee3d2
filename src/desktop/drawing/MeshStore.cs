using System.Runtime.InteropServices;
using Dov.Engine;
using Silk.NET.OpenGL;

namespace Dov.Desktop;

/// <summary>Holds triangles on the device: the meshes, and the one draw list that is being drawn.</summary>
internal sealed unsafe class MeshStore
{
    private readonly GL gl;
    private readonly DeviceCopies<Mesh, Buffers> copies;
    private readonly Buffers stream;

    public MeshStore(GL gl)
    {
        this.gl = gl;
        copies = new DeviceCopies<Mesh, Buffers>(Upload, Free);
        stream = Create();
        Attribute(0, 3, sizeof(DrawVertex), 0);
        Attribute(1, 2, sizeof(DrawVertex), sizeof(Vector3));
        Attribute(
            2,
            4,
            sizeof(DrawVertex),
            sizeof(Vector3) + sizeof(Vector2),
            VertexAttribPointerType.UnsignedByte,
            true
        );
    }

    public void Draw(Mesh mesh)
    {
        gl.BindVertexArray(copies.Of(mesh).Layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Makes the list's batches ready for <see cref="Draw(in DrawBatch)"/>.</summary>
    public void Stream(DrawList list)
    {
        gl.BindVertexArray(stream.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stream.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
    }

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

    private Buffers Upload(Mesh mesh)
    {
        var buffers = Create();
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Field(0, 3, nameof(Vertex.Position));
        Field(1, 2, nameof(Vertex.Uv));
        Field(2, 4, nameof(Vertex.Color));
        Field(3, 3, nameof(Vertex.Normal));
        Field(4, 2, nameof(Vertex.LightmapUv));
        Field(5, 2, nameof(Vertex.Glow));
        Field(6, 2, nameof(Vertex.Joint), VertexAttribPointerType.UnsignedByte);
        Field(7, 1, nameof(Vertex.SecondJointWeight));
        return buffers;

        void Field(
            uint location,
            int parts,
            string first,
            VertexAttribPointerType type = VertexAttribPointerType.Float
        ) => Attribute(location, parts, sizeof(Vertex), Marshal.OffsetOf<Vertex>(first), type);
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
