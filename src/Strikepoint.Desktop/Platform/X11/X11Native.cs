/*
 * Binds the Xlib and XInput 2 calls as plain pointers and ints, with the offsets needed to read
 * events from raw memory. X11Display and RawClickWatch each open a connection and close it
 * themselves. For a press, the watch loops on XPending, takes the event with XNextEvent, checks
 * its type, then brackets the read of its data with XGetEventData and XFreeEventData.
 */
using System.Runtime.InteropServices;

namespace Strikepoint.Desktop.Platform.X11;

/// <summary>The few Xlib and XInput 2 calls the click watch (on a connection of its own) and the launcher's display check need.</summary>
internal static partial class X11Native
{
    public const int GenericEvent = 35;
    public const int XIAllMasterDevices = 1;
    /// <summary>
    /// Also a bit number in the selection mask: 15 is byte 1, bit 7, and 16 is byte 2, bit 0, so
    /// the mask takes 3 bytes.
    /// </summary>
    public const int XIRawButtonPress = 15;
    public const int XIRawButtonRelease = 16;

    /// <summary>Bytes of an XEvent (24 longs), the buffer every event is read into.</summary>
    public const int EventSize = 192;

    // Offsets in XGenericEventCookie and XIRawEvent on a 64-bit Xlib.
    public const int CookieExtensionOffset = 32;
    public const int CookieEventTypeOffset = 36;
    /// <summary>
    /// The pointer found here is valid only until XFreeEventData.
    /// </summary>
    public const int CookieDataOffset = 48;
    /// <summary>
    /// Counts from the data pointer, not from the event.
    /// </summary>
    public const int RawDetailOffset = 56;

    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    [LibraryImport(X11)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    public static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>
    /// Does not wait, whereas XNextEvent blocks on an empty queue, so this is asked first.
    /// </summary>
    [LibraryImport(X11)]
    public static partial int XPending(nint display);

    [LibraryImport(X11)]
    public static partial int XNextEvent(nint display, nint eventReturn);

    [LibraryImport(X11)]
    public static partial int XGetEventData(nint display, nint cookie);

    [LibraryImport(X11)]
    public static partial void XFreeEventData(nint display, nint cookie);

    [LibraryImport(X11)]
    public static partial int XFlush(nint display);

    [LibraryImport(X11)]
    public static partial int XQueryPointer(nint display, nint window, out nint root, out nint child, out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);

    [LibraryImport(X11)]
    public static partial int XWarpPointer(nint display, nint sourceWindow, nint destinationWindow, int sourceX, int sourceY, uint sourceWidth, uint sourceHeight, int destinationX, int destinationY);

    /// <summary>
    /// Takes the version wanted and overwrites it with the one supported; 0 means success, unlike
    /// XQueryExtension, where 0 means absent.
    /// </summary>
    [LibraryImport(Xi)]
    public static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(Xi)]
    public static partial int XISelectEvents(nint display, nint window, nint masks, int count);
}
