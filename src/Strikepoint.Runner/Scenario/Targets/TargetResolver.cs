using System.Reflection;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>Finds what a target names in the running world, at the moment a command runs.</summary>
public sealed class TargetResolver(World world)
{
    private readonly Dictionary<string, SceneObject> _placed = new(StringComparer.Ordinal);

    /// <summary>The first live component of one of the classes on an active object, in hierarchy order; null when none.</summary>
    public Component? FindComponent(IReadOnlyList<Type> types)
    {
        var roots = world.Hierarchy.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var found = FindIn(roots[i], types, includeInactive: false);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="FindComponent"/>, but on inactive objects too.</summary>
    public Component? FindComponentAnywhere(IReadOnlyList<Type> types)
    {
        var roots = world.Hierarchy.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            var found = FindIn(roots[i], types, includeInactive: true);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <exception cref="ScenarioFailureException">No live active instance.</exception>
    public Component RequireComponent(TargetPath target)
    {
        return FindComponent(target.ClassTypes)
            ?? throw new ScenarioFailureException($"a live active {target.ClassName}", "none in the loaded scenes");
    }

    /// <summary>
    /// The component a class target names: for "OBJECT:Class" the one of that class on that
    /// object, active or not (so that a script can set it up before it starts); otherwise the first
    /// live active one.
    /// </summary>
    /// <exception cref="ScenarioFailureException">No such object or component.</exception>
    public Component ResolveComponent(TargetPath target)
    {
        if (target.Holder == null)
        {
            return RequireComponent(target);
        }

        var obj = ResolveObject(target.Holder);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            for (var t = 0; t < target.ClassTypes.Count; t++)
            {
                if (target.ClassTypes[t].IsInstanceOfType(components[i]))
                {
                    return components[i];
                }
            }
        }

        throw new ScenarioFailureException($"a {target.ClassName} on {target.Holder.Text}", $"'{obj.Name}' has none");
    }

    /// <summary>
    /// The scene object of that name or path: an object the script placed under that name (the
    /// latest), else the first in hierarchy order, active or not. A path may start at a placed object.
    /// </summary>
    public SceneObject? FindObject(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        if (_placed.TryGetValue(first, out var placed) && !placed.IsDestroyed)
        {
            var below = slash < 0 ? placed : placed.FindChild(path[(slash + 1)..]);
            if (below != null && !below.IsDestroyed)
            {
                return below;
            }
        }

        var found = world.Hierarchy.Find(path, includeInactive: true);
        return found == null || found.IsDestroyed ? null : found;
    }

    /// <summary>An object the script placed: its name names it from now on, whatever the scene holds of that name.</summary>
    public void RememberPlaced(SceneObject placed) => _placed[placed.Name] = placed;

    /// <summary>The object that owns the last member of the target, and that member.</summary>
    /// <exception cref="ScenarioMalformedException">A member does not exist.</exception>
    /// <exception cref="ScenarioFailureException">No instance, or a null on the way.</exception>
    public (object Owner, MemberInfo Member) ResolveMember(TargetPath target)
    {
        if (target.IsObjectMember)
        {
            var obj = RequireObject(target);
            return ObjectMembers.Resolve(obj, target.Members[0])
                ?? throw new ScenarioMalformedException($"a scene object has no member '{target.Members[0]}'");
        }

        object owner = ResolveComponent(target);
        var where = target.ClassName!;
        for (var i = 0; i < target.Members.Count - 1; i++)
        {
            var (holder, member) = Member(owner, target.Members[i], where);
            where = $"{where}.{target.Members[i]}";
            owner = MemberAccess.GetValue(holder, member)
                ?? throw new ScenarioFailureException($"{where} to hold a value", "null");
        }

        return Member(owner, target.Members[^1], where);
    }

    // A field holding a scene object reaches the object's own members too ("MissionAI.PlacedBomb.position").
    private static (object Owner, MemberInfo Member) Member(object owner, string name, string where)
    {
        if (owner is SceneObject obj && MemberAccess.FindMember(typeof(SceneObject), name) == null && ObjectMembers.Resolve(obj, name) is { } objectMember)
        {
            return objectMember;
        }

        return (owner, MemberAccess.RequireMember(owner.GetType(), name, where));
    }

    /// <summary>The value a target names: the object, the component (a class target without members), or a member's value.</summary>
    public (object? Value, Type Type) GetValue(TargetPath target)
    {
        if (target.IsObject)
        {
            var obj = RequireObject(target);
            return (obj, typeof(SceneObject));
        }

        if (target.Members.Count == 0)
        {
            var component = ResolveComponent(target);
            return (component, component.GetType());
        }

        var (owner, member) = ResolveMember(target);
        return (MemberAccess.GetValue(owner, member), MemberAccess.TypeOf(member));
    }

    /// <summary>The scene object an object target names: "@name", a component, or a field holding an object or a component.</summary>
    /// <exception cref="ScenarioFailureException">No such object, or the field is null.</exception>
    public SceneObject ResolveObject(TargetPath target)
    {
        if (target.IsObject)
        {
            return RequireObject(target);
        }

        var (value, type) = GetValue(target);
        return value switch
        {
            SceneObject o => o,
            Component c => c.Object,
            Transform t => t.Object,
            null => throw new ScenarioFailureException($"{target.Text} to hold an object", "null"),
            _ => throw new ScenarioMalformedException($"{target.Text} holds a {type.Name}, not a scene object or a component"),
        };
    }

    /// <summary>The text widget of an object target: the one the field holds, the object's own, or the first below it.</summary>
    public Text? ResolveText(TargetPath target)
    {
        if (!target.IsObject)
        {
            var (value, _) = GetValue(target);
            if (value is Text text)
            {
                return text;
            }
        }

        var obj = ResolveObject(target);
        return obj.GetComponent<Text>() ?? obj.GetComponentInChildren<Text>(includeInactive: true);
    }

    private SceneObject RequireObject(TargetPath target)
    {
        return FindObject(target.ObjectPath!)
            ?? throw new ScenarioFailureException($"an object @{target.ObjectPath}", "no object of that name in the loaded scenes");
    }

    private static Component? FindIn(SceneObject o, IReadOnlyList<Type> types, bool includeInactive)
    {
        if (o.IsDestroyed || o.IsDestroyPending || (!includeInactive && !o.ActiveInHierarchy))
        {
            return null;
        }

        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            for (var t = 0; t < types.Count; t++)
            {
                if (types[t].IsInstanceOfType(components[i]))
                {
                    return components[i];
                }
            }
        }

        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = FindIn(children[i], types, includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
