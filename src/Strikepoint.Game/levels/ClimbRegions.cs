namespace Strikepoint.Game.Levels;

/// <summary>
/// The parts of a level's map that a body walks between, counting the pieces walked on like
/// ground (ramps, stairs) as well as the slabs: a cliff splits them, a ramp up it joins them. A
/// fall from a ledge onto ground of the same part leaves nobody stuck, since the way back up
/// is there.
/// </summary>
public static class ClimbRegions
{
    /// <summary>The highest rise between two map points a metre apart that a body walks up (steep stairs rise 0.6 m a metre).</summary>
    public const float ClimbPerMetre = 0.7f;

    /// <summary>Labels the metre cells whose floor heights are given (negative infinity over a hole), cell (i, j) lying at (x0 + i + 0.5, z0 + j + 0.5).</summary>
    public static int[,] Label(LevelDefinition level, float[,] heights, float x0, float z0)
    {
        var w = heights.GetLength(0);
        var h = heights.GetLength(1);
        var walk = (float[,])heights.Clone();
        foreach (var p in level.Props)
        {
            if (!PropParts.IsWalkedOn(p.Kind) || PropParts.IsFloor(p.Kind))
            {
                continue;
            }

            for (var i = 0; i < w; i++)
            {
                for (var j = 0; j < h; j++)
                {
                    walk[i, j] = MathF.Max(walk[i, j], PropParts.TopAt(p, x0 + i + 0.5f, z0 + j + 0.5f));
                }
            }
        }

        var labels = new int[w, h];
        var next = 0;
        var open = new Stack<(int, int)>();
        for (var i = 0; i < w; i++)
        {
            for (var j = 0; j < h; j++)
            {
                if (labels[i, j] != 0 || float.IsNegativeInfinity(walk[i, j]))
                {
                    continue;
                }

                next++;
                labels[i, j] = next;
                open.Push((i, j));
                while (open.Count > 0)
                {
                    var (a, b) = open.Pop();
                    Spread(walk, labels, open, a, b, a + 1, b);
                    Spread(walk, labels, open, a, b, a - 1, b);
                    Spread(walk, labels, open, a, b, a, b + 1);
                    Spread(walk, labels, open, a, b, a, b - 1);
                }
            }
        }

        return labels;
    }

    private static void Spread(float[,] walk, int[,] labels, Stack<(int, int)> open, int a, int b, int c, int d)
    {
        if (c < 0 || d < 0 || c >= walk.GetLength(0) || d >= walk.GetLength(1) || labels[c, d] != 0
            || float.IsNegativeInfinity(walk[c, d]) || MathF.Abs(walk[c, d] - walk[a, b]) > ClimbPerMetre)
        {
            return;
        }

        labels[c, d] = labels[a, b];
        open.Push((c, d));
    }
}
