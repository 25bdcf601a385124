namespace Strikepoint.Desktop.Rendering;

/// <summary>What a camera can make out: how large a thing looks on screen, and how far fog lets it be seen.</summary>
internal readonly record struct ViewCut(float PixelsPerUnit, float FogCut)
{
    // Below this on-screen radius a shape covers less than a pixel, however it is lit.
    private const float SmallestPixels = 0.5f;

    /// <summary>The on-screen radius in pixels of a sphere of <paramref name="radius"/> at <paramref name="distance"/>.</summary>
    public float PixelsAt(float distance, float radius) => radius * PixelsPerUnit / MathF.Max(distance, 0.01f);

    /// <summary>
    /// Whether a sphere at that distance is worth drawing: not lost in the fog, not smaller than a
    /// pixel, nor than <paramref name="detailPixels"/> for a fine detail of a model.
    /// </summary>
    public bool CanSee(float distance, float radius, float detailPixels = 0f) =>
        distance - radius <= FogCut && PixelsAt(distance, radius) >= MathF.Max(SmallestPixels, detailPixels);

    /// <summary>Whether a fine detail at that distance from the eye shows (see <see cref="CanSee"/>); anything else always does.</summary>
    public bool ShowsDetail(float distance, float radius, float detailPixels) => detailPixels <= 0f || PixelsAt(distance, radius) >= detailPixels;
}
