using System.Runtime.InteropServices;
using MissionDrive.Engine.Logging;

namespace MissionDrive.Desktop.Input;

/// <summary>
/// Left-button presses as the X server reports them, on a connection of the window's own. The window library keeps
/// only each button's state, so a press and release that arrive within one frame (a touchpad tap) leave no trace
/// there; raw button events (XInput 2.2, delivered to the root window whoever has the pointer grabbed) come one by
/// one. Linux under X or XWayland only: elsewhere <see cref="TryOpen"/> gives null and only the state is read.
/// </summary>
internal sealed unsafe partial class X11ButtonEdges : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;

    // Offsets in the 64-bit layouts of XGenericEventCookie (extension, evtype, data) and XIRawEvent (detail).
    private const int CookieExtension = 32;
    private const int CookieEvType = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    /// <summary>Room for one XEvent (a union of 24 longs).</summary>
    private const int EventSize = 192;

    private readonly nint _display;
    private readonly int _opcode;

    /// <summary>The logical button of each physical one (a left-handed mouse swaps 1 and 3).</summary>
    private readonly byte[] _buttons;

    private X11ButtonEdges(nint display, int opcode, byte[] buttons)
    {
        _display = display;
        _opcode = opcode;
        _buttons = buttons;
    }

    /// <summary>Opens the connection on the display of DISPLAY; null (and one developer log line) where raw events cannot be had.</summary>
    public static X11ButtonEdges? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            var display = XOpenDisplay(null);
            if (display == 0)
            {
                Log.Debug("quick clicks: the X display cannot be opened a second time");
                return null;
            }

            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0 || (major * 100) + minor < 202)
            {
                Log.Debug("quick clicks: the X server has no XInput 2.2");
                _ = XCloseDisplay(display);
                return null;
            }

            var bits = stackalloc byte[4];
            bits[RawButtonPress / 8] = (byte)(1 << (RawButtonPress % 8));
            var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
            // Xlib reports these failures through its error handler, not their results.
            _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            _ = XFlush(display);
            return new X11ButtonEdges(display, opcode, ButtonMap(display));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Debug("quick clicks: " + e.Message);
            return null;
        }
    }

    /// <summary>Left-button presses since the last call, however quickly each was released.</summary>
    public int TakeLeftPresses()
    {
        var presses = 0;
        var ev = stackalloc byte[EventSize];
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + CookieExtension) != _opcode || XGetEventData(_display, ev) == 0)
            {
                continue;
            }

            if (*(int*)(ev + CookieEvType) == RawButtonPress)
            {
                var physical = *(int*)(*(byte**)(ev + CookieData) + RawDetail);
                var logical = physical >= 1 && physical <= _buttons.Length ? _buttons[physical - 1] : physical;
                if (logical == 1)
                {
                    presses++;
                }
            }

            XFreeEventData(_display, ev);
        }

        return presses;
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    private static byte[] ButtonMap(nint display)
    {
        var map = new byte[32];
        fixed (byte* m = map)
        {
            var count = XGetPointerMapping(display, m, map.Length);
            return map[..Math.Clamp(count, 0, map.Length)];
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, byte* ev);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(nint display, byte* map, int count);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
