/*
 * Gives each draw of the world a shader program with its values set. Flags worked out from the
 * material, its texture and the lamps choose a variant, which is compiled when first needed and
 * then kept. In each frame BeginFrame comes first, then BeginLayer, then the Prepare calls, since
 * each stage stores what the next one reads. Values shared by a layer are sent only when the
 * program changes, the others for every draw.
 */
using Silk.NET.OpenGL;
using Texture = Dov.Engine.Texture;

namespace Dov.Desktop;

/// <summary>Picks the cheapest variant of the world shader that can draw something, and hands it its values.</summary>
internal sealed class WorldShaders(GL gl, TextureStore textures)
{
    private readonly Dictionary<Features, ShaderProgram> variants = [];
    private readonly Vector4[] lampPlaces = new Vector4[MovingLight.MostInAFrame];
    private readonly Vector3[] lampColors = new Vector3[MovingLight.MostInAFrame];
    private readonly Vector3[] tintedLampColors = new Vector3[MovingLight.MostInAFrame];
    private RenderFrame frame = null!;
    private RenderLayer layer = null!;
    private Vector4 lens;
    private Vector3 lightTint;
    private ShaderProgram? current;

    [Flags]
    private enum Features
    {
        Textured = 1,
        Lightmapped = 2,
        Lit = 4,
        Lamps = 8,
        Silhouette = 16,
    }

    public void BeginFrame(RenderFrame next, Camera camera, Vector2 size)
    {
        frame = next;
        // The tangent of half the angle is half the view's height at distance one; the aspect
        // makes it half the width. 90 degrees at an aspect of 1.5 gives 1.5.
        var halfWidth = MathF.Tan(camera.FieldOfView * Rotations.ToRadians / 2) * Display.Aspect;
        lens = new Vector4(size / 2, camera.Vignette, halfWidth);
        lightTint = frame.Surroundings.LightTint.Linear;
        // Slots past this frame's lights turn black, because their places are left over from
        // earlier frames.
        Array.Clear(lampColors);
        Array.Clear(tintedLampColors);
        for (var i = 0; i < frame.Lights.Count; i++)
        {
            var lamp = frame.Lights[i];
            // W holds one over the squared range, so a range of 4 gives 0.0625. The frame may hold
            // at most MostInAFrame lights, the length of these arrays.
            lampPlaces[i] = new Vector4(lamp.Transform.Position - frame.Eye, 1 / (lamp.Range * lamp.Range));
            lampColors[i] = lamp.Color.Linear * lamp.Intensity;
            tintedLampColors[i] = lampColors[i] * lightTint;
        }
    }

    /// <summary>
    /// Forgetting the current program makes the next draw send the new view projection, even if its
    /// variant is the one used last.
    /// </summary>
    public void BeginLayer(RenderLayer next) => (layer, current) = (next, null);

    public void Prepare(in MeshDraw draw)
    {
        var material = draw.Material;
        // A baked material without a lightmap takes the default, like an unlit one, but still gets
        // the light tint and the lamps below.
        var features = material.Shading switch
        {
            Shading.Lit => Features.Lit,
            Shading.Baked when material.Lightmap is not null => Features.Lightmapped,
            _ => default,
        };
        if (draw.InMovingLight && material.Shading != Shading.Unlit)
            features |= Features.Lamps;
        var color = material.Shading == Shading.Baked ? draw.Color * frame.Surroundings.LightTint * 2 : draw.Color;
        var program = Prepare(features, material, material.Texture, color);
        program.Set("world", draw.World);
        if (material.Shading == Shading.Lit)
            Illuminate(program, draw.Light, material);
        if (material.Lightmap is { } lightmap)
            textures.Bind(lightmap, TextureUnit.Texture1);
    }

    public void PrepareSilhouette(in MeshDraw draw, Color color)
    {
        var program = Prepare(Features.Silhouette, draw.Material, null, Color.White.WithAlpha(0.85f));
        program.Set("world", draw.World);
        program.Set("rim", color.Rgb);
        // Has to follow the shared Prepare, which has just set the material's own fog.
        program.Set("fog", Vector4.Zero);
    }

    public void Prepare(in DrawBatch sprites)
    {
        var program = Prepare(default, sprites.Material!, sprites.Texture, sprites.Material!.Color);
        program.Set("world", Matrix4x4.Identity);
    }

    private ShaderProgram Prepare(Features features, Material material, Texture? texture, Color color)
    {
        if (texture is not null)
            textures.Bind(texture);
        var program = Use(texture is null ? features : features | Features.Textured);
        var air = frame.Surroundings;
        var density = material.Fogged ? air.FogDensity : 0;
        program.Set("fog", new Vector4((air.FogColor * air.LightTint).Rgb, density));
        program.Set("tint", color.Channels);
        program.Set("cover", material.Blending == Blending.Additive ? 0 : 1);
        program.Set("swell", material.Swell);
        // Whole turns are dropped before the cast, so that the float's digits all go to the
        // fraction: a scroll of 0.3 at 10.5 seconds is 3.15, sent as 0.15.
        program.Set(
            "scroll",
            new Vector2((float)(material.Scroll.X * Time.Now % 1), (float)(material.Scroll.Y * Time.Now % 1))
        );
        return program;
    }

    private void Illuminate(ShaderProgram program, in LightProbe light, Material material)
    {
        program.Set("ambient", light.Ambient * lightTint);
        program.Set("key", light.Key * lightTint);
        program.Set("keyDirection", light.KeyDirection);
        program.Set("rim", material.Rim.Rgb);
        program.Set("emission", material.Emission.Rgb);
        program.Set("coat", material.Coat.Channels);
    }

    private ShaderProgram Use(Features features)
    {
        if (!variants.TryGetValue(features, out var program))
            program = variants[features] = Compile(features);
        if (program == current)
            return program;
        program.Use();
        program.Set("viewProjection", layer.ViewProjection);
        program.Set("eye", frame.Eye);
        program.Set("lens", lens);
        program.Set("lampPlaces", lampPlaces);

        // Baked surfaces have the tint in their own colour already.
        program.Set("lampColors", (features & Features.Lit) != 0 ? tintedLampColors : lampColors);
        return current = program;
    }

    private ShaderProgram Compile(Features features)
    {
        // Textured with Lit yields TEXTURED and LIT, so renaming a member changes what the shader
        // is compiled with. A member worth zero would be chosen every time, since HasFlag is true
        // for zero.
        var chosen = Enum.GetValues<Features>()
            .Where(one => features.HasFlag(one))
            .Select(one => $"{one}".ToUpperInvariant());
        return new ShaderProgram(gl, "world", chosen.Append($"MOST_LAMPS {MovingLight.MostInAFrame}"));
    }
}
