using System.Runtime.InteropServices;

namespace Strikepoint.Desktop.Launch;

/// <summary>
/// Opens a connection to the X server DISPLAY names and asks for its OpenGL extension. The window
/// library crashes outright (a segmentation fault) when the server is not there or has no GLX, so
/// the launcher asks first.
/// </summary>
internal static partial class X11Display
{
    private const string Library = "libX11.so.6";

    public static X11Answer Ask()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return X11Answer.NoServer;
            }

            try
            {
                return XQueryExtension(display, "GLX", out _, out _, out _) != 0 ? X11Answer.Ready : X11Answer.NoOpenGl;
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return X11Answer.Unknown;
        }
    }

    // A null name makes the library read DISPLAY itself, exactly as the window will.
    [LibraryImport(Library)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
