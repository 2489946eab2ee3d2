/*
 * Draws the layers of a frame into whichever framebuffer is bound, in an order that the depth
 * buffer relies on. First-person solids come first, then the world's solids, silhouettes and
 * revealed meshes, shadows and translucents, and last the first-person translucents. Enter sets up
 * a layer's matrices and depth range; for each mesh, Prepare sets state and shader before the
 * draw. With a sieve, meshes are cut down on the processor and streamed; without one, they are
 * drawn from device copies. Draw leaves the state that clearing and the flat pass need.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Dov.Desktop;

/// <summary>Draws what the camera sees.</summary>
internal sealed class WorldPass(GL gl, MeshStore meshes, TextureStore textures, TriangleSieve? sieve)
{
    // The first-person layer owns the nearest slice of the depth buffer: it can be drawn first and still stay in front.
    private const double FirstPersonDepth = 0.05;

    // A software rasteriser's threads idle until they are handed work; this way they fill pixels while more is set up.
    private const int TrianglesToAFlush = 5000;

    // Walls and floors, which are what has a lightmap, have few triangles but as many pixels as this many others.
    private const int TrianglesToAWall = 1200;

    private static readonly TimeSpan RehearsalBudget = TimeSpan.FromMilliseconds(3);

    private readonly WorldShaders shaders = new(gl, textures);
    private readonly Queue<MeshDraw> unrehearsed = [];
    /// <summary>
    /// The current layer's, kept for the sieve, which must judge triangles by the same matrix as
    /// the shader.
    /// </summary>
    private Matrix4x4 viewProjection;
    private Vector2 targetSize;
    private int unflushed;

    public void Draw(RenderFrame frame, Camera camera, Vector2 size)
    {
        shaders.BeginFrame(frame, camera, size);
        (targetSize, unflushed) = (size, 0);
        gl.Enable(EnableCap.DepthTest);
        // Clockwise is the front; the sieve drops triangles by the same rule, so the two must
        // change together.
        gl.FrontFace(FrontFaceDirection.CW);
        // Pulls decals towards the viewer, so that they do not flicker against the surface they
        // lie on.
        gl.PolygonOffset(-1.5f, -2);

        Enter(frame.FirstPerson, 0, FirstPersonDepth);
        Draw(frame.FirstPerson.Solids);

        Enter(frame.World, FirstPersonDepth, 1);
        Rehearse(frame.Newcomers);
        Draw(frame.World.Solids);
        // After the walls, whose depth decides where a silhouette shows, and before the revealed
        // meshes, whose own depth would let their hidden far sides through.
        DrawSilhouettes(frame.Revealed);
        Draw(frame.Revealed);
        Draw(frame.Shadows);
        Draw(frame.World.Translucents);
        Draw(frame.World.Sprites);

        Enter(frame.FirstPerson, 0, FirstPersonDepth);
        Draw(frame.FirstPerson.Translucents);
        Draw(frame.FirstPerson.Sprites);

        // Clearing obeys the depth mask and the scissor, so both must be open again before the
        // next frame.
        SetState(solid: true, twoSided: true, decal: false);
        Confine(ScreenArea.Whole);
        gl.Disable(EnableCap.DepthTest);
    }

    private void Enter(RenderLayer layer, double nearDepth, double farDepth)
    {
        shaders.BeginLayer(layer);
        viewProjection = layer.ViewProjection;
        gl.DepthRange(nearDepth, farDepth);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>
    /// Draws new meshes squashed to a point, a few in each frame. Uploading and compiling then happen while a scene
    /// opens, and not when the player first turns a corner or fires a shot.
    /// </summary>
    private void Rehearse(List<MeshDraw> newcomers)
    {
        foreach (var draw in newcomers)
            unrehearsed.Enqueue(draw);
        var start = Stopwatch.GetTimestamp();
        // The time is checked between meshes, so one slow mesh can overrun it. What is left waits
        // for the next frame.
        while (Stopwatch.GetElapsedTime(start) < RehearsalBudget && unrehearsed.TryDequeue(out var draw))
        {
            Rehearse(draw);
            // Both variants are prepared, since a moving light may reach the mesh later.
            Rehearse(draw with { InMovingLight = true });
        }
    }

    private void Rehearse(in MeshDraw draw)
    {
        Prepare(draw);
        // Drawing the mesh is what uploads it. With a sieve no copy is needed, and one vertex used
        // three times is enough to exercise shader and textures; the mesh must have at least that
        // one.
        if (sieve is null)
            meshes.Draw(draw.Mesh, pose: null);
        else
            meshes.Draw(draw.Mesh.Vertices.AsSpan(0, 1), [0, 0, 0]);
    }

    private void Draw(List<MeshDraw> draws)
    {
        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
        {
            Prepare(draw);
            if (sieve is null)
                meshes.Draw(draw.Mesh, draw.Pose);
            else
                DrawSifted(draw, sieve);
        }
    }

    private void Prepare(in MeshDraw draw)
    {
        SetState(draw.Material.Blending == Blending.Opaque, draw.Material.TwoSided, draw.Material.Decal);
        Confine(draw.Opening);
        shaders.Prepare(draw);
    }

    private void DrawSifted(in MeshDraw draw, TriangleSieve sifted)
    {
        sifted.Sift(draw, viewProjection, targetSize);
        if (sifted.Indices.IsEmpty)
            return;
        meshes.Draw(sifted.Vertices, sifted.Indices);
        // A wall of 100 triangles counts as 1300, so the fourth such wall brings the sum to 5200
        // and flushes.
        unflushed += sifted.Indices.Length / 3 + (draw.Material.Lightmap is null ? 0 : TrianglesToAWall);
        if (unflushed > TrianglesToAFlush)
        {
            gl.Flush();
            unflushed = 0;
        }
    }

    private void DrawSilhouettes(List<MeshDraw> draws)
    {
        Confine(ScreenArea.Whole);
        // Passes only where something nearer has been drawn already, that is, behind walls.
        gl.DepthFunc(DepthFunction.Greater);
        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
        {
            SetState(solid: false, twoSided: false, decal: false);
            shaders.PrepareSilhouette(draw, draw.Material.ThroughWalls.GetValueOrDefault());
            meshes.Draw(draw.Mesh, draw.Pose);
        }
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void Draw(DrawList sprites)
    {
        if (sprites.Batches.IsEmpty)
            return;
        Confine(ScreenArea.Whole);
        // All batches share this one upload, so no other mesh may be drawn inside the loop.
        meshes.Stream(sprites);
        foreach (ref readonly var batch in sprites.Batches)
        {
            SetState(solid: false, twoSided: true, decal: false);
            shaders.Prepare(batch);
            meshes.Draw(batch);
        }
    }

    private void Confine(ScreenArea opening)
    {
        gl.Switch(EnableCap.ScissorTest, opening != ScreenArea.Whole);
        var corner = Vector2.Truncate((opening.Min + Vector2.One) / 2 * targetSize);
        // The opening runs from -1 to 1. On a target 800 wide, -0.499 to 0.251 is pixel 200.4 to
        // 500.4: the corner is cut to 200, and the added one makes the width 301, so the partly
        // covered pixel 500 is kept.
        var size = (opening.Max + Vector2.One) / 2 * targetSize - corner + Vector2.One;
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    private void SetState(bool solid, bool twoSided, bool decal)
    {
        // Translucent things are still tested against depth but do not write it, so they cannot
        // hide what is drawn after them.
        gl.DepthMask(solid);
        gl.Switch(EnableCap.Blend, !solid);
        gl.Switch(EnableCap.CullFace, !twoSided);
        gl.Switch(EnableCap.PolygonOffsetFill, decal);
    }
}
