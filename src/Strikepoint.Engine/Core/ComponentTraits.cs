/*
 * Tells ComponentLifecycle whether a component's type has its own OnFrame or OnPhysicsStep, so
 * types without them stay out of the step lists. The reflection result is cached by type.
 */
using System.Reflection;

namespace Strikepoint.Engine.Core;

/// <summary>Which per-frame steps a component type overrides, found once per type.</summary>
internal static class ComponentTraits
{
    private static readonly Dictionary<Type, (bool Frame, bool Physics)> Cache = new();
    private static readonly Lock CacheLock = new();

    public static bool HasFrameStep(Component c) => Get(c.GetType()).Frame;

    public static bool HasPhysicsStep(Component c) => Get(c.GetType()).Physics;

    private static (bool Frame, bool Physics) Get(Type type)
    {
        // The cache is static and so shared by every world; the lock keeps lookups and inserts
        // from overlapping across threads.
        lock (CacheLock)
        {
            if (!Cache.TryGetValue(type, out var traits))
            {
                traits = (Overrides(type, nameof(Component.OnFrame)), Overrides(type, nameof(Component.OnPhysicsStep)));
                Cache[type] = traits;
            }

            return traits;
        }
    }

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An inherited, untouched step reports Component as its declaring type; an override
        // anywhere below reports that subclass.
        return m != null && m.DeclaringType != typeof(Component);
    }
}
