/*
 * Declares the user32 and kernel32 calls behind the click watch and the desktop check, with the
 * numbers and structs they pass. WindowsClickWatch sets its hook with SetWindowsHookExW, hands
 * each event on through CallNextHookEx and ends with UnhookWindowsHookEx. WindowsDesktopCheck
 * passes the handle from GetProcessWindowStation to GetUserObjectInformationW and tests the
 * visible bit.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Strikepoint.Desktop.Platform.Windows;

/// <summary>The few user32 and kernel32 calls the click watch and the desktop check need.</summary>
[SupportedOSPlatform("windows")]
internal static unsafe partial class Win32Native
{
    public const int WhMouseLowLevel = 14;
    public const int HcAction = 0;
    public const int WmLeftButtonDown = 0x0201;
    public const int WmRightButtonDown = 0x0204;
    public const int WmMiddleButtonDown = 0x0207;
    public const int UoiFlags = 1;
    public const int WsfVisible = 1;

    private const string User32 = "user32.dll";
    private const string Kernel32 = "kernel32.dll";

    [StructLayout(LayoutKind.Sequential)]
    public struct Point
    {
        public int X;
        public int Y;
    }

    /// <summary>
    /// Three ints, 12 bytes: the desktop check passes sizeof(int) * 3 as the length, so a change of
    /// fields must change that too.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct UserObjectFlags
    {
        public int Inherit;
        public int Reserved;
        public int Flags;
    }

    /// <summary>
    /// Returns 0 on failure. Thread 0 makes the hook cover the whole desktop, not one thread.
    /// </summary>
    [LibraryImport(User32, SetLastError = true)]
    public static partial nint SetWindowsHookExW(int hookId, delegate* unmanaged<int, nint, nint, nint> procedure, nint module, uint threadId);

    [LibraryImport(User32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool UnhookWindowsHookEx(nint hook);

    /// <summary>
    /// Windows ignores the hook argument, so the static callback can pass 0.
    /// </summary>
    [LibraryImport(User32)]
    public static partial nint CallNextHookEx(nint hook, int code, nint wParam, nint lParam);

    [LibraryImport(User32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool GetCursorPos(out Point point);

    /// <summary>
    /// The handle is borrowed and must not be closed.
    /// </summary>
    [LibraryImport(User32)]
    public static partial nint GetProcessWindowStation();

    [LibraryImport(User32, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool GetUserObjectInformationW(nint handle, int index, out UserObjectFlags info, int length, out int needed);

    [LibraryImport(Kernel32, StringMarshalling = StringMarshalling.Utf16)]
    public static partial nint GetModuleHandleW(string? moduleName);
}
