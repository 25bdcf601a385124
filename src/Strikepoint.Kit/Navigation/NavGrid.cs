using System.Numerics;

namespace Strikepoint.Kit.Navigation;

/// <summary>
/// Where a body can stand in a level, as a grid of square cells seen from above: each cell holds
/// the height of its walking surface or nothing, and the cells one can walk between without
/// climbing or dropping more than a step share a region number. Cells at the brink of a drop
/// are walkable but marked: routes and straight lines keep off them where they can.
/// </summary>
public sealed class NavGrid
{
    /// <summary>The highest rise or drop between two neighbouring cells that a walker takes in its stride.</summary>
    public const float MaxStep = 0.3f;

    private static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    private static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    private readonly float[] _height;
    private readonly bool[] _brink;
    private readonly bool[] _blocked;
    private readonly int[] _region;
    private readonly bool[] _open;

    /// <param name="blocked">Unwalkable cells that have ground under a prop; the others hold no ground (a drop, water, a hazard).</param>
    public NavGrid(Vector2 origin, int width, int depth, float cellSize, float[] height, bool[]? brink = null, bool[]? blocked = null)
    {
        _brink = brink ?? new bool[height.Length];
        _blocked = blocked ?? new bool[height.Length];
        _open = new bool[height.Length];
        Origin = origin;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        _height = height;
        _region = new int[height.Length];
        RegionCount = LabelRegions();
        MarkOpen();
    }

    /// <summary>World x and z of the corner of cell 0.</summary>
    public Vector2 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public float CellSize { get; }

    public int CellCount => _height.Length;

    public int RegionCount { get; }

    public int WalkableCount { get; private set; }

    public bool IsWalkable(int cell) => cell >= 0 && cell < _height.Length && !float.IsNaN(_height[cell]);

    /// <summary>No ground to stand on there (a drop, water, a hazard, or off the grid): a body going there falls or dies.</summary>
    public bool IsVoid(int cell) => cell < 0 || cell >= _height.Length || (float.IsNaN(_height[cell]) && !_blocked[cell]);

    /// <summary>A walkable cell next to a drop.</summary>
    public bool IsBrink(int cell) => _brink[cell];

    /// <summary>The surface height of a walkable cell (NaN otherwise).</summary>
    public float HeightOf(int cell) => _height[cell];

    /// <summary>The region of a walkable cell; 0 for cells nobody stands on.</summary>
    public int RegionOf(int cell) => cell >= 0 && cell < _region.Length ? _region[cell] : 0;

    public int Cell(int x, int z) => x < 0 || z < 0 || x >= Width || z >= Depth ? -1 : (z * Width) + x;

    /// <summary>The cell under the point, or -1 outside the grid.</summary>
    public int CellAt(Vector3 p) => Cell((int)MathF.Floor((p.X - Origin.X) / CellSize), (int)MathF.Floor((p.Z - Origin.Y) / CellSize));

    /// <summary>The middle of the cell on its walking surface.</summary>
    public Vector3 CenterOf(int cell)
    {
        var x = cell % Width;
        var z = cell / Width;
        var h = _height[cell];
        return new Vector3(Origin.X + ((x + 0.5f) * CellSize), float.IsNaN(h) ? 0f : h, Origin.Y + ((z + 0.5f) * CellSize));
    }

    /// <summary>
    /// The walkable cell nearest to the point within <paramref name="radius"/> whose surface is
    /// within a step or two of the point's height (so a crate top never stands in for the floor
    /// beside it); in <paramref name="region"/> when that is not 0. -1 when there is none.
    /// </summary>
    public int NearestWalkable(Vector3 p, float radius, int region = 0, float heightTolerance = 1.5f)
    {
        var cx = (int)MathF.Floor((p.X - Origin.X) / CellSize);
        var cz = (int)MathF.Floor((p.Z - Origin.Y) / CellSize);
        var under = Cell(cx, cz);
        if (under >= 0 && !float.IsNaN(_height[under]) && (region == 0 || _region[under] == region) && MathF.Abs(_height[under] - p.Y) <= heightTolerance)
        {
            // Most questions are asked from open ground: the cell underfoot answers them.
            return under;
        }

        var reach = (int)MathF.Ceiling(radius / CellSize);
        var best = -1;
        var bestDistance = radius * radius;
        for (var dz = -reach; dz <= reach; dz++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var cell = Cell(cx + dx, cz + dz);
                if (cell < 0 || float.IsNaN(_height[cell]) || (region != 0 && _region[cell] != region) || MathF.Abs(_height[cell] - p.Y) > heightTolerance)
                {
                    continue;
                }

                var c = CenterOf(cell);
                var d = ((c.X - p.X) * (c.X - p.X)) + ((c.Z - p.Z) * (c.Z - p.Z));
                if (d <= bestDistance)
                {
                    bestDistance = d;
                    best = cell;
                }
            }
        }

