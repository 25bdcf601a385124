/*
 * Both overloads pass each channel through Channel, which alone does the clamping and rounding.
 */
using EngineColor = Strikepoint.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Engine colours (0-1 floats) to the library's bytes.</summary>
internal static class ColorConvert
{
    public static RlColor ToRaylib(EngineColor c) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A));

    /// <summary>
    /// Alpha is multiplied before clamping, so 0.8 * 2 saturates at 255.
    /// </summary>
    public static RlColor ToRaylib(EngineColor c, float alphaFactor) => new(Channel(c.R), Channel(c.G), Channel(c.B), Channel(c.A * alphaFactor));

    /// <summary>
    /// NaN becomes 0; adding 0.5 makes the truncating cast round: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    public static byte Channel(float v) => (byte)((Math.Clamp(float.IsNaN(v) ? 0f : v, 0f, 1f) * 255f) + 0.5f);
}
