using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>What can be walked on in a level: the ground slabs and the pieces walked on like ground (bridge decks, ramps, stairs, a pit's terraces, a quay), and how high they are at a map point.</summary>
public static class LevelSurfaces
{
    /// <summary>How close a standing point must be to a surface's top to count as standing on it.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>The top of the highest slab or floor piece (a deck, a pit's terrace) over the map point, or negative infinity over a hole.</summary>
    public static float Height(IReadOnlyList<GroundPiece> ground, IReadOnlyList<PropPlacement> floors, float x, float z)
    {
        var top = float.NegativeInfinity;
        for (var i = 0; i < ground.Count; i++)
        {
            if (ground[i].Covers(x, z))
            {
                top = MathF.Max(top, ground[i].Top);
            }
        }

        for (var i = 0; i < floors.Count; i++)
        {
            top = MathF.Max(top, PropParts.TopAt(floors[i], x, z));
        }

        return top;
    }

    /// <summary>Whether a point stands on a slab, on a piece walked on like ground (at its top, not under it), or on a floor or roof of a piece with storeys.</summary>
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
            if ((PropParts.IsWalkedOn(p.Kind) || PropParts.HasStoreys(p.Kind)) && PropParts.RestsOn(p, feet, Tolerance))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The furniture or boundary wall whose solid boxes hold the point (grown by the margin), if any; pieces walked on like ground are not in the way.</summary>
    public static int PropAt(IReadOnlyList<PropPlacement> props, Vector3 point, float margin)
    {
        for (var i = 0; i < props.Count; i++)
        {
            if (!PropParts.IsWalkedOn(props[i].Kind) && PropShapes.Contains(props[i], point, margin))
            {
                return i;
            }
        }

        return -1;
    }
}
