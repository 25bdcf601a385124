using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play.Bodies;

/// <summary>
/// What an animator reads from how its body moves over the ground: a smoothed speed, the walk
/// and run weights it gives, and the phase of the step cycle.
/// </summary>
public struct BodyMotion
{
    private Vector3 _last;
    private bool _started;

    public float Speed { get; private set; }

    public float Phase { get; private set; }

    /// <summary>0 standing, 1 at walking pace and above.</summary>
    public float Walk { get; private set; }

    /// <summary>0 at walking pace and below, 1 at a run.</summary>
    public float Run { get; private set; }

    public void Step(Transform body, float dt, float walkSpeed, float runSpeed)
    {
        var at = body.Position;
        if (!_started)
        {
            _started = true;
            _last = at;
        }

        var moved = new Vector2(at.X - _last.X, at.Z - _last.Z).Length();
        _last = at;
        var measured = MathF.Min(moved / dt, runSpeed * 2f);
        Speed += (measured - Speed) * (1f - MathF.Exp(-dt * 10f));
        Walk = Math.Clamp(Speed / MathF.Max(0.1f, walkSpeed), 0f, 1f);
        Run = Math.Clamp((Speed - walkSpeed) / MathF.Max(0.1f, runSpeed - walkSpeed), 0f, 1f);
        Phase = (Phase + (dt * MathF.Max(Speed, 0f) / LegCycle.CycleLength(Run) * MathF.Tau)) % MathF.Tau;
    }
}
