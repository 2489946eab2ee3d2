namespace Dov.Engine;

/// <summary>
/// GLSL that colours a flat picture. It defines <c>vec4 shade(vec2 uv)</c>, which returns a premultiplied colour
/// and may read <c>sampler2D picture</c>, <c>float time</c> (seconds), <c>float aspect</c> (width over height)
/// and one float for each of the named material properties.
/// </summary>
public sealed class ScreenShader(string source, params string[] properties)
{
    public string Source => source;
    public IReadOnlyList<string> Properties => properties;
}
