using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>What can be walked on in a level: the ground slabs and bridge decks, and how high they are at a map point.</summary>
public static class LevelSurfaces
{
    /// <summary>How close a standing point must be to a surface's top to count as standing on it.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>The top of the highest slab or bridge deck over the map point, or negative infinity over a hole.</summary>
    public static float Height(IReadOnlyList<GroundPiece> ground, IReadOnlyList<PropPlacement> bridges, float x, float z)
    {
        var top = float.NegativeInfinity;
        for (var i = 0; i < ground.Count; i++)
        {
            if (ground[i].Covers(x, z))
            {
                top = MathF.Max(top, ground[i].Top);
            }
        }

        for (var i = 0; i < bridges.Count; i++)
        {
            var deck = PropShapes.Top(bridges[i]);
            if (PropShapes.Contains(bridges[i], new Vector3(x, deck - 0.01f, z), 0f))
            {
                top = MathF.Max(top, deck);
            }
        }

        return top;
    }

    /// <summary>Whether a point stands on a slab or deck (at its top, not under it).</summary>
    public static bool StandsOnGround(LevelDefinition level, Vector3 feet)
    {
        foreach (var g in level.Ground)
        {
            if (g.Covers(feet.X, feet.Z) && MathF.Abs(g.Top - feet.Y) <= Tolerance)
            {
                return true;
            }
        }

        foreach (var p in level.Props)
        {
            if (p.Kind == PropKind.Bridge && MathF.Abs(PropShapes.Top(p) - feet.Y) <= Tolerance && PropShapes.Contains(p, feet - new Vector3(0f, 0.01f, 0f), 0f))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The furniture or boundary wall whose solid box holds the point (grown by the margin), if any.</summary>
    public static int PropAt(IReadOnlyList<PropPlacement> props, Vector3 point, float margin)
    {
        for (var i = 0; i < props.Count; i++)
        {
            if (props[i].Kind != PropKind.Bridge && PropShapes.Contains(props[i], point, margin))
            {
                return i;
            }
        }

        return -1;
    }
}
