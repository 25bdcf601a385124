using Strikepoint.Runner.Bench;

namespace Strikepoint.Desktop.Platform.X11;

/// <summary>Linux and the other Unix desktops: the window is an X11 one (XWayland on a Wayland desktop).</summary>
internal sealed class X11Platform : DesktopPlatform
{
    public override string? DisplayProblem() => DisplayCheck.Problem(Environment.GetEnvironmentVariable, X11Display.Ask);

    public override IClickWatch? OpenClickWatch() => RawClickWatch.TryOpen();

    public override void TuneNativeHeap()
    {
        NativeHeap.KeepFreedMemory();
        GlThread.Enable();
    }

    public override void WarmNativeHeap() => NativeHeap.WarmUp();

    public override ProcessUsage? Usage() => OperatingSystem.IsLinux() ? ProcessCounters.Read() : null;
}
