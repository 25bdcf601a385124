using System.Reflection;
using Strikepoint.Engine.Core;

namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>
/// Every component class of the engine, the kit, the game and the host (and of any other loaded
/// assembly, such as a test's), by short class name.
/// </summary>
public sealed class ComponentTypeIndex
{
    private static readonly string[] GameAssemblies = ["Strikepoint.Engine", "Strikepoint.Kit", "Strikepoint.Game", "Strikepoint.Host"];

    private readonly Dictionary<string, List<Type>> _byName = new(StringComparer.Ordinal);

    private ComponentTypeIndex()
    {
    }

    public IEnumerable<string> Names => _byName.Keys;

    public static ComponentTypeIndex Build()
    {
        // An assembly the program does not use yet is not loaded yet; its classes still count.
        foreach (var name in GameAssemblies)
        {
            try
            {
                Assembly.Load(name);
            }
            catch (Exception ex) when (ex is FileNotFoundException or FileLoadException or BadImageFormatException)
            {
                // Not part of this build.
            }
        }

        var index = new ComponentTypeIndex();
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!assembly.IsDynamic)
            {
                index.AddFrom(assembly);
            }
        }

        return index;
    }

    /// <summary>The classes of that short name (usually one); empty when there is none.</summary>
    public IReadOnlyList<Type> Find(string shortName) =>
        _byName.TryGetValue(shortName, out var types) ? types : [];

    private void AddFrom(Assembly assembly)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException ex)
        {
            types = ex.Types;
        }

        foreach (var type in types)
        {
            if (type == null || type.IsGenericTypeDefinition || !type.IsSubclassOf(typeof(Component)))
            {
                continue;
            }

            if (!_byName.TryGetValue(type.Name, out var list))
            {
                list = new List<Type>();
                _byName[type.Name] = list;
            }

            if (!list.Contains(type))
            {
                list.Add(type);
            }
        }
    }
}
