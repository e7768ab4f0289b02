using System.Runtime.InteropServices;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>
/// One connection to an X display that moves the pointer and presses keys through its XTEST extension, the way
/// a mouse and keyboard would, and asks a window to close the way its close button would; only ever on a display
/// of the test's own. Calls must not overlap.
/// </summary>
public sealed partial class XDisplayInput : IDisposable
{
    public const ulong F12 = 0xFFC9;

    private const int ClientMessage = 33;

    private readonly IntPtr _handle;

    public XDisplayInput(string display)
    {
        _handle = XOpenDisplay(display);
        if (_handle == IntPtr.Zero)
        {
            throw new InvalidOperationException("display " + display + " cannot be opened");
        }
    }

    /// <summary>Moves the pointer to (<paramref name="x"/>, <paramref name="y"/>), so the window under it has the keyboard.</summary>
    public void MovePointer(int x, int y)
    {
        XTestFakeMotionEvent(_handle, -1, x, y, 0);
        XFlush(_handle);
    }

    /// <summary>Presses (<paramref name="down"/>) or releases the key; a pressed key stays down until released.</summary>
    public void Key(ulong keysym, bool down)
    {
        XTestFakeKeyEvent(_handle, XKeysymToKeycode(_handle, (nuint)keysym), down ? 1 : 0, 0);
        XFlush(_handle);
    }

    /// <summary>Sends the top-level window under the pointer the close request its close button sends.</summary>
    public void CloseWindowUnderPointer()
    {
        var root = XDefaultRootWindow(_handle);
        XQueryPointer(_handle, root, out _, out var window, out _, out _, out _, out _, out _);
        if (window == 0)
        {
            throw new InvalidOperationException("no window under the pointer");
        }

        var close = new ClientMessageEvent
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(_handle, "WM_PROTOCOLS", 0),
            Format = 32,
            Data0 = (nint)XInternAtom(_handle, "WM_DELETE_WINDOW", 0),
        };
        if (XSendEvent(_handle, window, 0, 0, ref close) == 0)
        {
            throw new InvalidOperationException("the close request could not be sent");
        }

        XFlush(_handle);
    }

    public void Dispose() => XCloseDisplay(_handle);

    // XClientMessageEvent inside the 192-byte XEvent union, as laid out on 64-bit systems.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public nint Data0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(IntPtr display, nuint keysym);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryPointer(IntPtr display, nuint window, out nuint root, out nuint child, out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, nuint window, int propagate, nint eventMask, ref ClientMessageEvent sent);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
}
