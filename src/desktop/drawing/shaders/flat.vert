layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 size;
uniform float cover;

out vec2 at;
out vec4 paint;

void main()
{
    gl_Position = vec4((position.xy / size * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
    at = uv;
    paint = vec4(color.rgb, cover) * color.a;
}
