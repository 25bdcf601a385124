/*
 * Builds the copy in two passes under an inactive root. CopyTree first creates the objects and
 * component copies and records originals with their counterparts in two dictionaries; Remap then
 * goes through the fields of the copied components and swaps references by looking them up there.
 * The dictionaries must be complete before the second pass, since a component may refer to an
 * object copied after it. Activation comes last, once references and placement are set.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Strikepoint.Engine.Core;

/// <summary>
/// Copies a template object's tree for <see cref="World.Instantiate"/>: names, tags, layers,
/// local transforms, active states and components field by field, with every reference to an
/// object or component of the template (alone or in a list or array) turned to its copy.
/// </summary>
internal static class ObjectCopier
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The root's own active state is not taken over: the copy ends with ActiveSelf true even when
    /// the template is inactive, while the objects below keep theirs.
    /// </summary>
    public static SceneObject Copy(World world, SceneObject template, Vector3 position, Quaternion rotation)
    {
        var objects = new Dictionary<SceneObject, SceneObject>();
        var components = new Dictionary<Component, Component>();
        var root = new SceneObject(world, template.Name);
        // Must precede CopyTree: attaching to an active object activates the component at once,
        // before Remap has run.
        root.SetActive(false);
        CopyTree(template, root, objects, components);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        foreach (var copy in components.Values)
        {
            Remap(copy, objects, components);
        }

        root.SetActive(true);
        return root;
    }

    private static void CopyTree(SceneObject from, SceneObject to, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        objects[from] = to;
        to.Tag = from.Tag;
        to.Layer = from.Layer;
        to.Transform.LocalScale = from.Transform.LocalScale;
        var children = from.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A skipped child and its subtree enter neither map, so references to them keep
            // pointing at the originals.
            if (child.IsDestroyed)
            {
                continue;
            }

            var copy = new SceneObject(to.World, child.Name, to);
            copy.Transform.LocalPosition = child.Transform.LocalPosition;
            copy.Transform.LocalRotation = child.Transform.LocalRotation;
            copy.SetActive(child.ActiveSelf);
            CopyTree(child, copy, objects, components);
        }

        var own = from.Components;
        for (var i = 0; i < own.Count; i++)
        {
            var copy = own[i].CopyUnbound();
            components[own[i]] = copy;
            to.AttachCopy(copy);
        }
    }

    private static void Remap(Component copy, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        // DeclaredOnly yields one class's fields at a time; climbing the base types also reaches
        // their private fields, which GetFields on the derived type would leave out.
        for (var type = copy.GetType(); type != null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(InstanceFields))
            {
                if (field.IsInitOnly || !Refers(field.FieldType))
                {
                    continue;
                }

                var value = field.GetValue(copy);
                if (value != null)
                {
                    field.SetValue(copy, Mapped(value, field.FieldType, objects, components));
                }
            }
        }
    }

    private static bool Refers(Type type) =>
        IsReference(type) || (type.IsArray && IsReference(type.GetElementType()!))
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsReference(type.GetGenericArguments()[0]));

    /// <summary>
    /// Judged by the declared type: a field typed as an interface or as object is not remapped,
    /// whatever it holds.
    /// </summary>
    private static bool IsReference(Type type) => type == typeof(SceneObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type);

    private static object? Mapped(object value, Type type, Dictionary<SceneObject, SceneObject> objects, Dictionary<Component, Component> components)
    {
        switch (value)
        {
            case SceneObject o:
                // What lies outside the template is missing from the map and stays the same
                // object.
                return objects.GetValueOrDefault(o, o);
            // Transforms have no map of their own; the owner's copy leads to the matching one.
            case Transform t:
                return objects.TryGetValue(t.Object, out var owner) ? owner.Transform : t;
            case Component c:
                return components.GetValueOrDefault(c, c);
            // Must stand before IList, which arrays also implement. Cloning gives the copy its own
            // array, so replacing elements leaves the template's untouched.
            case Array array:
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    var item = copy.GetValue(i);
                    copy.SetValue(item == null ? null : Mapped(item, item.GetType(), objects, components), i);
                }

                return copy;
            case IList list:
                var fresh = (IList)Activator.CreateInstance(type)!;
                foreach (var item in list)
                {
                    fresh.Add(item == null ? null : Mapped(item, item.GetType(), objects, components));
                }

                return fresh;
            default:
                return value;
        }
    }
}
