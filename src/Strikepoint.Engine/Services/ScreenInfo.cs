namespace Strikepoint.Engine.Services;

/// <summary>The size of the screen the UI lays out for, in pixels.</summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    /// <summary>Rises on every resize, so layouts can tell cheaply that they must recompute.</summary>
    public int Version { get; private set; }

    public void Resize(int width, int height)
    {
        if (width == Width && height == Height)
        {
            return;
        }

        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Version++;
    }
}
