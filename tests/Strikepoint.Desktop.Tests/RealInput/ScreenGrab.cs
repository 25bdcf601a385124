using System.Runtime.InteropServices;

namespace Strikepoint.Desktop.Tests.RealInput;

/// <summary>The pixels of a whole X screen as it shows now (XGetImage of the root window).</summary>
internal sealed partial class ScreenGrab : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ZPixmap = 2;

    // Offsets in XImage on a 64-bit Xlib.
    private const int DataOffset = 16;
    private const int BytesPerLineOffset = 44;
    private const int BitsPerPixelOffset = 48;

    private readonly nint _display;
    private readonly nint _root;

    public ScreenGrab(string display)
    {
        _display = XOpenDisplay(display);
        Assert.True(_display != 0, $"the display {display} could not be opened");
        _root = XDefaultRootWindow(_display);
    }

    /// <summary>Takes the picture of a rectangle of the screen: 32-bit pixels (0xRRGGBB), row by row from the top.</summary>
    public Frame Take(int left, int top, int width, int height)
    {
        var image = XGetImage(_display, _root, left, top, (uint)width, (uint)height, ~0UL, ZPixmap);
        Assert.True(image != 0, "XGetImage gave no picture");
        try
        {
            Assert.Equal(32, Marshal.ReadInt32(image, BitsPerPixelOffset));
            var stride = Marshal.ReadInt32(image, BytesPerLineOffset);
            var data = Marshal.ReadIntPtr(image, DataOffset);
            var pixels = new int[width * height];
            for (var y = 0; y < height; y++)
            {
                Marshal.Copy(data + (y * stride), pixels, y * width, width);
            }

            return new Frame(width, height, pixels);
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    /// <summary>Where the window's own drawing area starts on the screen (inside any frame a window manager put around it).</summary>
    public (int X, int Y) Origin(nint window)
    {
        Assert.True(XTranslateCoordinates(_display, window, _root, 0, 0, out var x, out var y, out _) != 0, $"window {window} is not on the screen");
        return (x, y);
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(nint image);

    [LibraryImport(X11)]
    private static partial int XTranslateCoordinates(nint display, nint source, nint destination, int sourceX, int sourceY, out int destinationX, out int destinationY, out nint child);
}
