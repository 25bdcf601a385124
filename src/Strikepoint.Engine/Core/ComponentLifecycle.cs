/*
 * Takes components through their lifecycle: Activate creates a component once, makes it live and
 * registers it for its start and per-step work, and Deactivate and Destroy end that. SceneObject
 * and the Enabled setter of Component call in here on a change of state, while RunStarts,
 * RunFrameSteps and RunPhysicsSteps work through the collected lists. Changes made during a step
 * wait in the add lists and compact flags until the next Merge, so a list being walked keeps its
 * length. Frame and physics steps skip a component until RunStarts has started it.
 */
namespace Strikepoint.Engine.Core;

/// <summary>
/// Runs creation, enabling, start, frame and physics steps in the engine's order, keeping the
/// lists of components that have per-frame work so that idle and inactive ones cost nothing.
/// </summary>
public sealed class ComponentLifecycle
{
    private static readonly Comparison<Component> ByOrder = static (a, b) => a.Order.CompareTo(b.Order);

    private readonly World _world;
    private readonly List<Component> _startQueue = new();
    private readonly List<Component> _startBatch = new();
    private readonly List<Component> _frameList = new();
    private readonly List<Component> _frameAdds = new();
    private readonly List<Component> _physicsList = new();
    private readonly List<Component> _physicsAdds = new();
    /// <summary>
    /// Set by Deactivate and cleared by Merge; the entry itself stays in the list until then,
    /// because the list may be in the middle of a walk.
    /// </summary>
    private bool _frameCompact;
    private bool _physicsCompact;

    internal ComponentLifecycle(World world) => _world = world;

    internal void Activate(Component c)
    {
        if (c.Destroyed || !c.Object.ActiveInHierarchy)
        {
            return;
        }

        if (!c.Created)
        {
            // Creation runs once, when the object is first active, even for a switched-off component.
            c.Created = true;
            // Created is already set, so an OnCreated that toggles Enabled cannot cause a second
            // creation; the nested Activate may make the component live, which the IsLive check
            // below catches.
            Guard(c, "OnCreated", static x => x.OnCreated());
            // OnCreated may have destroyed this component or hidden its object, so both conditions
            // are tested again.
            if (c.Destroyed || !c.Object.ActiveInHierarchy)
            {
                return;
            }
        }

        if (!c.Enabled || c.IsLive)
        {
            return;
        }

        c.IsLive = true;
        // A component switched off and on before its start still sits in the queue; StartQueued
        // keeps it from being queued twice.
        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            _startQueue.Add(c);
        }

        if (ComponentTraits.HasFrameStep(c))
        {
            c.InFrameList = true;
            // FrameSlot stays true until Merge drops the entry, so switching off and on between
            // two merges reuses that entry instead of adding a second one that would run OnFrame
            // twice.
            if (!c.FrameSlot)
            {
                c.FrameSlot = true;
                _frameAdds.Add(c);
            }
        }

        if (ComponentTraits.HasPhysicsStep(c))
        {
            c.InPhysicsList = true;
            if (!c.PhysicsSlot)
            {
                c.PhysicsSlot = true;
                _physicsAdds.Add(c);
            }
        }

