layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;
layout(location = 4) in vec2 lightmapUv;
layout(location = 5) in vec2 glowAndGloss;

uniform mat4 viewProjection;
uniform mat4 world;
uniform vec4 tint;
uniform vec4 coat;
uniform vec2 scroll;
uniform float swell;

out vec4 paint;
out vec4 uvs;
out vec3 place;
out vec3 facing;
out vec2 finish;

void main()
{
    place = (world * vec4(position + normal * swell, 1.0)).xyz;
    facing = mat3(world) * normal;
    gl_Position = viewProjection * vec4(place, 1.0);

    paint = color;
#ifdef LIT
    // A coat keeps some of the light and dark of what lies under it.
    float brightness = dot(color.rgb, vec3(0.3, 0.55, 0.15));
    paint.rgb = mix(color.rgb, coat.rgb * (0.5 + 0.6 * brightness), coat.a);
#endif
    paint *= tint;
    uvs = vec4(uv + scroll, lightmapUv);
    finish = glowAndGloss;
}
