namespace Strikepoint.Desktop.Platform.X11;

/// <summary>
/// Opens a connection to the X server DISPLAY names and asks for its OpenGL extension. The window
/// library crashes outright (a segmentation fault) when the server is not there or has no GLX, so
/// the launcher asks first.
/// </summary>
internal static class X11Display
{
    public static X11Answer Ask()
    {
        try
        {
            // A null name makes the library read DISPLAY itself, exactly as the window will.
            var display = X11Native.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return X11Answer.NoServer;
            }

            try
            {
                return X11Native.XQueryExtension(display, "GLX", out _, out _, out _) != 0 ? X11Answer.Ready : X11Answer.NoOpenGl;
            }
            finally
            {
                X11Native.XCloseDisplay(display);
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return X11Answer.Unknown;
        }
    }
}
