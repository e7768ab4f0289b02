using System.Runtime.InteropServices;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>
/// A key held down on an X display through its XTEST extension until disposed, for a press that must span a
/// frame however long the game's frames take; only ever on a display of the test's own.
/// </summary>
public sealed partial class HeldKey : IDisposable
{
    private readonly IntPtr _display;
    private readonly byte _code;

    /// <summary>Moves the pointer to (<paramref name="x"/>, <paramref name="y"/>), so the window under it has the keyboard, and presses the key.</summary>
    public HeldKey(string display, ulong keysym, int x, int y)
    {
        _display = XOpenDisplay(display);
        if (_display == IntPtr.Zero)
        {
            throw new InvalidOperationException("display " + display + " cannot be opened");
        }

        _code = XKeysymToKeycode(_display, (nuint)keysym);
        _ = XTestFakeMotionEvent(_display, -1, x, y, 0);
        _ = XTestFakeKeyEvent(_display, _code, 1, 0);
        _ = XFlush(_display);
    }

    /// <summary>Releases the key.</summary>
    public void Dispose()
    {
        _ = XTestFakeKeyEvent(_display, _code, 0, 0);
        _ = XFlush(_display);
        _ = XCloseDisplay(_display);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(IntPtr display, nuint keysym);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
}
