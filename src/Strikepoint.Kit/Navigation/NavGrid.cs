using System.Numerics;

namespace Strikepoint.Kit.Navigation;

/// <summary>
/// Where a body can stand in a level, as a grid of square columns seen from above. A column
/// holds every walking surface found in it, lowest first (the ground under a bridge and the
/// deck, a house's floors and its roof): each surface is a cell of its own. A cell links to the
/// cell of a neighbouring column whose surface lies within a step of its own, so stairs, ramps
/// and slopes join heights while a deck and the path under it stay apart. Cells one can walk
/// between share a region number. Cells at the brink of a drop are walkable but marked: routes
/// and straight lines keep off them where they can.
/// </summary>
public sealed partial class NavGrid
{
    /// <summary>The highest rise or drop between two neighbouring cells that a walker takes in its stride.</summary>
    public const float MaxStep = 0.3f;

    /// <summary>
    /// The highest rise between neighbours that a climb link may join: a flight of stairs rises
    /// two treads between some cell middles, which the baker checks by the step between them.
    /// </summary>
    public const float MaxClimb = 2f * MaxStep;

    // A point this far above a surface (a body's middle, a jump) still stands on it.
    private const float StandingReach = 1f;

    private static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    private static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    private readonly int[] _columnStart;
    private readonly int[] _columnOf;
    private readonly float[] _height;
    private readonly bool[] _brink;
    private readonly bool[] _roofed;
    private readonly int[] _region;
    private readonly bool[] _open;
    private readonly byte[] _climb;

    /// <param name="columnStart">Per column, the index of its first cell; one more entry closes the last column.</param>
    /// <param name="height">The surface height of each cell, the cells of a column lowest first.</param>
    /// <param name="roofed">Columns where a surface was found with no room or footing on it (under a prop, a wall): beside them is no drop.</param>
    /// <param name="climb">Per cell, a bit per direction (see <see cref="Direction"/>) where a step between reaches a neighbour up to <see cref="MaxClimb"/> away in height.</param>
    public NavGrid(Vector2 origin, int width, int depth, float cellSize, int[] columnStart, float[] height, bool[]? roofed = null, byte[]? climb = null)
    {
        Origin = origin;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        _columnStart = columnStart;
        _height = height;
        _brink = new bool[height.Length];
        _roofed = roofed ?? new bool[width * depth];
        _climb = climb ?? new byte[height.Length];
        _columnOf = new int[height.Length];
        for (var c = 0; c < width * depth; c++)
        {
            for (var i = columnStart[c]; i < columnStart[c + 1]; i++)
            {
                _columnOf[i] = c;
            }
        }

        _open = new bool[height.Length];
        _region = new int[height.Length];
        RegionCount = LabelRegions();
        MarkEdges();
    }

    /// <summary>World x and z of the corner of column 0.</summary>
    public Vector2 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    public float CellSize { get; }

    /// <summary>All walkable cells, every surface of every column.</summary>
    public int CellCount => _height.Length;

    public int RegionCount { get; }

    public int WalkableCount => _height.Length;

    /// <summary>Columns that hold more than one walking surface.</summary>
    public int LayeredColumns
    {
        get
        {
            var n = 0;
            for (var c = 0; c < Width * Depth; c++)
            {
                n += _columnStart[c + 1] - _columnStart[c] > 1 ? 1 : 0;
            }

            return n;
        }
    }

    public bool IsWalkable(int cell) => cell >= 0 && cell < _height.Length;

    /// <summary>No ground to stand on under the point at any height (a drop, water, a hazard, or off the grid): a body going there falls or dies.</summary>
    public bool IsVoidAt(Vector3 p)
    {
        var column = ColumnAt(p);
        return column < 0 || (_columnStart[column] == _columnStart[column + 1] && !_roofed[column]);
    }

    /// <summary>A walkable cell next to a drop.</summary>
    public bool IsBrink(int cell) => _brink[cell];

    /// <summary>The surface height of a walkable cell.</summary>
    public float HeightOf(int cell) => _height[cell];

    /// <summary>The region of a walkable cell; 0 for anything else.</summary>
    public int RegionOf(int cell) => cell >= 0 && cell < _region.Length ? _region[cell] : 0;

    /// <summary>
    /// The cell the point stands on: in the column under it, the highest surface at most a
    /// little below the point (a body's middle or a jump still counts), else the lowest one.
    /// -1 where the column holds no surface or lies outside the grid.
    /// </summary>
    public int CellAt(Vector3 p)
    {
        var column = ColumnAt(p);
        if (column < 0)
        {
            return -1;
        }

        var first = _columnStart[column];
        var end = _columnStart[column + 1];
        if (first == end)
        {
            return -1;
        }

        for (var i = end - 1; i > first; i--)
        {
            if (_height[i] <= p.Y + StandingReach)
            {
                return i;
            }
        }

        return first;
    }

    /// <summary>The middle of the cell on its walking surface.</summary>
    public Vector3 CenterOf(int cell)
    {
        var column = _columnOf[cell];
        var x = column % Width;
        var z = column / Width;
        return new Vector3(Origin.X + ((x + 0.5f) * CellSize), _height[cell], Origin.Y + ((z + 0.5f) * CellSize));
    }