        return best;
    }

    /// <summary>True when a walker can step from one cell straight into its neighbour.</summary>
    public bool CanStep(int from, int to) =>
        !float.IsNaN(_height[from]) && !float.IsNaN(_height[to]) && MathF.Abs(_height[from] - _height[to]) <= MaxStep;

    /// <summary>
    /// True when the straight line between the two points crosses only walkable cells, each a
    /// step from the one before: a walker can go straight there. Between its ends the line keeps
    /// a cell away from props (a walkable cell is clear of them only at its middle, so a line
    /// past a corner would graze it), and it passes the brink of a drop only where it starts
    /// on one or ends on one, so no shortcut skims an edge.
    /// </summary>
    public bool LineWalkable(Vector3 a, Vector3 b)
    {
        var cell = CellAt(a);
        var end = CellAt(b);
        if (!IsWalkable(cell) || !IsWalkable(end))
        {
            return false;
        }

        // Every cell the segment passes through, in order (a voxel walk in two dimensions).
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
        var guard = Width + Depth + 4;
        while (cell != end && guard-- > 0)
        {
            if (tMaxX < tMaxZ)
            {
                x += stepX;
                tMaxX += tDeltaX;
            }
            else
            {
                z += stepZ;
                tMaxZ += tDeltaZ;
            }

            var next = Cell(x, z);
            if (next < 0 || !CanStep(cell, next) || (next != end && (!_open[next] || (_brink[next] && !onBrink))))
            {
                return false;
            }

            onBrink &= _brink[next];
            cell = next;
        }

        return cell == end;
    }

    /// <summary>The neighbour of a cell in direction k (0-7: four sides, then four corners), or -1.</summary>
    internal int Neighbour(int cell, int k) => Cell((cell % Width) + StepX[k], (cell / Width) + StepZ[k]);

    /// <summary>A corner step needs both side cells free, so nobody cuts the corner of a prop.</summary>
    internal bool CanStepToward(int cell, int k, out int next)
    {
        next = Neighbour(cell, k);
        if (next < 0 || !CanStep(cell, next))
        {
            return false;
        }

        if (k < 4)
        {
            return true;
        }

        var x = cell % Width;
        var z = cell / Width;
        var side1 = Cell(x + StepX[k], z);
        var side2 = Cell(x, z + StepZ[k]);
        return side1 >= 0 && side2 >= 0 && CanStep(cell, side1) && CanStep(cell, side2);
    }

    /// <summary>Walkable cells with no prop on any of their eight neighbours.</summary>
    private void MarkOpen()
    {
        for (var i = 0; i < _height.Length; i++)
        {
            if (float.IsNaN(_height[i]))
            {
                continue;
            }

            var open = true;
            for (var k = 0; k < 8 && open; k++)
            {
                var n = Neighbour(i, k);
                open = n < 0 || !_blocked[n];
            }

            _open[i] = open;
        }
    }

    private int LabelRegions()
    {
        var regions = 0;
        var stack = new Stack<int>();
        for (var i = 0; i < _height.Length; i++)
        {
            if (float.IsNaN(_height[i]))
            {
                continue;
            }

            WalkableCount++;
            if (_region[i] != 0)
            {
                continue;
            }

            regions++;
            _region[i] = regions;
            stack.Push(i);
            while (stack.Count > 0)
            {
                var cell = stack.Pop();
                for (var k = 0; k < 8; k++)
                {
                    if (CanStepToward(cell, k, out var next) && _region[next] == 0)
                    {
                        _region[next] = regions;
                        stack.Push(next);
                    }
                }
            }
        }

        return regions;
    }
}
