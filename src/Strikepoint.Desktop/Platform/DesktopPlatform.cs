using Strikepoint.Desktop.Platform.Windows;
using Strikepoint.Desktop.Platform.X11;
using Strikepoint.Runner.Bench;

namespace Strikepoint.Desktop.Platform;

/// <summary>
/// What the game needs from the system around its window beyond what the window library gives:
/// whether a window can open at all, and a watch that sees quick clicks. The one place that
/// picks the system's own code, so that X11 calls run on X11 desktops only and Windows calls on
/// Windows only.
/// </summary>
internal abstract class DesktopPlatform
{
    public static DesktopPlatform Current { get; } =
        OperatingSystem.IsWindows() ? new WindowsPlatform()
        : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? new X11Platform()
        : new PlainPlatform();

    /// <summary>Why no window can open here (a message for the player), or null when one can.</summary>
    public abstract string? DisplayProblem();

    /// <summary>A watch that sees quick clicks, or null where the system offers none.</summary>
    public abstract IClickWatch? OpenClickWatch();

    /// <summary>Tunes the C library's heap and the GL driver for the rasteriser before the window opens, where the system needs it.</summary>
    public virtual void TuneNativeHeap()
    {
    }

    /// <summary>Maps in the native heap the window's thread will grow into, after the first frame is shown.</summary>
    public virtual void WarmNativeHeap()
    {
    }

    /// <summary>The process's page faults and processor time so far, or null where the bench has no count of them.</summary>
    public virtual ProcessUsage? Usage() => null;
}
