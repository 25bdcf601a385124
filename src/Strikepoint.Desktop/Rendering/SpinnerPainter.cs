using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The busy spinner: a ring of bars, the brightest one turning, in the bottom-right corner, where
/// it covers none of the titles, notices and loading bars the screens centre.
/// </summary>
internal static class SpinnerPainter
{
    private const int Bars = 12;

    public static void Draw(int screenWidth, int screenHeight, double seconds)
    {
        var size = MathF.Min(screenWidth, screenHeight) * 0.05f;
        var margin = size * 1.6f;
        var centre = new Vector2(screenWidth - margin, screenHeight - margin);
        Raylib.DrawCircleV(centre, size * 1.25f, new Color((byte)0, (byte)0, (byte)0, (byte)140));
        var lead = (int)(seconds * Bars) % Bars;
        for (var i = 0; i < Bars; i++)
        {
            var angle = i * MathF.Tau / Bars;
            var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
            var age = (lead - i + Bars) % Bars;
            var alpha = (byte)(255 - (age * 180 / Bars));
            Raylib.DrawLineEx(centre + (direction * size * 0.45f), centre + (direction * size), size * 0.14f, new Color((byte)255, (byte)255, (byte)255, alpha));
        }
    }
}
