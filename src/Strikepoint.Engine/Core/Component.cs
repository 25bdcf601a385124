using System.Collections;
using Strikepoint.Engine.Routines;

namespace Strikepoint.Engine.Core;

/// <summary>
/// A behaviour on a scene object. Lifecycle steps are protected overrides; the engine calls them
/// in the frame order of <see cref="World.Step"/>.
/// </summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _enabled = true;

    public SceneObject Object => _object ?? throw new InvalidOperationException("Component is not on an object yet.");

    public Transform Transform => Object.Transform;

    public World World => Object.World;

    public string Name => Object.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (_object == null || !_object.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                World.Lifecycle.Activate(this);
            }
            else
            {
                World.Lifecycle.Deactivate(this);
            }
        }
    }

    public bool IsActiveAndEnabled => _enabled && _object != null && _object.ActiveInHierarchy && !_object.IsDestroyed;

    internal long Order { get; private set; }

    internal bool Created { get; set; }

    internal bool Started { get; set; }

    internal bool IsLive { get; set; }

    internal bool StartQueued { get; set; }

    internal bool InFrameList { get; set; }

    internal bool InPhysicsList { get; set; }

    /// <summary>Physically held by the frame list or its pending adds (may lag InFrameList until compaction).</summary>
    internal bool FrameSlot { get; set; }

    internal bool PhysicsSlot { get; set; }

    internal bool Destroyed { get; set; }

    /// <summary>The kind of tracked list that keeps room for this component while it lies switched off (see <see cref="World.ReserveTracked{T}"/>).</summary>
    internal Type? ReservedAs { get; set; }

    /// <summary>This component's methods bound for timed calls, made once per method name.</summary>
    internal Dictionary<string, Action>? TimedMethods { get; set; }

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null)
        {
            World.Routines.Stop(routine);
        }
    }

    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls the named method of this component once after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(string methodName, float delay) => World.TimedCalls.Schedule(this, methodName, delay, -1f);

    /// <summary>Calls the named method after <paramref name="delay"/>, then every <paramref name="period"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float period) => World.TimedCalls.Schedule(this, methodName, delay, period);

    public void CancelInvoke(string methodName) => World.TimedCalls.Cancel(this, methodName);

    public void CancelInvoke() => World.TimedCalls.Cancel(this, null);

    public bool IsInvoking(string methodName) => World.TimedCalls.IsPending(this, methodName);

    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    protected internal virtual void OnStarted()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnTriggerEntered(Physics.Collider other)
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>A field-by-field copy that belongs to no object yet and has run no step.</summary>
    internal Component CopyUnbound()
    {
        var copy = (Component)MemberwiseClone();
        copy._object = null;
        copy.Created = false;
        copy.Started = false;
        copy.IsLive = false;
        copy.StartQueued = false;
        copy.InFrameList = false;
        copy.InPhysicsList = false;
        copy.FrameSlot = false;
        copy.PhysicsSlot = false;
        copy.Destroyed = false;
        copy.TimedMethods = null;
        return copy;
    }

    internal void Bind(SceneObject owner)
    {
        _object = owner;
        Order = owner.World.NextId();
    }
}
