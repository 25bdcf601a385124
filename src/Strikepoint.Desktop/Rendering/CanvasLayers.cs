namespace Strikepoint.Desktop.Rendering;

/// <summary>Which canvases to draw: all, those under the topmost sort order, or the topmost alone (the host's).</summary>
internal enum CanvasLayers
{
    All,
    BelowTop,
    Top,
}
