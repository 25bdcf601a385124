using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Strikepoint.Desktop.Platform.Windows;

/// <summary>
/// Sees every mouse-button press on Windows through a low-level mouse hook. The system calls the
/// hook on the thread that set it while that thread takes its messages, which the window library
/// does once a frame, so the presses are counted on the game's own thread between two polls.
/// Without the hook it sees nothing and the game goes on without it.
/// </summary>
[SupportedOSPlatform("windows")]
internal sealed unsafe class WindowsClickWatch : IClickWatch
{
    /// <summary>The watch the hook counts for: the system calls a plain function, not an object.</summary>
    private static WindowsClickWatch? s_active;

    private readonly int[] _seen = new int[3];
    private readonly int[] _presses = new int[3];
    private readonly nint _hook;

    private WindowsClickWatch(nint hook) => _hook = hook;

    /// <summary>A watch on this thread's messages, or null when the hook cannot be set (or one is set already).</summary>
    public static WindowsClickWatch? TryOpen()
    {
        if (s_active != null)
        {
            return null;
        }

        try
        {
            var hook = Win32Native.SetWindowsHookExW(Win32Native.WhMouseLowLevel, &OnMouse, Win32Native.GetModuleHandleW(null), 0);
            if (hook == 0)
            {
                return null;
            }

            s_active = new WindowsClickWatch(hook);
            return s_active;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Poll()
    {
        Array.Copy(_seen, _presses, _seen.Length);
        Array.Clear(_seen);
    }

    public bool Pressed(int button) => button >= 0 && button < _presses.Length && _presses[button] > 0;

    public bool PointerInside(int x, int y, int width, int height) =>
        Win32Native.GetCursorPos(out var at) && at.X >= x && at.X < x + width && at.Y >= y && at.Y < y + height;

    /// <summary>Nothing to do: on Windows the window library itself holds a locked cursor in the window's middle and clips it there.</summary>
    public void KeepPointerCentred(int x, int y, int width, int height)
    {
    }

    public void Dispose()
    {
        Win32Native.UnhookWindowsHookEx(_hook);
        if (s_active == this)
        {
            s_active = null;
        }
    }

    [UnmanagedCallersOnly]
    private static nint OnMouse(int code, nint message, nint details)
    {
        if (code == Win32Native.HcAction && s_active != null)
        {
            var index = ButtonIndex((int)message);
            if (index >= 0)
            {
                s_active._seen[index]++;
            }
        }

        return Win32Native.CallNextHookEx(0, code, message, details);
    }

    // The window's button indices: 0 left, 1 right, 2 middle.
    private static int ButtonIndex(int message) => message switch
    {
        Win32Native.WmLeftButtonDown => 0,
        Win32Native.WmRightButtonDown => 1,
        Win32Native.WmMiddleButtonDown => 2,
        _ => -1,
    };
}
