/*
 * Calls parameterless void methods of components by name when game time reaches their due time.
 * Schedule puts a record in _added, and Tick moves it to _calls, runs what is due, then sweeps
 * cancelled records into _pool for reuse. Cancelling only sets a flag, so neither list shifts
 * while Tick is walking and callbacks may schedule or cancel freely.
 */
using System.Reflection;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Timing;

/// <summary>Timed calls on game time: once after a delay or repeating, cancellable by name.</summary>
public sealed class TimedCallRunner
{
    private readonly World _world;
    private readonly List<TimedCall> _calls = new();
    private readonly List<TimedCall> _added = new();
    private readonly Stack<TimedCall> _pool = new();
    private readonly Dictionary<(Type, string), MethodInfo?> _methods = new();

    internal TimedCallRunner(World world) => _world = world;

    /// <summary>
    /// Cancelled records still count until Tick sweeps them.
    /// </summary>
    public int Count => _calls.Count + _added.Count;

    internal void Schedule(Component owner, string methodName, float delay, float period)
    {
        var method = Resolve(owner.GetType(), methodName);
        if (method == null)
        {
            _world.Log.Warning($"Trying to Invoke method: {owner.GetType().Name}.{methodName} couldn't be called.");
            return;
        }

        // Records are reused and each component keeps its bound methods, so a popup that
        // schedules the same call every time it opens allocates nothing after the first.
        owner.TimedMethods ??= new Dictionary<string, Action>(StringComparer.Ordinal);
        if (!owner.TimedMethods.TryGetValue(methodName, out var bound))
        {
            bound = (Action)method.CreateDelegate(typeof(Action), owner);
            owner.TimedMethods[methodName] = bound;
        }

        var call = _pool.Count > 0 ? _pool.Pop() : new TimedCall();
        call.Owner = owner;
        call.MethodName = methodName;
        call.Method = bound;
        // A negative delay counts as 0, and even then the call waits for a Tick to pick it up.
        call.DueTime = _world.Time.Time + Math.Max(0f, delay);
        call.Period = period;
        call.Cancelled = false;
        _added.Add(call);
    }

    /// <summary>
    /// A call cancelled by an earlier callback of the same Tick is skipped in that Tick.
    /// </summary>
    internal void Cancel(Component owner, string? methodName)
    {
        Mark(_calls, owner, methodName);
        Mark(_added, owner, methodName);
    }

    internal bool IsPending(Component owner, string methodName) =>
        Any(_calls, owner, methodName) || Any(_added, owner, methodName);

    internal void Tick()
    {
        if (_added.Count > 0)
        {
            // Calls scheduled by a callback land in _added and wait for the next Tick, so _calls
            // cannot grow during the loop below.
            _calls.AddRange(_added);
            _added.Clear();
        }

        var now = _world.Time.Time;
        var count = _calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = _calls[i];
            if (call.Cancelled || now < call.DueTime)
            {
                continue;
            }

            if (call.Owner.Destroyed)
            {
                call.Cancelled = true;
                continue;
            }

            // A one-shot is flagged before it runs, so IsPending is already false inside its
            // method and it can schedule itself again. A repeat advances from its due time, not
            // from now: due at 10 with period 0.5 and run at 10.2, it is next due at 10.5. It
            // fires at most once per Tick, so a backlog drains one call per Tick.
            if (call.Period < 0f)
            {
                call.Cancelled = true;
            }
            else
            {
                // A period of 0 would fire every frame; that is what it asks for.
                call.DueTime += Math.Max(call.Period, 1e-4f);
            }

            try
            {
                call.Method!();
            }
            catch (Exception ex)
            {
                _world.Log.Exception(ex, call.Owner, call.MethodName);
            }
        }

        // Compacts in place, keeping order: for keep, cancelled, keep, write ends at 2 and one
        // trailing slot is removed.
        var write = 0;
        for (var i = 0; i < _calls.Count; i++)
        {
            var c = _calls[i];
            if (c.Cancelled)
            {
                // Dropping the references keeps a pooled record from holding its component in
                // memory.
                c.Owner = null!;
                c.Method = null;
                _pool.Push(c);
            }
            else
            {
                _calls[write++] = c;
            }
        }

        _calls.RemoveRange(write, _calls.Count - write);
    }

    private static void Mark(List<TimedCall> calls, Component owner, string? methodName)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var c = calls[i];
            // A null name matches all of the owner's calls.
            if (c.Owner == owner && (methodName == null || c.MethodName == methodName))
            {
                c.Cancelled = true;
            }
        }
    }

    private static bool Any(List<TimedCall> calls, Component owner, string methodName)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var c = calls[i];
            if (!c.Cancelled && c.Owner == owner && c.MethodName == methodName)
            {
                return true;
            }
        }

        return false;
    }

    private MethodInfo? Resolve(Type type, string name)
    {
        if (!_methods.TryGetValue((type, name), out var method))
        {
            // Only an overload without parameters matches, and private methods declared in a base
            // class are not found.
            method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method != null && method.ReturnType != typeof(void))
            {
                method = null;
            }

            // A null result is cached too, so a bad name costs reflection once per type.
            _methods[(type, name)] = method;
        }

        return method;
    }
}
