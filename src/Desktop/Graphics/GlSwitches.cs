/*
 * Lets a caller turn an OpenGL capability on or off by a condition.
 */
using Silk.NET.OpenGL;

namespace Sarvoki.Desktop;

internal static class GlSwitches
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
