using System.Numerics;
using System.Reflection;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.Routines;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Engine.Timing;
using Strikepoint.Engine.UI;

namespace Strikepoint.Engine;

/// <summary>
/// The engine: the loaded scenes and everything a frame needs. <see cref="Step"/> runs one frame:
/// input snapshot; physics steps at a fixed 0.02 s of game time; start steps due; frame steps in
/// creation order; routines and timed calls; pending destroys; a pending scene load; the store's
/// write-behind.
/// </summary>
public sealed class World
{
    private readonly List<SceneObject> _pendingDestroys = new();
    private readonly List<Component> _pendingComponentDestroys = new();
    private readonly Dictionary<Type, object> _tracked = new();
    private readonly Dictionary<Type, TrackedReserve> _trackedReserve = new();
    private readonly Dictionary<(Type, string), MethodInfo?> _messageMethods = new();
    private long _nextId;
    private float _physicsAccumulator;

    public World(KeyValueStore store, int seed = 1, IClock? clock = null)
    {
        Store = store;
        Random = new GameRandom(seed);
        CosmeticRandom = new GameRandom(seed ^ 0x5bd1e995);
        Clock = clock ?? new SystemClock();
        Lifecycle = new ComponentLifecycle(this);
        Hierarchy = new Hierarchy();
        Routines = new RoutineRunner(this);
        TimedCalls = new TimedCallRunner(this);
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld(this);
        UIEvents = new UIEventSystem(this);
    }

    public KeyValueStore Store { get; }

    public GameTime Time { get; } = new();

    public InputState Input { get; } = new();

    public EngineLog Log { get; } = new();

    /// <summary>Simulation randomness (coins, scores, rewards).</summary>
    public GameRandom Random { get; }

    /// <summary>Cosmetic randomness (particles, recoil jitter), kept apart so it never shifts the simulation.</summary>
    public GameRandom CosmeticRandom { get; }

    public IClock Clock { get; set; }

    public ScreenInfo Screen { get; } = new();

    public ServiceRegistry Services { get; } = new();

    public AudioSystem Audio { get; } = new();

    public RenderSettings Render { get; } = new();

    public ComponentLifecycle Lifecycle { get; }

    public Hierarchy Hierarchy { get; }

    public RoutineRunner Routines { get; }

    public TimedCallRunner TimedCalls { get; }

    public SceneManager Scenes { get; }

    public PhysicsWorld Physics { get; }

    public UIEventSystem UIEvents { get; }

    /// <summary>Set when the game asked to quit; the driver ends the run after this frame.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Runs one frame of <paramref name="realSeconds"/> (capped at 0.1 s).</summary>
    public void Step(float realSeconds)
    {
        Audio.ClearRequests();
        Audio.ClearUiSounds();
        Time.Advance(realSeconds);
        Input.Snapshot();
        UIEvents.Process();

        _physicsAccumulator += Time.FrameDelta;
        var steps = 0;
        while (_physicsAccumulator >= GameTime.PhysicsStep && steps < 8)
        {
            _physicsAccumulator -= GameTime.PhysicsStep;
            steps++;
            Time.InPhysicsStep = true;
            try
            {
                Lifecycle.RunPhysicsSteps();
                Physics.Step(GameTime.PhysicsStep);
            }
            finally
            {
                Time.InPhysicsStep = false;
            }
        }

        if (steps == 8)
        {
            _physicsAccumulator = 0f;
        }

        Lifecycle.RunStarts();
        Lifecycle.RunFrameSteps();
        Routines.Tick();
        TimedCalls.Tick();
        RunPendingDestroys();
        var loads = Scenes.LoadCount;
        Scenes.EndOfFrame();
        Store.EndFrame();
        if (Scenes.LoadCount != loads)
        {
            // A scene load (the end of a level among them) is a quiet moment to renew the last good copy.
            _ = Store.Maintain();
        }
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed || obj.IsDestroyPending)
        {
            return;
        }

