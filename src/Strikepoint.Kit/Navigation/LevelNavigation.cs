using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Kit.Navigation;

/// <summary>
/// The navigation of the level being played: its grid, baked once when the level has been set
/// up (or at the first question), and one route finder that every walker shares, with a cap on
/// the routes found per frame so that a crowd turning at once spreads its searches over frames.
/// </summary>
public sealed class LevelNavigation : Component
{
    /// <summary>Routes found per frame at most; a walker asking for more waits a frame on its old route.</summary>
    public int searchesPerFrame = 1;

    private NavPathfinder? _finder;
    private bool _baked;
    private long _frame = -1;
    private int _searchesThisFrame;

    public NavGrid? Grid
    {
        get
        {
            if (!_baked)
            {
                Bake();
            }

            return _grid;
        }
    }

    private NavGrid? _grid;

    /// <summary>Seconds the last bake took (diagnostics and the bench).</summary>
    public double BakeSeconds { get; private set; }

    /// <summary>The navigation of the world's level, if it has one.</summary>
    public static LevelNavigation? In(Engine.World world) => world.FindComponent<LevelNavigation>();

    /// <summary>Builds the grid from what the physics world holds now; call after the level's objects are switched on.</summary>
    public void Bake()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        _grid = NavGridBaker.Bake(World.Physics);
        _finder = _grid != null ? new NavPathfinder(_grid) : null;
        _baked = true;
        BakeSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    /// <summary>Finds a route unless this frame's searches are used up.</summary>
    public NavSearch TryFind(int start, int goal, Vector3 goalPoint, NavPath path)
    {
        var grid = Grid;
        if (grid == null || _finder == null)
        {
            return NavSearch.NoRoute;
        }

        // Cells of different regions have no route: that needs no search.
        if (grid.RegionOf(start) == 0 || grid.RegionOf(start) != grid.RegionOf(goal))
        {
            path.Clear();
            return NavSearch.NoRoute;
        }

        var frame = World.Time.FrameCount;
        if (frame != _frame)
        {
            _frame = frame;
            _searchesThisFrame = 0;
        }

        if (_searchesThisFrame >= searchesPerFrame)
        {
            return NavSearch.Later;
        }

        _searchesThisFrame++;
        return _finder.Find(start, goal, goalPoint, path) ? NavSearch.Found : NavSearch.NoRoute;
    }
}
