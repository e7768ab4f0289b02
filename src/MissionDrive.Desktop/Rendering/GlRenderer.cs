using System.Runtime.InteropServices;
using Raylib_cs;

namespace MissionDrive.Desktop.Rendering;

/// <summary>
/// The name the GL driver gives its renderer (glGetString(GL_RENDERER)), read once the window's context is
/// current: through the GL entry point raylib loaded for itself, else the system's GL library.
/// </summary>
internal static unsafe class GlRenderer
{
    private const uint RendererName = 0x1F01;

    /// <summary>The renderer's name, or null when no GL entry point could be found.</summary>
    public static string? Name()
    {
        var getString = RaylibsGetString();
        if (getString == IntPtr.Zero)
        {
            getString = SystemGetString();
        }

        if (getString == IntPtr.Zero)
        {
            return null;
        }

        var text = ((delegate* unmanaged<uint, byte*>)getString)(RendererName);
        return text == null ? null : Marshal.PtrToStringUTF8((IntPtr)text);
    }

    // raylib keeps each GL function it loaded in an exported pointer named after it.
    private static IntPtr RaylibsGetString()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)
            || !NativeLibrary.TryGetExport(raylib, "glad_glGetString", out var slot))
        {
            return IntPtr.Zero;
        }

        return *(IntPtr*)slot;
    }

    private static IntPtr SystemGetString()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var gl) && NativeLibrary.TryGetExport(gl, "glGetString", out var getString) ? getString : IntPtr.Zero;
    }
}
