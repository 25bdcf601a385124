namespace Strikepoint.Desktop.Rendering;

/// <summary>What a camera can make out: how large a thing looks on screen, and how far fog lets it be seen.</summary>
internal readonly record struct ViewCut(float PixelsPerUnit, float FogCut)
{
    /// <summary>The on-screen radius in pixels of a sphere of <paramref name="radius"/> at <paramref name="distance"/>.</summary>
    public float PixelsAt(float distance, float radius) => radius * PixelsPerUnit / MathF.Max(distance, 0.01f);
}
