using Strikepoint.Runner.Bench;

namespace Strikepoint.Desktop.Window;

/// <summary>The bench measured in the window: a frame is step, draw and show.</summary>
internal sealed class WindowBench(GameWindow window) : IBenchWindow
{
    public bool CloseRequested => window.CloseRequested;

    public double? FirstFrameMilliseconds => window.FirstFrameMilliseconds;

    public (int Objects, int Texts) LastFrameCounts => (window.Stats.Objects, window.Stats.Texts);

    public void PlayFrame(float seconds, bool suspendBehindCover) => window.PlayFrame(seconds, suspendBehindCover: suspendBehindCover);
}
