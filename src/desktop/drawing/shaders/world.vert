layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;
layout(location = 4) in vec2 lightmapUv;
layout(location = 5) in vec2 glowAndGloss;

uniform mat4 viewProjection;
uniform mat4 world;
uniform vec3 eye;
uniform vec4 tint;
uniform vec4 coat;
uniform vec2 scroll;
uniform float swell;
uniform vec3 ambient;
uniform vec3 key;
uniform vec3 keyDirection;
uniform vec3 rim;
uniform vec3 emission;
uniform vec4 fog;    // w: density
uniform vec4 lens;   // xy: half the picture, in pixels; z: vignette; w: the slope of the outermost rays
uniform float cover; // 0 adds to what is behind, 1 covers it

out vec2 onPicture;
out vec3 onScreen;
out vec3 fromEye;

// With multisampling, a thin triangle colours pixels whose centre it misses. Carried on to there, these would sparkle.
centroid out vec4 paint;
centroid out vec2 onLightmap;
centroid out vec3 facing;
centroid out vec2 finish;

// These are the same for every pixel of a mesh. A software rasteriser fetches a uniform anew for each pixel, at ten
// times the cost of a flat value, which would be a third of its work.
flat out vec4 air;    // rgb: the fog; a: cover
flat out vec3 optics; // x: vignette; yz: how fast the fog thickens straight ahead, and towards the sides
flat out vec3 ambientLight;
flat out vec3 keyLight;
flat out vec3 toKeyLight;
flat out vec3 rimLight;
flat out vec3 ownLight;

// Steps from pixel to pixel that never fall into a pattern.
const vec2 DITHER = vec2(0.7548777, 0.5698403);

void main()
{
    vec3 place = (world * vec4(position + normal * swell, 1.0)).xyz;
    gl_Position = viewProjection * vec4(place, 1.0);
    onScreen = vec3(gl_Position.xy, dot(gl_Position.xy, lens.xy * DITHER));
    fromEye = place - eye;
    facing = mat3(world) * normal;

    paint = color;
#ifdef LIT
    // A coat keeps some of the light and dark of what lies under it.
    float brightness = dot(color.rgb, vec3(0.3, 0.55, 0.15));
    paint.rgb = mix(color.rgb, coat.rgb * (0.5 + 0.6 * brightness), coat.a);
#endif
    paint *= tint;
    onPicture = uv + scroll;
    onLightmap = lightmapUv;
    finish = glowAndGloss;

    air = vec4(fog.rgb, cover);
    optics = vec3(lens.z, fog.w * fog.w * vec2(1.0, lens.w * lens.w));
    ambientLight = ambient;
    keyLight = key;
    toKeyLight = keyDirection;
    rimLight = rim;
    ownLight = emission;
}
