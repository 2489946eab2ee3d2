/*
 * Turns a device feature on or off according to a condition.
 */
using Silk.NET.OpenGL;

namespace Dov.Desktop;

internal static class Switches
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
