using System.Runtime.InteropServices;

namespace Strikepoint.Desktop.Platform.X11;

/// <summary>
/// Sees every mouse-button press on the X display, even one released again before the window's
/// next frame. It listens to XInput 2's raw button events on a connection of its own; without X
/// or XInput 2 it sees nothing and the game goes on without it.
/// </summary>
internal sealed class RawClickWatch : IClickWatch
{
    /// <summary>Presses seen since the last poll, by the window's button index (left, right, middle).</summary>
    private readonly int[] _presses = new int[3];
    private readonly nint _display;
    private readonly nint _root;
    private readonly nint _event;
    private readonly int _opcode;

    private RawClickWatch(nint display, nint root, int opcode)
    {
        _display = display;
        _root = root;
        _opcode = opcode;
        _event = Marshal.AllocHGlobal(X11Native.EventSize);
    }

    /// <summary>A watch on the display the window is on, or null where there is no X display with XInput 2.</summary>
    public static RawClickWatch? TryOpen()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        try
        {
            var display = X11Native.XOpenDisplay(0);
            if (display == 0)
            {
                return null;
            }

            if (X11Native.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || !SelectRawButtons(display))
            {
                X11Native.XCloseDisplay(display);
                return null;
            }

            return new RawClickWatch(display, X11Native.XDefaultRootWindow(display), opcode);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Poll()
    {
        Array.Clear(_presses);
        while (X11Native.XPending(_display) > 0)
        {
            X11Native.XNextEvent(_display, _event);
            if (Marshal.ReadInt32(_event) != X11Native.GenericEvent
                || Marshal.ReadInt32(_event, X11Native.CookieExtensionOffset) != _opcode
                || Marshal.ReadInt32(_event, X11Native.CookieEventTypeOffset) != X11Native.XIRawButtonPress
                || X11Native.XGetEventData(_display, _event) == 0)
            {
                continue;
            }

            var data = Marshal.ReadIntPtr(_event, X11Native.CookieDataOffset);
            var index = ButtonIndex(Marshal.ReadInt32(data, X11Native.RawDetailOffset));
            if (index >= 0)
            {
                _presses[index]++;
            }

            X11Native.XFreeEventData(_display, _event);
        }
    }

    public bool Pressed(int button) => button >= 0 && button < _presses.Length && _presses[button] > 0;

    public bool PointerInside(int x, int y, int width, int height)
        => PointerOnScreen(out var px, out var py) && px >= x && px < x + width && py >= y && py < y + height;

    /// <summary>
    /// Puts the hidden pointer back in the middle of the window's client area (given in screen
    /// pixels) once it has strayed from it. With the cursor locked the window library reads the
    /// look from raw motion and leaves the pointer wherever the turns took it: at the window's
    /// edge, or past it where nothing confines it, and a click there is not the window's. A warp
    /// makes no raw motion, so the view does not jump.
    /// </summary>
    public void KeepPointerCentred(int x, int y, int width, int height)
    {
        if (!PointerOnScreen(out var px, out var py))
        {
            return;
        }

        int cx = x + (width / 2), cy = y + (height / 2);
        if (Math.Abs(px - cx) > width / 4 || Math.Abs(py - cy) > height / 4)
        {
            X11Native.XWarpPointer(_display, 0, _root, 0, 0, 0, 0, cx, cy);
            X11Native.XFlush(_display);
        }
    }

    private bool PointerOnScreen(out int x, out int y)
        => X11Native.XQueryPointer(_display, _root, out _, out _, out x, out y, out _, out _, out _) != 0;

    public void Dispose()
    {
        X11Native.XCloseDisplay(_display);
        Marshal.FreeHGlobal(_event);
    }

    // X numbers the buttons 1 left, 2 middle, 3 right (4 and up are the wheel).
    private static int ButtonIndex(int xButton) => xButton switch
    {
        1 => 0,
        2 => 2,
        3 => 1,
        _ => -1,
    };

    private static bool SelectRawButtons(nint display)
    {
        // From XInput 2.1 on, raw events reach the root window even while a client holds a grab,
        // as the window library does for mouse look; a client that asks for 2.0 misses them then.
        int major = 2, minor = 2;
        if (X11Native.XIQueryVersion(display, ref major, ref minor) != 0 || minor < 1)
        {
            return false;
        }

        // XIEventMask { int deviceid; int mask_len; unsigned char* mask; } with the two raw button bits set.
        const int maskLength = (X11Native.XIRawButtonRelease >> 3) + 1;
        var mask = Marshal.AllocHGlobal(maskLength);
        var eventMask = Marshal.AllocHGlobal(16);
        try
        {
            for (var i = 0; i < maskLength; i++)
            {
                Marshal.WriteByte(mask, i, 0);
            }

            SetBit(mask, X11Native.XIRawButtonPress);
            SetBit(mask, X11Native.XIRawButtonRelease);
            Marshal.WriteInt32(eventMask, 0, X11Native.XIAllMasterDevices);
            Marshal.WriteInt32(eventMask, 4, maskLength);
            Marshal.WriteIntPtr(eventMask, 8, mask);
            var ok = X11Native.XISelectEvents(display, X11Native.XDefaultRootWindow(display), eventMask, 1) == 0;
            X11Native.XFlush(display);
            return ok;
        }
        finally
        {
            Marshal.FreeHGlobal(eventMask);
            Marshal.FreeHGlobal(mask);
        }
    }

    private static void SetBit(nint mask, int bit)
    {
        var b = Marshal.ReadByte(mask, bit >> 3);
        Marshal.WriteByte(mask, bit >> 3, (byte)(b | (1 << (bit & 7))));
    }
}
