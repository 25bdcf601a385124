using System.Numerics;

namespace Strikepoint.Kit.Navigation;

/// <summary>
/// A* over a <see cref="NavGrid"/>, eight ways with no corner cutting, with every buffer made
/// once for the grid; the cell route is then pulled tight into the few corners a walker heads for.
/// </summary>
public sealed class NavPathfinder
{
    /// <summary>A search gives up after this many cells (the regions say beforehand whether a route exists at all).</summary>
    public const int MaxExpanded = 20000;

    private const float Diagonal = 1.41421356f;
    private const float HeuristicLean = 1.05f;

    // A cell at the brink of a drop costs as much as this many more cells: routes keep off edges where they can.
    private const float BrinkCost = 3f;

    private readonly NavGrid _grid;
    private readonly float[] _cost;
    private readonly int[] _parent;
    private readonly int[] _seen;
    private readonly bool[] _closed;
    private readonly int[] _heap;
    private readonly int[] _heapIndex;
    private readonly float[] _rank;
    private readonly int[] _route;
    private int _heapCount;
    private int _search;

    public NavPathfinder(NavGrid grid)
    {
        _grid = grid;
        var n = grid.CellCount;
        _cost = new float[n];
        _parent = new int[n];
        _seen = new int[n];
        _closed = new bool[n];
        _heap = new int[n];
        _heapIndex = new int[n];
        _rank = new float[n];
        _route = new int[n];
    }

    public int SearchesRun { get; private set; }

    /// <summary>Fills <paramref name="path"/> with the route from cell to cell; false when there is none.</summary>
    public bool Find(int start, int goal, Vector3 goalPoint, NavPath path)
    {
        path.Clear();
        if (!_grid.IsWalkable(start) || !_grid.IsWalkable(goal) || _grid.RegionOf(start) != _grid.RegionOf(goal))
        {
            return false;
        }

        SearchesRun++;
        if (!Search(start, goal))
        {
            return false;
        }

        var length = 0;
        for (var c = goal; c != start; c = _parent[c])
        {
            _route[length++] = c;
        }

        _route[length++] = start;
        Array.Reverse(_route, 0, length);
        Pull(length, goalPoint, path, goal);
        return true;
    }

    private bool Search(int start, int goal)
    {
        _search++;
        if (_search == int.MaxValue)
        {
            Array.Clear(_seen);
            _search = 1;
        }

        _heapCount = 0;
        Open(start, 0f, -1, goal);
        var expanded = 0;
        while (_heapCount > 0 && expanded < MaxExpanded)
        {
            var cell = Pop();
            if (cell == goal)
            {
                return true;
            }

            _closed[cell] = true;
            expanded++;
            for (var k = 0; k < 8; k++)
            {
                if (!_grid.CanStepToward(cell, k, out var next))
                {
                    continue;
                }

                var cost = _cost[cell] + (k < 4 ? 1f : Diagonal) + (_grid.IsBrink(next) ? BrinkCost : 0f);
                if (_seen[next] != _search)
                {
                    Open(next, cost, cell, goal);
                }
                else if (!_closed[next] && cost < _cost[next])
                {
                    _rank[next] -= _cost[next] - cost;
                    _cost[next] = cost;
                    _parent[next] = cell;
                    Up(_heapIndex[next]);
                }
            }
        }

        return false;
    }

    private void Open(int cell, float cost, int parent, int goal)
    {
        _seen[cell] = _search;
        _closed[cell] = false;
        _cost[cell] = cost;
        _parent[cell] = parent;
        _rank[cell] = cost + Heuristic(cell, goal);
        _heap[_heapCount] = cell;
        _heapIndex[cell] = _heapCount;
        _heapCount++;
        Up(_heapCount - 1);
    }

    /// <summary>
    /// Octile distance in cells, leaning a little toward the goal: on open ground many cells tie,
    /// and the lean makes the search follow one line among them (a route at most a few percent long).
    /// </summary>
    private float Heuristic(int cell, int goal)
    {
        var width = _grid.Width;
        var from = _grid.ColumnOf(cell);
        var to = _grid.ColumnOf(goal);
        var dx = Math.Abs((from % width) - (to % width));
        var dz = Math.Abs((from / width) - (to / width));
        return HeuristicLean * (dx + dz + ((Diagonal - 2f) * Math.Min(dx, dz)));
    }

    private int Pop()
    {
        var top = _heap[0];
        _heapCount--;
        if (_heapCount > 0)
        {
            _heap[0] = _heap[_heapCount];
            _heapIndex[_heap[0]] = 0;
            Down(0);
        }

        return top;
    }

    private void Up(int i)
    {
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (_rank[_heap[parent]] <= _rank[_heap[i]])
            {
                return;
            }

            Swap(i, parent);
            i = parent;
        }
    }

    private void Down(int i)
    {
        while (true)
        {
            var left = (2 * i) + 1;
            if (left >= _heapCount)
            {
                return;
            }

            var smallest = left + 1 < _heapCount && _rank[_heap[left + 1]] < _rank[_heap[left]] ? left + 1 : left;
            if (_rank[_heap[i]] <= _rank[_heap[smallest]])
            {
                return;
            }

            Swap(i, smallest);
            i = smallest;
        }
    }

    private void Swap(int a, int b)
    {
        (_heap[a], _heap[b]) = (_heap[b], _heap[a]);
        _heapIndex[_heap[a]] = a;
        _heapIndex[_heap[b]] = b;
    }

    /// <summary>
    /// Keeps only the cells where the route must turn: from each kept point, the farthest cell
    /// found still in a straight walkable line, looked for in growing strides so that a long
    /// open stretch costs a few looks instead of one per cell.
    /// </summary>
    private void Pull(int length, Vector3 goalPoint, NavPath path, int goal)
    {
        path.Begin(goal);
        var anchor = 0;
        while (anchor < length - 1)
        {
            var from = _grid.CenterOf(_route[anchor]);
            var best = anchor + 1;
            var stride = 1;
            while (best < length - 1)
            {
                var probe = Math.Min(best + stride, length - 1);
                if (_grid.LineWalkable(from, _grid.CenterOf(_route[probe])))
                {
                    best = probe;
                    stride *= 2;
                }
                else if (stride == 1)
                {
                    break;
                }
                else
                {
                    stride = 1;
                }
            }

            if (best == length - 1 && _grid.CellAt(goalPoint) == goal)
            {
                // The goal itself lies off its cell's middle: the last leg runs through the middle when the line to it does not.
                if (!_grid.LineWalkable(from, goalPoint))
                {
                    path.Add(_grid.CenterOf(goal));
                }

                path.Add(goalPoint);
            }
            else
            {
                path.Add(_grid.CenterOf(_route[best]));
            }

            anchor = best;
        }

        if (length == 1)
        {
            path.Add(_grid.CellAt(goalPoint) == goal ? goalPoint : _grid.CenterOf(goal));
        }
    }
}
