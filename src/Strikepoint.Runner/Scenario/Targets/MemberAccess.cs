using System.Reflection;
using Strikepoint.Runner.Scenario.Parsing;

namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>Fields, properties and methods by name, public or private, declared on a class or its bases.</summary>
public static class MemberAccess
{
    // Class-wide fields (a controller's instance, shared flags) are reached through a live instance too.
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The field or property of that name; null when the class has none.</summary>
    public static MemberInfo? FindMember(Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            var field = t.GetField(name, Declared);
            if (field != null)
            {
                return field;
            }

            var property = t.GetProperty(name, Declared);
            if (property != null && property.GetIndexParameters().Length == 0)
            {
                return property;
            }
        }

        return null;
    }

    /// <exception cref="ScenarioMalformedException">The class has no such field or property.</exception>
    public static MemberInfo RequireMember(Type type, string name, string where)
    {
        var owner = where == type.Name ? where : $"{where} ({type.Name})";
        return FindMember(type, name)
            ?? throw new ScenarioMalformedException($"{owner} has no field or property '{name}'");
    }

    public static Type TypeOf(MemberInfo member) => member switch
    {
        FieldInfo f => f.FieldType,
        PropertyInfo p => p.PropertyType,
        _ => throw new ArgumentException($"{member.Name} is neither a field nor a property", nameof(member)),
    };

    /// <exception cref="TargetInvocationException">A property getter of the game threw.</exception>
    public static object? GetValue(object owner, MemberInfo member) => member switch
    {
        FieldInfo f => f.GetValue(owner),
        PropertyInfo p when p.GetGetMethod(nonPublic: true) != null => p.GetValue(owner),
        _ => throw new ScenarioMalformedException($"{member.Name} cannot be read (it has no getter)"),
    };

    /// <exception cref="TargetInvocationException">A property setter of the game threw.</exception>
    public static void SetValue(object owner, MemberInfo member, object? value)
    {
        switch (member)
        {
            case FieldInfo f:
                f.SetValue(owner, value);
                break;
            case PropertyInfo p when p.GetSetMethod(nonPublic: true) != null:
                p.SetValue(owner, value);
                break;
            default:
                throw new ScenarioMalformedException($"{member.Name} cannot be set (it has no setter)");
        }
    }

    /// <summary>The instance methods of that name with that many parameters, most derived first.</summary>
    public static List<MethodInfo> FindMethods(Type type, string name, int parameterCount)
    {
        var found = new List<MethodInfo>();
        for (var t = type; t != null; t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Declared))
            {
                if (method.Name == name && !method.IsGenericMethodDefinition && method.GetParameters().Length == parameterCount)
                {
                    found.Add(method);
                }
            }
        }

        return found;
    }

    public static bool HasMethod(Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Declared))
            {
                if (method.Name == name)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
