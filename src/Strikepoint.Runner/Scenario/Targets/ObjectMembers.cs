using System.Reflection;
using Strikepoint.Engine.Core;

namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>
/// The members a script reaches on a scene object itself ("@Crate.tag", "@Crate.position"): the
/// object's public properties, then its transform's, by name in any case, so that the usual
/// lower-case spelling of scripts works.
/// </summary>
public static class ObjectMembers
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    public static bool Has(string name) => Find(typeof(SceneObject), name) != null || Find(typeof(Transform), name) != null;

    /// <summary>The object or its transform, whichever has the member, and the member.</summary>
    public static (object Owner, MemberInfo Member)? Resolve(SceneObject obj, string name)
    {
        var own = Find(typeof(SceneObject), name);
        if (own != null)
        {
            return (obj, own);
        }

        var transform = Find(typeof(Transform), name);
        return transform == null ? null : (obj.Transform, transform);
    }

    private static PropertyInfo? Find(Type type, string name)
    {
        var property = type.GetProperty(name, Public);
        return property != null && property.GetIndexParameters().Length == 0 ? property : null;
    }
}
