using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// A pile of crushed cars filling the piece's footprint: a bottom layer of flattened wrecks laid
/// side by side, turned every other way, and fewer on top, up to the piece's height. Each wreck
/// is a solid box; the gaps between the stacks are cover.
/// </summary>
public static class JunkLayout
{
    /// <summary>A crushed car: a little wider than a car is long once flattened.</summary>
    public static readonly Vector3 Wreck = new(1.9f, 0.7f, 4f);

    public static void Add(List<PropBox> boxes, Vector3 size)
    {
        var layers = Math.Max(1, (int)(size.Y / Wreck.Y));
        var h = size.Y / layers;
        for (var layer = 0; layer < layers; layer++)
        {
            // Each layer sits a little inside the one under it, so the pile slopes.
            var shrink = layer * 0.18f * MathF.Min(size.X, size.Z) / layers;
            var across = layer % 2 == 0;
            var w = size.X - (2f * shrink);
            var d = size.Z - (2f * shrink);
            var piece = across ? new Vector2(Wreck.Z, Wreck.X) : new Vector2(Wreck.X, Wreck.Z);
            var nx = Math.Max(1, (int)(w / piece.X));
            var nz = Math.Max(1, (int)(d / piece.Y));
            var cellX = w / nx;
            var cellZ = d / nz;
            for (var i = 0; i < nx; i++)
            {
                for (var j = 0; j < nz; j++)
                {
                    var x = -(w * 0.5f) + ((i + 0.5f) * cellX);
                    var z = -(d * 0.5f) + ((j + 0.5f) * cellZ);
                    boxes.Add(PropBox.Span(x, z, MathF.Min(piece.X, cellX) * 0.96f, MathF.Min(piece.Y, cellZ) * 0.96f, layer * h, (layer + 1) * h));
                }
            }
        }
    }
}
