/*
 * Drives iterator-based routines against the world's clock. Start runs a body to its first yield
 * and queues it in _added; Tick merges that queue into _running, steps the routines that are due
 * and drops the finished ones. Advance turns each yielded value into a resume time or a routine to
 * wait for, which IsDue checks on later ticks. IsDone is the shared end signal: stopping only sets
 * it, and Tick does the removal.
 */
using System.Collections;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Routines;

/// <summary>Steps routines once per frame; a routine ends when its object goes inactive or is destroyed.</summary>
public sealed class RoutineRunner
{
    private readonly World _world;
    private readonly List<Routine> _running = new();
    private readonly List<Routine> _added = new();

    internal RoutineRunner(World world) => _world = world;

    /// <summary>
    /// Stopped routines still count until the next Tick drops them.
    /// </summary>
    public int Count => _running.Count + _added.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsActiveAndEnabled)
        {
            // Nothing runs on an inactive object.
            routine.IsDone = true;
            return routine;
        }

        // The first step runs at once, as callers expect the code before the first yield to run now.
        if (Advance(routine))
        {
            _added.Add(routine);
        }

        return routine;
    }

    /// <summary>
    /// A routine waiting for this one resumes, as stopped counts as done; a nested routine this one
    /// started keeps running.
    /// </summary>
    internal void Stop(Routine routine) => routine.IsDone = true;

    internal void StopAll(Component owner)
    {
        for (var i = 0; i < _running.Count; i++)
        {
            if (_running[i].Owner == owner)
            {
                _running[i].IsDone = true;
            }
        }

        for (var i = 0; i < _added.Count; i++)
        {
            if (_added[i].Owner == owner)
            {
                _added[i].IsDone = true;
            }
        }
    }

    internal void Tick()
    {
        if (_added.Count > 0)
        {
            _running.AddRange(_added);
            _added.Clear();
        }

        // Compacts in place, keeping order: with three routines and the second done, the third
        // moves to index 1 and one entry is cut. A routine with an inactive owner is kept but not
        // stepped.
        var write = 0;
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _running[i];
            if (!r.IsDone && r.Owner.IsActiveAndEnabled && IsDue(r))
            {
                Advance(r);
            }

            if (!r.IsDone)
            {
                _running[write++] = r;
            }
        }

        // Routines started during this tick were queued in _added and join next frame.
        _running.RemoveRange(write, count - write);
    }

    private bool IsDue(Routine r)
    {
        // Prevents a second step in one frame when a routine started before this frame's Tick.
        if (r.LastStepFrame == _world.Time.FrameCount)
        {
            return false;
        }

        if (r.WaitingFor != null)
        {
            if (!r.WaitingFor.IsDone)
            {
                return false;
            }

            r.WaitingFor = null;
        }

        return _world.Time.Time >= r.ResumeGameTime && _world.Time.RealTime >= r.ResumeRealTime;
    }

    /// <summary>Runs the routine to its next yield; false when it has ended.</summary>
    private bool Advance(Routine r)
    {
        bool more;
        r.LastStepFrame = _world.Time.FrameCount;
        try
        {
            more = r.Body.MoveNext();
        }
        catch (Exception ex)
        {
            _world.Log.Exception(ex, r.Owner, "routine");
            more = false;
        }

        // The body may have stopped its own routine during MoveNext, so IsDone is checked even
        // when more steps remain.
        if (!more || r.IsDone)
        {
            r.IsDone = true;
            return false;
        }

        // Clears the previous wait, so any other yielded value, such as null, resumes next frame.
        // A 2-second wait yielded at time 10 is due once time reaches 12.
        r.ResumeGameTime = double.NegativeInfinity;
        r.ResumeRealTime = double.NegativeInfinity;
        switch (r.Body.Current)
        {
            case WaitSeconds w:
                r.ResumeGameTime = _world.Time.Time + w.Duration;
                break;
            case WaitRealSeconds w:
                r.ResumeRealTime = _world.Time.RealTime + w.Duration;
                break;
            case Routine inner:
                r.WaitingFor = inner;
                break;
            case IEnumerator nested:
                // The nested body takes its first step inside this call; even if it ends there,
                // the outer routine resumes no earlier than the next frame.
                r.WaitingFor = Start(r.Owner, nested);
                break;
        }

        return true;
    }
}
