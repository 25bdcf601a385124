using System.Numerics;

namespace Strikepoint.Kit.Navigation;

/// <summary>
/// One walker's way to a goal over the level's navigation: straight at it while the line is
/// walkable, else along a route found on demand and kept while the goal stays near its end.
/// Each frame it names the point to head for next.
/// </summary>
public sealed class NavAgent
{
    private const float LookInterval = 0.2f;
    private const float WaypointReached = 0.35f;
    private const float GoalMoved = 1.5f;
    private const float StandRadius = 1.5f;
    private const float GoalRadius = 3f;

    private readonly NavPath _path = new();
    private int _next;
    private float _lookTimer;
    private bool _straight;
    private int _straightGoal = -1;
    private Vector3 _pathGoal;
    private bool _recentre;

    public NavPath Path => _path;

    /// <summary>Forgets the route after being held up: the walker first steps to the middle of its cell, clear of what held it, then finds a fresh one.</summary>
    public void Reset()
    {
        _recentre = true;
        _path.Clear();
        _straightGoal = -1;
        _lookTimer = 0f;
    }

    /// <summary>
    /// The point to head for from <paramref name="from"/> toward <paramref name="goal"/>. NoRoute
    /// when the goal cannot be reached on foot; without a grid (or off it) the goal itself.
    /// </summary>
    public NavStatus Steer(LevelNavigation? navigation, Vector3 from, Vector3 goal, float dt, out Vector3 heading)
    {
        heading = goal;
        var grid = navigation?.Grid;
        if (grid == null)
        {
            return NavStatus.Free;
        }

        var start = grid.NearestWalkable(from, StandRadius, 0, NavGrid.MaxStep * 3f);
        if (start < 0)
        {
            return NavStatus.Free;
        }

        var target = grid.NearestWalkable(goal, GoalRadius, grid.RegionOf(start), 2.5f);
        if (target < 0)
        {
            _path.Clear();
            return NavStatus.NoRoute;
        }

        if (_recentre)
        {
            var middle = grid.CenterOf(start);
            if (Flat(middle - from) > 0.1f)
            {
                heading = middle;
                return NavStatus.Route;
            }

            _recentre = false;
        }

        var goalOnGrid = grid.CellAt(goal) == target ? goal : grid.CenterOf(target);
        _lookTimer -= dt;
        if (_lookTimer <= 0f || target != _straightGoal)
        {
            _lookTimer = LookInterval;
            _straightGoal = target;
            _straight = grid.LineWalkable(from, goalOnGrid);
        }

        if (_straight)
        {
            heading = goalOnGrid;
            return NavStatus.Straight;
        }

        var endOfPart = _path.IsPartial && _next >= _path.Count - 1 && Flat(_path[_path.Count - 1] - from) < WaypointReached;
        if (_path.GoalCell < 0 || Vector3.DistanceSquared(_pathGoal, goalOnGrid) > GoalMoved * GoalMoved || endOfPart)
        {
            var found = navigation!.TryFind(start, target, goalOnGrid, _path);
            if (found == NavSearch.Later)
            {
                // Wait on the old route if there is one, else stand a frame.
                heading = _path.GoalCell >= 0 && _next < _path.Count ? _path[_next] : from;
                return NavStatus.Waiting;
            }

            if (found == NavSearch.NoRoute)
            {
                return NavStatus.NoRoute;
            }

            _pathGoal = goalOnGrid;
            _next = 0;
        }

        while (_next < _path.Count - 1 && Flat(_path[_next] - from) < WaypointReached)
        {
            _next++;
        }

        // Cut ahead when the corner after the next one is already in a straight line.
        if (_next < _path.Count - 1 && _lookTimer == LookInterval && grid.LineWalkable(from, _path[_next + 1]))
        {
            _next++;
        }

        heading = _path[Math.Min(_next, _path.Count - 1)];
        return NavStatus.Route;
    }

    private static float Flat(Vector3 v) => MathF.Sqrt((v.X * v.X) + (v.Z * v.Z));
}
