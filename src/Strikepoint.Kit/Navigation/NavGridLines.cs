using System.Numerics;

namespace Strikepoint.Kit.Navigation;

/// <summary>Straight lines over the grid's surfaces.</summary>
public sealed partial class NavGrid
{
    /// <summary>
    /// True when the straight line between the two points crosses only walkable cells, each a
    /// step from the one before (so it follows one surface, up a ramp but never from a deck to
    /// the path under it): a walker can go straight there. Between its ends the line keeps a
    /// cell away from props (a walkable cell is clear of them only at its middle, so a line past
    /// a corner would graze it), and it passes the brink of a drop only where it starts on one or
    /// ends on one, so no shortcut skims an edge.
    /// </summary>
    public bool LineWalkable(Vector3 a, Vector3 b)
    {
        var cell = CellAt(a);
        var end = CellAt(b);
        if (!IsWalkable(cell) || !IsWalkable(end))
        {
            return false;
        }

        // Every column the segment passes through, in order (a voxel walk in two dimensions).
        var ax = (a.X - Origin.X) / CellSize;
        var az = (a.Z - Origin.Y) / CellSize;
        var dx = ((b.X - Origin.X) / CellSize) - ax;
        var dz = ((b.Z - Origin.Y) / CellSize) - az;
        var x = (int)MathF.Floor(ax);
        var z = (int)MathF.Floor(az);
        var stepX = dx > 0f ? 1 : -1;
        var stepZ = dz > 0f ? 1 : -1;
        var tDeltaX = MathF.Abs(dx) > 1e-9f ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        var tDeltaZ = MathF.Abs(dz) > 1e-9f ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        var tMaxX = MathF.Abs(dx) > 1e-9f ? (dx > 0f ? x + 1 - ax : ax - x) * tDeltaX : float.PositiveInfinity;
        var tMaxZ = MathF.Abs(dz) > 1e-9f ? (dz > 0f ? z + 1 - az : az - z) * tDeltaZ : float.PositiveInfinity;
        var onBrink = _brink[cell];
        var endColumn = _columnOf[end];
        var guard = Width + Depth + 4;
        while (_columnOf[cell] != endColumn && guard-- > 0)
        {
            int k;
            if (tMaxX < tMaxZ)
            {
                x += stepX;
                tMaxX += tDeltaX;
                k = stepX > 0 ? 0 : 1;
            }
            else
            {
                z += stepZ;
                tMaxZ += tDeltaZ;
                k = stepZ > 0 ? 2 : 3;
            }

            var next = Neighbour(cell, k);
            if (next < 0 || (next != end && (!_open[next] || (_brink[next] && !onBrink))))
            {
                return false;
            }

            onBrink &= _brink[next];
            cell = next;
        }

        return cell == end;
    }
}
