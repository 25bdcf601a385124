using System.Runtime.InteropServices;

namespace Strikepoint.Desktop.Launch;

/// <summary>
/// Opens and closes a connection to the X server DISPLAY names. The window library crashes
/// outright (a segmentation fault) when the server is not there, so the launcher asks first.
/// </summary>
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";

    /// <returns>Whether the server answered; null when the X library is not installed to ask with.</returns>
    public static bool? CanOpen()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }

            XCloseDisplay(display);
            return true;
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // A null name makes the library read DISPLAY itself, exactly as the window will.
    [LibraryImport(Library)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);
}
