using System.Numerics;

namespace Strikepoint.Kit.Navigation;

/// <summary>A walker's route as a few corner points, kept in a buffer of its own so that finding a new route allocates nothing.</summary>
public sealed class NavPath
{
    public const int Capacity = 128;

    private readonly Vector3[] _points = new Vector3[Capacity];

    public int Count { get; private set; }

    /// <summary>The route ends short of its goal (it had more corners than the buffer holds).</summary>
    public bool IsPartial { get; private set; }

    /// <summary>The goal cell the route was found for; -1 when there is no route.</summary>
    public int GoalCell { get; private set; } = -1;

    public Vector3 this[int index] => _points[index];

    public void Clear()
    {
        Count = 0;
        IsPartial = false;
        GoalCell = -1;
    }

    internal void Begin(int goalCell)
    {
        Count = 0;
        IsPartial = false;
        GoalCell = goalCell;
    }

    internal void Add(Vector3 point)
    {
        if (Count < Capacity)
        {
            _points[Count++] = point;
        }
        else
        {
            IsPartial = true;
        }
    }
}
