using System.Runtime.InteropServices;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>Presses keys (and clicks) on an X display through its XTEST extension, the way a keyboard would; only ever on a display of the test's own.</summary>
public static partial class XKeyboard
{
    public const ulong F11 = 0xFFC8;

    public const ulong F12 = 0xFFC9;
    public const ulong Escape = 0xFF1B;
    public const ulong Return = 0xFF0D;
    public const ulong Tab = 0xFF09;
    public const ulong Down = 0xFF54;

    /// <summary>Moves the pointer to (<paramref name="x"/>, <paramref name="y"/>), so the window under it has the keyboard, then presses and releases the key.</summary>
    public static void Tap(string display, ulong keysym, int x, int y)
    {
        var handle = XOpenDisplay(display);
        if (handle == IntPtr.Zero)
        {
            throw new InvalidOperationException("display " + display + " cannot be opened");
        }

        try
        {
            var code = XKeysymToKeycode(handle, (nuint)keysym);
            _ = XTestFakeMotionEvent(handle, -1, x, y, 0);
            _ = XTestFakeKeyEvent(handle, code, 1, 0);
            _ = XFlush(handle);
            Thread.Sleep(80);
            _ = XTestFakeKeyEvent(handle, code, 0, 0);
            _ = XFlush(handle);
        }
        finally
        {
            _ = XCloseDisplay(handle);
        }
    }

    /// <summary>
    /// Moves the pointer to (<paramref name="x"/>, <paramref name="y"/>) and presses and releases the left button back to
    /// back, so both reach the window between two of its frames, as a touchpad tap does.
    /// </summary>
    public static void QuickClick(string display, int x, int y)
    {
        var handle = XOpenDisplay(display);
        if (handle == IntPtr.Zero)
        {
            throw new InvalidOperationException("display " + display + " cannot be opened");
        }

        try
        {
            _ = XTestFakeMotionEvent(handle, -1, x, y, 0);
            _ = XFlush(handle);
            Thread.Sleep(200);
            _ = XTestFakeButtonEvent(handle, 1, 1, 0);
            _ = XTestFakeButtonEvent(handle, 1, 0, 0);
            _ = XFlush(handle);
        }
        finally
        {
            _ = XCloseDisplay(handle);
        }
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
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
}
