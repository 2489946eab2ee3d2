in vec2 at;
in vec4 paint;

uniform sampler2D picture;
uniform float time;
uniform float aspect;

out vec4 result;

vec4 shade(vec2 uv);

void main()
{
    result = shade(at) * paint;
#ifdef MASK
    // Only what shows of a mask may reach the stencil buffer.
    if (result.a < 0.01)
        discard;
#endif
}
