// Colours stay in display space, where a square stands in for the conversion to linear light. Fog, the highlight
// roll-off, the vignette and the dither all happen here: a second pass over the picture would cost a software
// rasteriser more than all of them together.
in vec2 onPicture;
in vec3 onScreen;
in vec3 fromEye;
centroid in vec4 paint;
centroid in vec2 onLightmap;
centroid in vec3 facing;
centroid in vec2 finish;
flat in vec4 air;
flat in vec3 optics;
flat in vec3 ambientLight;
flat in vec3 keyLight;
flat in vec3 toKeyLight;
flat in vec3 rimLight;
flat in vec3 ownLight;

uniform sampler2D picture;
uniform sampler2D lightmap;
uniform vec4 lampPlaces[MOST_LAMPS]; // from the eye; w: 1 / range squared
uniform vec3 lampColors[MOST_LAMPS];

out vec4 result;

vec3 lamplight(vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < MOST_LAMPS; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - fromEye;
        float distance2 = dot(toLamp, toLamp) + 1e-4;
        float reach = max(1.0 - distance2 * lampPlaces[i].w, 0.0);
        sum += lampColors[i] * (reach * reach * max(dot(normal, toLamp) * inversesqrt(distance2) * 0.8 + 0.2, 0.0));
    }
    return sum;
}

float grazing(vec3 normal, vec3 toEye)
{
    float edge = 1.0 - min(abs(dot(normal, toEye)), 1.0);
    return edge * edge;
}

vec3 lit(vec3 surface)
{
    vec3 normal = normalize(facing);
    vec3 toEye = normalize(-fromEye);
    float toKey = dot(normal, toKeyLight);
    float wrapped = clamp(toKey * 0.8 + 0.2, 0.0, 1.0);
    vec3 light = ambientLight * (0.8 + 0.35 * normal.y + 0.25 * dot(normal, toEye)) + keyLight * (wrapped * wrapped);
#ifdef LAMPS
    light += lamplight(normal);
#endif

    float gloss = finish.y;
    float aligned = max(dot(normal, normalize(toEye + toKeyLight)), 0.0);
    float tightness = 12.0 + 90.0 * gloss * gloss;
    float highlight = aligned / (tightness - tightness * aligned + aligned);
    float edge = grazing(normal, toEye);

    // Polished things mirror a bright ceiling over a dark floor, which is what makes metal read as metal.
    float mirrored = smoothstep(-0.1, 0.35, reflect(-toEye, normal).y) - 0.55;
    vec3 sheen = keyLight * (highlight * highlight * gloss * 1.3);
    sheen += (ambientLight + keyLight * 0.3) * (edge * edge * (0.1 + 0.4 * gloss));
    vec3 shaded = sqrt(surface * surface * light * (1.0 + mirrored * gloss * gloss) + sheen);
    return mix(shaded, surface * max(finish.x, 1.0), min(finish.x, 1.0)) + rimLight * edge + ownLight;
}

vec3 rollOff(vec3 color)
{
    color += max(max(color.r, max(color.g, color.b)) - 1.0, 0.0) * 0.3;
    vec3 over = clamp(color - 0.75, 0.0, 0.5);
    return min(color, 0.75) + over * (1.0 - over);
}

void main()
{
    vec4 surface = vec4(paint.rgb, 1.0);
#ifdef TEXTURED
    vec4 texel = texture(picture, onPicture);
    surface *= texel;
#endif

#if defined(SILHOUETTE)
    vec3 color = rimLight * (0.3 + 1.2 * grazing(normalize(facing), normalize(-fromEye)));
#elif defined(LIT)
    vec3 color = lit(surface.rgb);
#else
    vec3 color = surface.rgb;
#ifdef LIGHTMAPPED
    color *= texture(lightmap, onLightmap).rgb;
#endif
#ifdef LAMPS
    color += (color + surface.rgb * 0.08) * lamplight(normalize(facing));
#endif
#endif

    vec3 projected = onScreen * gl_FragCoord.w;
    vec2 fromCenter = projected.xy;
    float outward = dot(fromCenter, fromCenter);
    float nearness = gl_FragCoord.w * gl_FragCoord.w;
    float clearness = nearness / (nearness + optics.y + optics.z * fromCenter.x * fromCenter.x);
    float opacity = surface.a * air.a;
    color = mix(air.rgb * opacity, rollOff(color), clearness) * (1.0 - optics.x * outward * (0.2 + 0.15 * outward));

    float dither = fract(projected.z) - 0.5;
    result = vec4(color * paint.a + dither * surface.a / 255.0, opacity * paint.a);
}
