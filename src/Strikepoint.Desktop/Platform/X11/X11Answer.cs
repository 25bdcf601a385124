namespace Strikepoint.Desktop.Platform.X11;

/// <summary>What the X server named by DISPLAY said when asked before the window opened.</summary>
internal enum X11Answer
{
    /// <summary>The X library is not installed to ask with; the window library will find out.</summary>
    Unknown,
    NoServer,
    NoOpenGl,
    Ready,
}
