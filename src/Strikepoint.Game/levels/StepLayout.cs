using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// The steps of a flight of stairs or of the invisible staircase under a ramp: boxes from the
/// base up, rising along +z across the piece's depth to its height. A body's capsule rides up
/// edges lower than its radius, so the rise of each step stays well under that.
/// </summary>
public static class StepLayout
{
    /// <summary>The rise of a stair's steps, near what people climb every day.</summary>
    public const float StairRise = 0.2f;

    /// <summary>A ramp's hidden steps are shallow enough that its feet stay on the drawn slope.</summary>
    public const float RampRise = 0.1f;

    public static int Count(float height, float rise) => Math.Max(2, (int)MathF.Ceiling(height / rise));

    /// <summary>
    /// The steps from the front (-z) to the back; a ramp's step tops sit at its slope's height
    /// over the middle of each step, a stair's at the full rise.
    /// </summary>
    public static void Add(List<PropBox> boxes, Vector3 size, float rise, bool onSlope, float bottom = 0f, float x = 0f, float zCentre = 0f)
    {
        var n = Count(size.Y, rise);
        var tread = size.Z / n;
        var step = size.Y / n;
        for (var i = 0; i < n; i++)
        {
            var top = onSlope ? (i + 0.5f) * step : (i + 1) * step;
            var z = zCentre - (size.Z * 0.5f) + ((i + 0.5f) * tread);
            boxes.Add(PropBox.Span(x, z, size.X, tread, bottom, bottom + top));
        }
    }
}
