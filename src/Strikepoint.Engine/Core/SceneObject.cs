/*
 * Holds one node of the scene tree and keeps its cached active state in step with its parents.
 * SetActive and SetParent change the tree or the object's own switch and then call RefreshActive,
 * which passes a change first to the object's components through the world's ComponentLifecycle
 * and then to its children. Attach is the common way in for new and copied components and
 * activates them at once on an active object. The lookups walk the component and child lists in
 * the order in which entries were added, so the first match wins.
 */
namespace Strikepoint.Engine.Core;

/// <summary>
/// A named object of a scene: tag, layer, place in the hierarchy, transform and components.
/// It is active when it and all its parents are active; showing and hiding is SetActive.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Creates an active object under <paramref name="parent"/>, or at the scene's top level.</summary>
    public SceneObject(World world, string name, SceneObject? parent = null)
    {
        World = world;
        Name = name;
        Id = world.NextId();
        // Ids are counted from the scene's base: with a base of 1000, the object with Id 1007 gets
        // number 7.
        SceneNumber = Id - world.SceneIdBase;
        Transform = new Transform(this);
        // Without a given parent the object goes under the CreationParent, if there is one; it
        // becomes a root only when both are null.
        var actualParent = parent ?? world.Scenes.CreationParent;
        if (actualParent == null)
        {
            world.Hierarchy.AddRoot(this);
            ActiveInHierarchy = true;
        }
        else
        {
            Parent = actualParent;
            Transform.ParentChanged();
            actualParent._children.Add(this);
            // Copying the parent's state is enough here, as a new object has no components or
            // children to tell.
            ActiveInHierarchy = actualParent.ActiveInHierarchy;
        }
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Physics layer, 0-31; 2 is ignored by ray casts.</summary>
    public int Layer { get; set; }

    public long Id { get; }

    /// <summary>
    /// The object's number counted from the start of the scene load that made it: the same for
    /// the same object of a level however many scenes were played before, so seeds drawn from it
    /// repeat (the <see cref="Id"/> keeps growing over a session).
    /// </summary>
    public long SceneNumber { get; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// A cached result, written by the constructor and RefreshActive, so reading it needs no walk
    /// up the parents.
    /// </summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Kept when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; internal set; }

    /// <summary>
    /// SetActive and RefreshActive test IsDestroyed and not this flag, so an object waiting for its
    /// destruction can still be switched.
    /// </summary>
    public bool IsDestroyPending { get; internal set; }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        _activeSelf = active;
        // Under an inactive parent this changes nothing yet; the stored switch takes effect when
        // the parent becomes active.
        RefreshActive();
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        // On an active object OnCreated and OnEnabled run before this method returns, so they see
        // the property defaults and not what the caller sets afterwards. An AudioSource added this
        // way plays nothing on awake, as its Clip is still empty.
        Attach(component);
        return component;
    }

    public Component AddComponent(Type type)
    {
        // A type that is not a Component fails at the cast, before Attach, and leaves the object
        // unchanged.
        var component = (Component)(Activator.CreateInstance(type) ?? throw new ArgumentException($"Cannot create {type}", nameof(type)));
        Attach(component);
        return component;
    }

    /// <summary>
    /// T may be a base class or an interface. Switched-off components are found as well.
    /// </summary>
    public T? GetComponent<T>()
        where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// Adds to the list without clearing it, which GetComponentsInChildren relies on to gather a
    /// whole branch.
    /// </summary>
    public void GetComponents<T>(List<T> results)
        where T : class
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>This object's component, else the first one found depth-first below it.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive object ends the search of its whole branch, since nothing below it can be
        // active. A component's own Enabled is not looked at.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var found = _children[i].GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].GetComponentsInChildren(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        // Starts with the object itself and ignores whether the objects on the way up are active.
        for (var o = this; o != null; o = o.Parent)
        {
            var c = o.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>A descendant by a path of names separated by '/', active or not.</summary>
    public SceneObject? FindChild(string path)
    {
        var current = this;
        var start = 0;
        // For "Arm/Hand" the first pass takes characters 0 to 2 and sets start to 4; the second
        // takes "Hand" and sets start to 9, past the length of 8, which ends the loop.
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0)
            {
                end = path.Length;
            }

            var segment = path.AsSpan(start, end - start);
            SceneObject? next = null;
            for (var i = 0; i < current._children.Count; i++)
            {
                if (segment.SequenceEqual(current._children[i].Name))
                {
                    // The first child of that name is final: if two are called "Arm" and only the
                    // second holds "Hand", the path "Arm/Hand" gives null.
                    next = current._children[i];
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
            start = end + 1;
        }

        return current;
    }

    /// <summary>A descendant of that name at any depth, active or not.</summary>
    public SceneObject? FindDescendant(string name)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.Name == name)
            {
                return child;
            }

            // Goes down before trying the next sibling, so a deep match under the first child
            // beats a direct child further along.
            var deeper = child.FindDescendant(name);
            if (deeper != null)
            {
                return deeper;
            }
        }

        return null;
    }

    public void SetParent(SceneObject? parent, bool worldPositionStays = true)
    {
        if (parent == Parent || parent == this)
        {
            return;
        }

        // Read before the parent changes, because the same placement has to be written back under
        // the new parent. Only position and rotation are kept this way.
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        if (Parent != null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            World.Hierarchy.RemoveRoot(this);
        }

        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
        }
        else
        {
            World.Hierarchy.AddRoot(this);
        }

        Transform.ParentChanged();
        if (worldPositionStays)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
        }

        // Comes after the transform is settled, so that an OnEnabled or OnDisabled caused by the
        // move sees the final placement.
        RefreshActive();
    }

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;

    /// <summary>
    /// Only takes the component off the list; it runs neither Deactivate nor Destroy.
    /// </summary>
    internal void RemoveComponent(Component component) => _components.Remove(component);

    internal void AttachCopy(Component component) => Attach(component);

    /// <summary>
    /// Leaves the object in neither a child list nor the roots, and does not refresh its active
    /// state.
    /// </summary>
    internal void DetachFromHierarchy()
    {
        if (Parent != null)
        {
            Parent._children.Remove(this);
            Parent = null;
            Transform.ParentChanged();
        }
        else
        {
            World.Hierarchy.RemoveRoot(this);
        }
    }

    internal void RefreshActive()
    {
        var shouldBeActive = _activeSelf && !IsDestroyed && (Parent == null || Parent.ActiveInHierarchy);
        // No change here means none below, as the children depend on this value; that ends the
        // recursion early.
        if (shouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        // Must be set before the loops: Activate returns at once for a component whose object is
        // not active in the hierarchy.
        ActiveInHierarchy = shouldBeActive;
        if (shouldBeActive)
        {
            // Count is read at each turn because a step may add components. Attach has already
            // activated those, and the second Activate does nothing to a live one.
            for (var i = 0; i < _components.Count; i++)
            {
                World.Lifecycle.Activate(_components[i]);
            }
        }
        else
        {
            for (var i = 0; i < _components.Count; i++)
            {
                World.Lifecycle.Deactivate(_components[i]);
            }
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActive();
        }
    }

    private void Attach(Component component)
    {
        // Comes first because Activate reads the component's Object, which throws while unbound;
        // it also gives the Order used for sorting steps.
        component.Bind(this);
        _components.Add(component);
        if (ActiveInHierarchy)
        {
            World.Lifecycle.Activate(component);
        }
    }
}
