namespace Dov.Art;

/// <summary>Materials that cover the whole view. All but the dead player's are for a full-screen image without a sprite.</summary>
public static class ScreenEffects
{
    private static readonly Lazy<Texture> FrostedWindow = new(FrostPatterns.Window);
    private static readonly Lazy<Texture> SplatteredWindow = new(Splatter.Window);

    private static readonly ScreenShader Frosting = new(
        """
        vec4 shade(vec2 uv)
        {
            float ferns = texture(picture, uv).a;
            vec2 edge = abs(uv * 2.0 - 1.0);
            float outward = length(edge * edge);
            float grown = smoothstep(0.0, 0.25, outward + 0.35 * ferns + 0.15 - _Dissolve * 0.96);
            float haze = 0.08 + 0.6 * smoothstep(0.3, 1.3, outward + 0.4 * ferns);
            vec4 ice = vec4(0.36, 0.64, 0.92, 1.0) * haze;
            return mix(ice, vec4(0.9, 0.97, 1.0, 1.0), ferns * min(0.12 + 0.8 * outward, 0.9)) * grown;
        }
        """,
        "_Dissolve"
    );

    private static readonly ScreenShader Rushing = new(
        """
        vec4 shade(vec2 uv)
        {
            vec2 bend = vec2(sin(time * 1.7), cos(time * 1.3)) * 0.16;
            vec2 point = (uv - 0.5) * vec2(aspect, 1.0);
            point -= bend * max(1.0 - length(point) * 1.4, 0.0);
            float radius = length(point) + 0.001;
            vec2 around = point / radius;
            float along = 0.45 / radius + time * 5.0;

            float rib = abs(fract(along) - 0.5) * 2.0;
            float ridges = abs(fract(along * 6.0) - 0.5);
            float streaks = sin(around.x * 23.0) * sin(around.y * 17.0 + along * 0.7);
            vec3 wall = vec3(0.1, 0.24, 0.4) * (0.75 + 0.5 * ridges + 0.3 * streaks - 0.3 * around.y);
            wall += vec3(0.45, 0.8, 1.0) * (smoothstep(0.9, 0.97, rib) * 0.7 + rib * rib * rib * 0.2);
            return vec4(wall * smoothstep(0.04, 0.45, radius) * (1.25 - radius * 0.8), 1.0);
        }
        """
    );

    private static readonly ScreenShader Haunting = new(
        """
        vec4 shade(vec2 uv)
        {
            vec2 fromCenter = uv - 0.5;
            float outward = dot(fromCenter, fromCenter);
            vec2 waver = (abs(fract(uv.yx * 3.0 + time * 0.2) - 0.5) - 0.25) * outward * 0.06;
            float light = sqrt(dot(texture(picture, uv + waver).rgb, vec3(0.3, 0.55, 0.15)));
            vec3 cold = mix(vec3(0.0, 0.02, 0.07), vec3(0.72, 0.9, 1.0), light * light * (2.2 - 1.2 * light));
            return vec4(mix(cold, vec3(0.6, 0.74, 0.86), smoothstep(0.18, 0.6, outward) * 0.45), 1.0);
        }
        """
    );

    /// <summary>Frost that grows in from the edges as "_Dissolve" goes from 2 to 0.</summary>
    public static Material Frost()
    {
        var material = new Material { Shader = Frosting, Texture = FrostedWindow.Value };
        material.SetFloat(Material.PropertyId("_Dissolve"), 2);
        return material;
    }

    /// <summary>Ice cream all over the lens.</summary>
    public static Material Hit() => new() { Texture = SplatteredWindow.Value };

    /// <summary>The ride through a tube.</summary>
    public static Material Tube() => new() { Shader = Rushing };

    /// <summary>The pale, swimming view of a kid who is out, for <see cref="Camera.ScreenPass"/>.</summary>
    public static Material DeadView() => new() { Shader = Haunting };
}
