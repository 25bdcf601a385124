using System.Numerics;

namespace Strikepoint.Runner.Autoplay;

/// <summary>
/// Keeps the bot on one enemy at a time: the one it goes for stays its choice until it falls or
/// another is clearly nearer, one just lost from sight is followed a while longer (a player who
/// saw a foe go behind a tree goes after it rather than turn to another), and one the walk stops
/// gaining ground on is left alone for a while, so the bot tries another or a fresh way.
/// </summary>
internal sealed class PilotQuarry
{
    /// <summary>How much nearer (in metres) another enemy must be to draw the bot off its choice.</summary>
    public const float Hold = 8f;

    private const double FollowSeconds = 4.0;
    private const double ProgressSeconds = 6.0;
    private const float ProgressMetres = 1.5f;
    private const double LeaveSeconds = 15.0;

    // Each enemy's time until which it is left alone.
    private double[] _leftUntil = [];
    private int _watched = -1;
    private double _watchSince;
    private double _lastWalk;
    private float _watchDistance;

    /// <summary>The enemy chosen last, or -1.</summary>
    public int Current { get; private set; } = -1;

    /// <summary>When <see cref="Current"/> was last in sight.</summary>
    public double LastSeen { get; private set; } = double.NegativeInfinity;

    /// <summary>How much the choice weighs an enemy's distance, for the search for the nearest.</summary>
    public float Weigh(int enemy, float distance, double now)
    {
        if (enemy < _leftUntil.Length && now < _leftUntil[enemy])
        {
            return distance + 1000f;
        }

        return enemy == Current ? distance - Hold : distance;
    }

    /// <summary>Takes this look's choice: the enemy in sight, else the nearest (or the one just lost from sight).</summary>
    public int Choose(int seen, int nearest, bool currentStands, double now, int enemyCount)
    {
        if (_leftUntil.Length != enemyCount)
        {
            _leftUntil = new double[enemyCount];
        }

        if (seen >= 0)
        {
            Current = seen;
            LastSeen = now;
        }
        else if (!(currentStands && now - LastSeen < FollowSeconds))
        {
            Current = nearest;
        }

        return Current;
    }

    /// <summary>The enemy falls: the next choice is free.</summary>
    public void Fallen()
    {
        Current = -1;
        LastSeen = double.NegativeInfinity;
    }

    /// <summary>
    /// Notes a frame of walking toward <paramref name="enemy"/> out of sight; true when the walk
    /// has stopped gaining ground on it, which leaves it alone for a while.
    /// </summary>
    public bool Walked(int enemy, Vector3 feet, Vector3 at, double now)
    {
        var distance = Vector3.Distance(feet, at);
        if (enemy != _watched || now - _lastWalk > 0.5 || distance < _watchDistance - ProgressMetres)
        {
            _watched = enemy;
            _watchSince = now;
            _watchDistance = distance;
        }

        _lastWalk = now;
        if (now - _watchSince < ProgressSeconds)
        {
            return false;
        }

        if (enemy < _leftUntil.Length)
        {
            _leftUntil[enemy] = now + LeaveSeconds;
        }

        _watched = -1;
        if (Current == enemy)
        {
            Current = -1;
            LastSeen = double.NegativeInfinity;
        }

        return true;
    }
}
