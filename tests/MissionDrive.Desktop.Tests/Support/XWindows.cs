using System.Runtime.InteropServices;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>
/// Plays the window manager on an X display of the test's own: finds the game's window by its title,
/// minimises and restores it the way a window manager does (the ICCCM WM_STATE property and a map),
/// moves the keyboard focus to a window of its own and back, and asks the game's window to close.
/// </summary>
public sealed partial class XWindows : IDisposable
{
    private const int IconicState = 3;
    private const int NormalState = 1;
    private const int PropModeReplace = 0;
    private const int RevertToParent = 2;
    private const int ClientMessage = 33;
    private const int IsViewable = 2;

    private readonly IntPtr _display;
    private nuint _other;

    public unsafe XWindows(string display)
    {
        _ = XSetErrorHandler(&IgnoreError);
        _display = XOpenDisplay(display);
        if (_display == IntPtr.Zero)
        {
            throw new InvalidOperationException("display " + display + " cannot be opened");
        }
    }

    private nuint Root => XDefaultRootWindow(_display);

    /// <summary>The top-level window called <paramref name="title"/>, or 0 when there is none yet.</summary>
    public nuint Find(string title)
    {
        if (XQueryTree(_display, Root, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                var window = (nuint)Marshal.ReadIntPtr(children, i * IntPtr.Size);
                if (XFetchName(_display, window, out var name) != 0 && name != IntPtr.Zero)
                {
                    var text = Marshal.PtrToStringUTF8(name);
                    _ = XFree(name);
                    if (text == title)
                    {
                        return window;
                    }
                }
            }

            return 0;
        }
        finally
        {
            if (children != IntPtr.Zero)
            {
                _ = XFree(children);
            }
        }
    }

    public void Minimise(nuint window)
    {
        SetWmState(window, IconicState);
        _ = XUnmapWindow(_display, window);
        _ = XSync(_display, 0);
    }

    public void Restore(nuint window)
    {
        _ = XMapWindow(_display, window);
        SetWmState(window, NormalState);
        _ = XSync(_display, 0);
    }

    /// <summary>Gives the keyboard focus to <paramref name="window"/>, as a click on it would.</summary>
    public void Focus(nuint window)
    {
        if (IsShown(window))
        {
            _ = XSetInputFocus(_display, window, RevertToParent, 0);
            _ = XSync(_display, 0);
        }
    }

    /// <summary>Opens a small window of the test's own beside the game and gives it the focus.</summary>
    public void FocusAnotherWindow()
    {
        if (_other == 0)
        {
            _other = XCreateSimpleWindow(_display, Root, 900, 40, 300, 200, 0, 0, 0xFFFFFF);
            _ = XStoreName(_display, _other, "another window");
            _ = XMapWindow(_display, _other);
            _ = XSync(_display, 0);
        }

        Focus(_other);
    }

    /// <summary>What the close button of a window's frame does: the WM_DELETE_WINDOW request.</summary>
    public void Close(nuint window)
    {
        var protocols = XInternAtom(_display, "WM_PROTOCOLS", 0);
        var delete = XInternAtom(_display, "WM_DELETE_WINDOW", 0);

        // An XClientMessageEvent laid out in the 24 longs of an XEvent.
        var message = new long[24];
        message[0] = ClientMessage;
        message[4] = (long)window;
        message[5] = (long)protocols;
        message[6] = 32;
        message[7] = (long)delete;
        _ = XSendEvent(_display, window, 0, 0, message);
        _ = XSync(_display, 0);
    }

    public void Dispose()
    {
        if (_other != 0)
        {
            _ = XDestroyWindow(_display, _other);
        }

        _ = XCloseDisplay(_display);
    }

    private bool IsShown(nuint window)
    {
        var attributes = new long[32];
        if (XGetWindowAttributes(_display, window, attributes) == 0)
        {
            return false;
        }

        // map_state is the int at byte 92 of XWindowAttributes on 64-bit: the high half of its twelfth long.
        return (int)(attributes[11] >> 32) == IsViewable;
    }

    private void SetWmState(nuint window, int state)
    {
        var atom = XInternAtom(_display, "WM_STATE", 0);
        var data = new long[] { state, 0 };
        _ = XChangeProperty(_display, window, atom, atom, 32, PropModeReplace, data, data.Length);
    }

    // Xlib's own handler ends the process on any protocol error; a test must fail instead, by what it sees.
    [UnmanagedCallersOnly]
    private static int IgnoreError(IntPtr display, IntPtr error) => 0;

    [LibraryImport("libX11.so.6")]
    private static unsafe partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out IntPtr children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XFetchName(IntPtr display, nuint window, out IntPtr name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XStoreName(IntPtr display, nuint window, string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(IntPtr display, nuint window, nuint property, nuint type, int format, int mode, long[] data, int elements);

    [LibraryImport("libX11.so.6")]
    private static partial int XMapWindow(IntPtr display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XUnmapWindow(IntPtr display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSetInputFocus(IntPtr display, nuint window, int revertTo, nuint time);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XCreateSimpleWindow(IntPtr display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyWindow(IntPtr display, nuint window);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowAttributes(IntPtr display, nuint window, long[] attributes);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, nuint window, int propagate, long eventMask, long[] xevent);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);
}
