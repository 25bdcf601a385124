using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// How far a camera sees through a fog that lies on the ground: from eye height the level's own
/// view distance holds, but the fog thins upwards, so a camera high above it looks down through
/// little of it and sees the ground far off.
/// </summary>
internal static class FogSight
{
    // Metres of extra sight per metre the eye stands above a man's height: from 40 m up, the far
    // end of a 90 m play area is in view through the thin upper fog.
    private const float ReachPerMetreUp = 3f;
    private const float EyeHeight = 2f;

    /// <summary>The distance <paramref name="distance"/> grown for an eye at height <paramref name="eyeY"/> over a ground fog.</summary>
    public static float Reach(RenderSettings settings, float distance, float eyeY) =>
        settings.Fog && settings.FogHeight > 0f
            ? distance + (ReachPerMetreUp * MathF.Max(0f, eyeY - EyeHeight))
            : distance;
}