        obj.IsDestroyPending = true;
        _pendingDestroys.Add(obj);
    }

    public void Destroy(Component? component)
    {
        if (component != null && !component.Destroyed)
        {
            _pendingComponentDestroys.Add(component);
        }
    }

    /// <summary>Keeps the object (a top-level one) when another scene loads.</summary>
    public void DontDestroyOnLoad(SceneObject obj)
    {
        var top = obj;
        while (top.Parent != null && top.Parent.Name != "__staging__")
        {
            top = top.Parent;
        }

        top.SurvivesSceneLoads = true;
    }

    /// <summary>
    /// For one of a kind that every scene places and that lives across scene loads: a later copy
    /// (<paramref name="anotherSurvives"/>) is switched off at once, so that it never starts, draws
    /// or steps, and goes at the end of the frame; the first is kept through loads. True for the one kept.
    /// </summary>
    public bool KeepFirstCopy(SceneObject obj, bool anotherSurvives)
    {
        if (anotherSurvives)
        {
            obj.SetActive(false);
            Destroy(obj);
            return false;
        }

        DontDestroyOnLoad(obj);
        return true;
    }

    /// <summary>Calls the public method of that name, with no argument or one string, on the named object's components.</summary>
    public bool SendMessage(string objectName, string method, string? argument = null)
    {
        var target = Hierarchy.Find(objectName) ?? Hierarchy.Find(objectName, includeInactive: true);
        if (target == null)
        {
            Log.Warning($"SendMessage {method}: no object named '{objectName}'.");
            return false;
        }

        return SendMessage(target, method, argument, requireReceiver: true);
    }

    /// <summary>
    /// Calls the public method of that name, with no argument or one string, on the object's
    /// components; without <paramref name="requireReceiver"/> an object that has none is no warning.
    /// </summary>
    public bool SendMessage(SceneObject target, string method, string? argument, bool requireReceiver)
    {
        var handled = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            var m = MessageMethod(c.GetType(), method);
            if (m == null)
            {
                continue;
            }

            handled = true;
            var parameters = m.GetParameters();
            try
            {
                m.Invoke(c, parameters.Length == 0 ? null : [argument ?? string.Empty]);
            }
            catch (TargetInvocationException ex)
            {
                Log.Exception(ex.InnerException ?? ex, c, method);
            }
        }

        if (!handled && requireReceiver)
        {
            Log.Warning($"SendMessage {method} has no receiver on '{target.Name}'.");
        }

        return handled;
    }

    /// <summary>
    /// Places a copy of a template object and everything below it at the top of the scene, at a
    /// place and turn of the world. Templates are kept switched off in the scene, so the copy is
    /// switched on; its components are created once their fields are copied. References between
    /// objects and components inside the template point into the copy; others are kept.
    /// </summary>
    public SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation) =>
        ObjectCopier.Copy(this, template, position, rotation);

    /// <summary>Active components of a kind that registers itself (renderers, colliders, canvases...).</summary>
    public IReadOnlyList<T> Tracked<T>()
        where T : Component => TrackedList<T>();

    /// <summary>
    /// How many components of the kind the world keeps room for: those on now, those held in
    /// reserve and the list's spare. Arrays sized to it take every one of them without growing mid-play.
    /// </summary>
    public int TrackedRoom<T>()
        where T : Component => TrackedList<T>().Capacity;

    public void Track<T>(T component)
        where T : Component
    {
        var list = TrackedList<T>();
        if (_trackedReserve.TryGetValue(typeof(T), out var reserve))
        {
            if (component.ReservedAs == typeof(T))
            {
                // Its room was kept: the list does not grow.
                reserve.On++;
            }
            else if (list.Capacity < reserve.Needed(list.Count, 1))
            {
                // Room for everything held back too, so that switching it on later never grows the list mid-play.
                list.EnsureCapacity(reserve.Needed(list.Count, 1));
            }
        }

        list.Add(component);
    }

    /// <summary>
    /// Says that <paramref name="component"/>, of a kind that registers itself, lies switched off
    /// and may come on at any moment (a pooled effect, a muzzle flash): its list keeps room for it,
    /// so that it comes on without the list growing. With <paramref name="hold"/> false (or when
    /// the component is destroyed) the room is given back.
    /// </summary>
    public void ReserveTracked<T>(T component, bool hold)
        where T : Component
    {
        if ((component.ReservedAs != null) == hold)
        {
            return;
        }

        var list = TrackedList<T>();
        if (!_trackedReserve.TryGetValue(typeof(T), out var reserve))
        {
            reserve = new TrackedReserve();
            _trackedReserve[typeof(T)] = reserve;
        }

        var on = IndexOfTracked(list, component) >= 0 ? 1 : 0;
        component.ReservedAs = hold ? typeof(T) : null;
        reserve.Held += hold ? 1 : -1;
        reserve.On += hold ? on : -on;
        if (list.Capacity < reserve.Needed(list.Count, 0))
        {
            list.EnsureCapacity(reserve.Needed(list.Count, 0));
        }

        // A piece that never came on starts when it first does.
        if (hold && !component.Started)
        {
            Lifecycle.KeepStartRoom(reserve.Held);
        }
    }

    public void Untrack<T>(T component)
        where T : Component
    {
        var list = TrackedList<T>();
        var i = IndexOfTracked(list, component);
        if (i < 0)
        {
            return;
        }

        list.RemoveAt(i);
        if (component.ReservedAs == typeof(T) && _trackedReserve.TryGetValue(typeof(T), out var reserve))
        {
            reserve.On--;
        }
    }

    /// <summary>Gives back the room a destroyed component held (it is already out of its list).</summary>
    internal void ReleaseReserve(Component component)
    {
        if (component.ReservedAs is { } kind && _trackedReserve.TryGetValue(kind, out var reserve))
        {
            reserve.Held--;
        }

        component.ReservedAs = null;
    }

    // By reference, from the end (the newest come and go first): the list's own search would
    // make its equality comparer the first time a kind is switched off, mid-play.
    private static int IndexOfTracked<T>(List<T> list, T component)
        where T : Component
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(list[i], component))
            {
                return i;
            }
        }

        return -1;
    }

    public T? FindComponent<T>(bool includeInactive = false)
        where T : class => Hierarchy.FindComponent<T>(includeInactive);

    public SceneObject? Find(string nameOrPath) => Hierarchy.Find(nameOrPath);

    internal long NextId() => ++_nextId;

    /// <summary>The last id given out before the scene being built (or last built) began.</summary>
    internal long SceneIdBase { get; private set; }

    /// <summary>
    /// A scene being built starts its own count of ids and of physics time: the same scene then
    /// plays the same whatever was played before it in the session.
    /// </summary>
    internal void BeginScene()
    {
        SceneIdBase = _nextId;
        _physicsAccumulator = 0f;
    }

    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        obj.SetActive(false);
        DestroyTree(obj);
        obj.DetachFromHierarchy();
    }

    private void DestroyTree(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            Lifecycle.Destroy(components[i]);
        }

        obj.IsDestroyed = true;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DestroyTree(children[i]);
        }
    }

    private void RunPendingDestroys()
    {
        if (_pendingComponentDestroys.Count > 0)
        {
            for (var i = 0; i < _pendingComponentDestroys.Count; i++)
            {
                var c = _pendingComponentDestroys[i];
                Lifecycle.Destroy(c);
                c.Object.RemoveComponent(c);
            }

            _pendingComponentDestroys.Clear();
        }

        if (_pendingDestroys.Count == 0)
        {
            return;
        }

        // Destroys requested by OnDestroyed handlers join this same pass.
        for (var i = 0; i < _pendingDestroys.Count; i++)
        {
            DestroyNow(_pendingDestroys[i]);
        }

        _pendingDestroys.Clear();
    }

    private List<T> TrackedList<T>()
        where T : Component
    {
        if (!_tracked.TryGetValue(typeof(T), out var list))
        {
            list = new List<T>();
            _tracked[typeof(T)] = list;
        }

        return (List<T>)list;
    }

    private MethodInfo? MessageMethod(Type type, string name)
    {
        if (!_messageMethods.TryGetValue((type, name), out var m))
        {
            m = null;
            foreach (var candidate in type.GetMethods(BindingFlags.Instance | BindingFlags.Public))
            {
                if (candidate.Name != name)
                {
                    continue;
                }

                var ps = candidate.GetParameters();
                if (ps.Length == 0 || (ps.Length == 1 && ps[0].ParameterType == typeof(string)))
                {
                    m = candidate;
                    if (ps.Length == 1)
                    {
                        break;
                    }
                }
            }

            _messageMethods[(type, name)] = m;
        }

        return m;
    }
}