    /// <summary>
    /// The walkable cell nearest to the point within <paramref name="radius"/> whose surface is
    /// within a step or two of the point's height (so a crate top never stands in for the floor
    /// beside it, nor a deck for the path under it); in <paramref name="region"/> when that is
    /// not 0. -1 when there is none.
    /// </summary>
    public int NearestWalkable(Vector3 p, float radius, int region = 0, float heightTolerance = 1.5f)
    {
        var cx = (int)MathF.Floor((p.X - Origin.X) / CellSize);
        var cz = (int)MathF.Floor((p.Z - Origin.Y) / CellSize);
        var under = Nearest(Column(cx, cz), p.Y, region, heightTolerance);
        if (under >= 0)
        {
            // Most questions are asked from open ground: the column underfoot answers them.
            return under;
        }

        var reach = (int)MathF.Ceiling(radius / CellSize);
        var best = -1;
        var bestDistance = radius * radius;
        for (var dz = -reach; dz <= reach; dz++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                var cell = Nearest(Column(cx + dx, cz + dz), p.Y, region, heightTolerance);
                if (cell < 0)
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

    /// <summary>The direction (0-7: four sides, then four corners) of a step of (dx, dz) columns, each -1, 0 or 1.</summary>
    public static int Direction(int dx, int dz)
    {
        for (var k = 0; k < 8; k++)
        {
            if (StepX[k] == dx && StepZ[k] == dz)
            {
                return k;
            }
        }

        return -1;
    }

    /// <summary>The column offset of direction k.</summary>
    public static (int Dx, int Dz) Offset(int k) => (StepX[k], StepZ[k]);

    /// <summary>
    /// The cell of the neighbouring column in direction k that a walker steps to from the cell:
    /// the one within a step of its height, or along a climb link; -1 when there is none.
    /// </summary>
    internal int Neighbour(int cell, int k)
    {
        var column = _columnOf[cell];
        var next = Column((column % Width) + StepX[k], (column / Width) + StepZ[k]);
        var found = Within(next, _height[cell], MaxStep);
        return found < 0 && (_climb[cell] & (1 << k)) != 0 ? Within(next, _height[cell], MaxClimb) : found;
    }

    /// <summary>A corner step needs both side steps free, so nobody cuts the corner of a prop.</summary>
    internal bool CanStepToward(int cell, int k, out int next)
    {
        next = Neighbour(cell, k);
        if (next < 0)
        {
            return false;
        }

        if (k < 4)
        {
            return true;
        }

        return Neighbour(cell, StepX[k] > 0 ? 0 : 1) >= 0 && Neighbour(cell, StepZ[k] > 0 ? 2 : 3) >= 0;
    }

    /// <summary>The column a cell lies in (z * width + x).</summary>
    internal int ColumnOf(int cell) => _columnOf[cell];

    private int Column(int x, int z) => x < 0 || z < 0 || x >= Width || z >= Depth ? -1 : (z * Width) + x;

    private int ColumnAt(Vector3 p) => Column((int)MathF.Floor((p.X - Origin.X) / CellSize), (int)MathF.Floor((p.Z - Origin.Y) / CellSize));

    /// <summary>The cell of the column within <paramref name="reach"/> of <paramref name="h"/>, or -1 (surfaces in a column lie a body's height apart, so there is one at most).</summary>
    private int Within(int column, float h, float reach)
    {
        if (column < 0)
        {
            return -1;
        }

        for (var i = _columnStart[column]; i < _columnStart[column + 1]; i++)
        {
            if (MathF.Abs(_height[i] - h) <= reach)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The cell of the column nearest in height to <paramref name="y"/> within the tolerance (and in the region when not 0), or -1.</summary>
    private int Nearest(int column, float y, int region, float tolerance)
    {
        if (column < 0)
        {
            return -1;
        }

        var best = -1;
        var bestGap = tolerance;
        for (var i = _columnStart[column]; i < _columnStart[column + 1]; i++)
        {
            var gap = MathF.Abs(_height[i] - y);
            if (gap <= bestGap && (region == 0 || _region[i] == region))
            {
                bestGap = gap;
                best = i;
            }
        }

        return best;
    }

    /// <summary>
    /// Marks each cell's edges. Brink: a neighbouring column (or the grid's end) offers no surface
    /// at its height and drops away, lower or to nothing. Open: no neighbour is a column that
    /// holds no surface at all under a prop or a wall, so straight lines may pass it.
    /// </summary>
    private void MarkEdges()
    {
        for (var i = 0; i < _height.Length; i++)
        {
            var open = true;
            var brink = false;
            var column = _columnOf[i];
            var h = _height[i];
            for (var k = 0; k < 8; k++)
            {
                var n = Column((column % Width) + StepX[k], (column / Width) + StepZ[k]);
                if (n < 0)
                {
                    brink = true;
                    continue;
                }

                if (Neighbour(i, k) >= 0)
                {
                    continue;
                }

                var empty = _columnStart[n] == _columnStart[n + 1];
                brink |= HasBelow(n, h - MaxStep) || (empty && !_roofed[n]);
                open &= !empty || !_roofed[n];
            }

            _brink[i] = brink;
            _open[i] = open;
        }
    }

    /// <summary>True when the column holds a surface lower than <paramref name="h"/>: beside a cell it is a drop, not a prop.</summary>
    private bool HasBelow(int column, float h) => _columnStart[column] < _columnStart[column + 1] && _height[_columnStart[column]] < h;

    private int LabelRegions()
    {
        var regions = 0;
        var stack = new Stack<int>();
        for (var i = 0; i < _height.Length; i++)
        {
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
