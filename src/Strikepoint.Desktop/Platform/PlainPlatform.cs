namespace Strikepoint.Desktop.Platform;

/// <summary>
/// A desktop with nothing of its own to ask (macOS): the window library finds out whether a
/// window opens, and a click is what the library sees of it.
/// </summary>
internal sealed class PlainPlatform : DesktopPlatform
{
    public override string? DisplayProblem() => null;

    public override IClickWatch? OpenClickWatch() => null;
}