        // Runs last, so that an OnEnabled that disables its own component finds the list flags set
        // and Deactivate can clear them.
        Guard(c, "OnEnabled", static x => x.OnEnabled());
    }

    internal void Deactivate(Component c)
    {
        if (!c.IsLive)
        {
            return;
        }

        c.IsLive = false;
        if (c.InFrameList)
        {
            c.InFrameList = false;
            _frameCompact = true;
        }

        if (c.InPhysicsList)
        {
            c.InPhysicsList = false;
            _physicsCompact = true;
        }

        // Routines end with the switch-off, but timed calls stay scheduled; Destroy cancels those.
        _world.Routines.StopAll(c);
        Guard(c, "OnDisabled", static x => x.OnDisabled());
    }

    internal void Destroy(Component c)
    {
        if (c.Destroyed)
        {
            return;
        }

        Deactivate(c);
        c.Destroyed = true;
        _world.ReleaseReserve(c);
        _world.TimedCalls.Cancel(c, null);
        // Needed again: Deactivate returns early for a component that is not live, and OnDisabled
        // may have started new routines.
        _world.Routines.StopAll(c);
        // A component whose object was never active had no OnCreated, so it gets no OnDestroyed
        // either.
        if (c.Created)
        {
            Guard(c, "OnDestroyed", static x => x.OnDestroyed());
        }
    }

    /// <summary>Room in the start queue for <paramref name="count"/> components that have not started yet, so that switching them on mid-play queues them without growing it.</summary>
    internal void KeepStartRoom(int count)
    {
        _startQueue.EnsureCapacity(count);
        _startBatch.EnsureCapacity(count);
    }

    internal void RunStarts()
    {
        if (_startQueue.Count == 0)
        {
            return;
        }

        // Working on a copy lets OnStarted activate further components: they land in the emptied
        // queue and wait for the next RunStarts.
        _startBatch.AddRange(_startQueue);
        _startQueue.Clear();
        for (var i = 0; i < _startBatch.Count; i++)
        {
            var c = _startBatch[i];
            c.StartQueued = false;
            // One switched off while waiting is dropped unstarted; with StartQueued cleared, its
            // next Activate queues it again.
            if (c.Started || !c.IsLive)
            {
                continue;
            }

            c.Started = true;
            Guard(c, "OnStarted", static x => x.OnStarted());
        }

        _startBatch.Clear();
    }

    internal void RunFrameSteps()
    {
        Merge(_frameList, _frameAdds, ref _frameCompact, FrameSlots);
        var count = _frameList.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _frameList[i];
            // The flags are read at each turn because an earlier OnFrame in this walk may have
            // switched this component off while its entry remains.
            if (c.InFrameList && c.Started && c.IsLive)
            {
                try
                {
                    c.OnFrame();
                }
                catch (Exception ex)
                {
                    _world.Log.Exception(ex, c, "OnFrame");
                }
            }
        }
    }

    internal void RunPhysicsSteps()
    {
        Merge(_physicsList, _physicsAdds, ref _physicsCompact, PhysicsSlots);
        var count = _physicsList.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _physicsList[i];
            if (c.InPhysicsList && c.Started && c.IsLive)
            {
                try
                {
                    c.OnPhysicsStep();
                }
                catch (Exception ex)
                {
                    _world.Log.Exception(ex, c, "OnPhysicsStep");
                }
            }
        }
    }

    /// <summary>
    /// Logs what a step throws and returns normally. Callers set their flags beforehand, so a
    /// failed OnCreated or OnStarted counts as done and is not retried.
    /// </summary>
    internal void Guard(Component c, string step, Action<Component> call)
    {
        try
        {
            call(c);
        }
        catch (Exception ex)
        {
            _world.Log.Exception(ex, c, step);
        }
    }

    private static readonly SlotAccess FrameSlots = new(static c => c.InFrameList, static (c, v) => c.FrameSlot = v);
    private static readonly SlotAccess PhysicsSlots = new(static c => c.InPhysicsList, static (c, v) => c.PhysicsSlot = v);

    private static void Merge(List<Component> list, List<Component> adds, ref bool compact, SlotAccess slots)
    {
        if (compact)
        {
            // Closes the gaps in place and keeps the order: with B unwanted, A B C becomes A C,
            // and B gives up its slot so that a later Activate can add it again.
            var write = 0;
            for (var read = 0; read < list.Count; read++)
            {
                if (slots.Wanted(list[read]))
                {
                    list[write++] = list[read];
                }
                else
                {
                    slots.SetSlot(list[read], false);
                }
            }

            list.RemoveRange(write, list.Count - write);
            compact = false;
        }

        if (adds.Count == 0)
        {
            return;
        }

        // Sorting is skipped when it can be: after a list ending in Order 7, a single add of 9 is
        // just appended, while one of 5 calls for a sort.
        var needsSort = list.Count > 0 && adds[0].Order < list[^1].Order;
        for (var i = 0; i < adds.Count; i++)
        {
            var c = adds[i];
            if (!slots.Wanted(c))
            {
                slots.SetSlot(c, false);
                continue;
            }

            if (i > 0 && c.Order < adds[i - 1].Order)
            {
                needsSort = true;
            }

            list.Add(c);
        }

        adds.Clear();
        if (needsSort)
        {
            list.Sort(ByOrder);
        }
    }

    private sealed record SlotAccess(Predicate<Component> Wanted, Action<Component, bool> SetSlot);
}
