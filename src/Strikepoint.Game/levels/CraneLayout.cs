using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// A gantry crane spanning its width (x): a leg at each corner on a short bogie and a girder
/// across the tops of each pair of legs, at either end of its depth (z). Nothing else comes down
/// to the ground, so bodies walk between any two legs.
/// </summary>
public static class CraneLayout
{
    public const float Leg = 0.8f;
    public const float BeamDepth = 1.4f;

    /// <summary>Legs stand this far in from the footprint's corners.</summary>
    public static Vector2 LegAt(Vector3 size, int i) =>
        new((i % 2 == 0 ? -1f : 1f) * ((size.X * 0.5f) - Leg), (i < 2 ? -1f : 1f) * ((size.Z * 0.5f) - Leg));

    public static void Add(List<PropBox> boxes, Vector3 size)
    {
        for (var i = 0; i < 4; i++)
        {
            var p = LegAt(size, i);
            boxes.Add(PropBox.Span(p.X, p.Y, 1.4f, 1.8f, 0f, 0.9f));
            boxes.Add(PropBox.Span(p.X, p.Y, Leg, Leg, 0.9f, size.Y - BeamDepth));
        }

        // The two girders across the span, on which the trolley runs.
        var z = (size.Z * 0.5f) - Leg;
        boxes.Add(PropBox.Span(0f, z, size.X, Leg * 1.2f, size.Y - BeamDepth, size.Y));
        boxes.Add(PropBox.Span(0f, -z, size.X, Leg * 1.2f, size.Y - BeamDepth, size.Y));
    }
}
