/*
 * Looks up a window by title and reports the dimensions of the icons stored on it, without reading
 * their pixels. Sizes opens a connection of its own for each call, passes it to FindWindow and
 * then to IconSizes, and closes it even when one of them throws. Xlib allocates the child list,
 * the names and the property data, so each is released with XFree once its contents have been
 * used.
 */
using System.Runtime.InteropServices;

namespace MissionDrive.Desktop.Tests.Support;

/// <summary>Reads the icon a window on an X display carries (its <c>_NET_WM_ICON</c> property), as a desktop's task bar would.</summary>
public static unsafe partial class XWindowIcon
{
    /// <summary>The sizes of the icons on the top-level window titled <paramref name="title"/>; empty when there is no such window or it has none.</summary>
    public static IReadOnlyList<(int Width, int Height)> Sizes(string display, string title)
    {
        var handle = XOpenDisplay(display);
        if (handle == IntPtr.Zero)
        {
            throw new InvalidOperationException("display " + display + " cannot be opened");
        }

        try
        {
            var window = FindWindow(handle, title);
            return window == 0 ? [] : IconSizes(handle, window);
        }
        finally
        {
            _ = XCloseDisplay(handle);
        }
    }

    /// <summary>
    /// Compares titles exactly and looks only at direct children of the root window. XQueryTree
    /// lists them from bottom to top of the stack, so of two windows with the same title the lower
    /// one is returned.
    /// </summary>
    private static nuint FindWindow(IntPtr display, string title)
    {
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (XFetchName(display, children[i], out var name) != 0 && name != IntPtr.Zero)
                {
                    // The comparison uses a managed copy of the title, so the native string can be
                    // freed before the result is acted on, whether it matched or not.
                    var found = Marshal.PtrToStringUTF8(name) == title;
                    _ = XFree(name);
                    if (found)
                    {
                        return children[i];
                    }
                }
            }

            return 0;
        }
        finally
        {
            if (children != null)
            {
                _ = XFree((IntPtr)children);
            }
        }
    }

    private static List<(int Width, int Height)> IconSizes(IntPtr display, nuint window)
    {
        var sizes = new List<(int, int)>();
        var atom = XInternAtom(display, "_NET_WM_ICON", 0);
        // Zero means success here, the reverse of XQueryTree. A window without the property also
        // gives success but leaves data null, hence the second test. The length counts 32-bit
        // units, so 1 << 24 allows 64 MiB in one read, and the zero type accepts whatever type is
        // stored.
        if (XGetWindowProperty(display, window, atom, 0, 1 << 24, 0, 0, out _, out _, out var items, out _, out var data) != 0 || data == null)
        {
            return sizes;
        }

        try
        {
            // Format-32 items come as C longs: width, height, then that many pixels, for each icon in turn.
            for (nuint i = 0; i + 2 <= items; i += 2 + (data[i] * data[i + 1]))
            {
                // With a 16x16 icon followed by a 32x32 one, headers sit at 0 and 2 + 256 = 258,
                // and the next index is 258 + 2 + 1024 = 1284, equal to items, so the loop ends.
                sizes.Add(((int)data[i], (int)data[i + 1]));
            }

            return sizes;
        }
        finally
        {
            _ = XFree((IntPtr)data);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(IntPtr display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XFetchName(IntPtr display, nuint window, out IntPtr name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, nuint window, nuint property, nint offset, nint length, int delete, nuint type, out nuint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nuint* data);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);
}
