namespace Strikepoint.Engine.Services;

/// <summary>The size of the screen the UI lays out for, in pixels.</summary>
public sealed class ScreenInfo
{
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    /// <summary>The player's interface scale (0.75 to 1.5) on top of the fit to the window.</summary>
    public float UiScale { get; private set; } = 1f;

    public void SetUiScale(float scale)
    {
        var clamped = float.IsFinite(scale) ? Math.Clamp(scale, DisplayChoice.MinUiScale, DisplayChoice.MaxUiScale) : 1f;
        if (clamped != UiScale)
        {
            UiScale = clamped;
            Version++;
        }
    }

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
