using Strikepoint.Runner.Scenario.Parsing;

namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>
/// A target as a script names it: "@name" or "@A/B" for a scene object, "@name.position" for a
/// member of the object or its transform, "Class" for the first live active component of that
/// class, "Class.a.b" for a field or property (nested) of it, and "OBJECT:Class.a" for the
/// component of that class on one object (OBJECT is any object target).
/// </summary>
public sealed class TargetPath
{
    private TargetPath(string text, string? objectPath, TargetPath? holder, string? className, IReadOnlyList<Type> classTypes, IReadOnlyList<string> members)
    {
        Text = text;
        ObjectPath = objectPath;
        Holder = holder;
        ClassName = className;
        ClassTypes = classTypes;
        Members = members;
    }

    public string Text { get; }

    /// <summary>The object's name or path for "@" targets; null for class targets.</summary>
    public string? ObjectPath { get; }

    /// <summary>The object whose component an "OBJECT:Class" target names; null for the other forms.</summary>
    public TargetPath? Holder { get; }

    public string? ClassName { get; }

    public IReadOnlyList<Type> ClassTypes { get; }

    /// <summary>The field or property names after the class (or the object), outermost first.</summary>
    public IReadOnlyList<string> Members { get; }

    /// <summary>A plain scene object: "@name".</summary>
    public bool IsObject => ObjectPath != null && Members.Count == 0;

    /// <summary>A member of a scene object or of its transform: "@name.position".</summary>
    public bool IsObjectMember => ObjectPath != null && Members.Count > 0;

    /// <exception cref="ScenarioMalformedException">An empty name or an unknown class.</exception>
    public static TargetPath Parse(string text, ScenarioCatalog catalog)
    {
        // Neither class nor member names hold a colon, so the last one ends the object part.
        var colon = text.LastIndexOf(':');
        if (colon >= 0)
        {
            return ParseOnObject(text, colon, catalog);
        }

        if (text.StartsWith('@'))
        {
            return ParseObject(text);
        }

        var parts = SplitMembers(text);
        var types = RequireClass(parts[0], catalog);
        return new TargetPath(text, null, null, parts[0], types, parts[1..]);
    }

    /// <summary>A target that ends in a field, property or method name.</summary>
    public static TargetPath ParseMember(string text, ScenarioCatalog catalog, string what)
    {
        var target = Parse(text, catalog);
        if (target.IsObject || target.Members.Count == 0)
        {
            throw new ScenarioMalformedException($"'{text}' names no {what}; write Class.{what} or @Object:Class.{what}");
        }

        return target;
    }

    public override string ToString() => Text;

    private static TargetPath ParseOnObject(string text, int colon, ScenarioCatalog catalog)
    {
        if (colon == 0 || colon == text.Length - 1)
        {
            throw new ScenarioMalformedException($"'{text}' names no component; write @Object:Class or @Object:Class.field");
        }

        var holder = Parse(text[..colon], catalog);
        if (holder.IsObjectMember)
        {
            throw new ScenarioMalformedException($"'{holder.Text}' is a member of an object, not an object; write @Object:Class");
        }

        var parts = SplitMembers(text[(colon + 1)..]);
        var types = RequireClass(parts[0], catalog);
        return new TargetPath(text, null, holder, parts[0], types, parts[1..]);
    }

    private static TargetPath ParseObject(string text)
    {
        var path = text[1..];
        string[] members = [];

        // "@Crate.position": a member of the object when the last word is one; otherwise the dot is part of the name.
        var dot = path.LastIndexOf('.');
        if (dot > 0 && ObjectMembers.Has(path[(dot + 1)..]))
        {
            members = [path[(dot + 1)..]];
            path = path[..dot];
        }

        if (path.Length == 0 || path.StartsWith('/') || path.EndsWith('/') || path.Contains("//", StringComparison.Ordinal))
        {
            throw new ScenarioMalformedException($"'{text}' names no object; write @name or @Parent/Child");
        }

        return new TargetPath(text, path, null, null, [], members);
    }

    private static string[] SplitMembers(string text)
    {
        var parts = text.Split('.');
        foreach (var part in parts)
        {
            if (part.Length == 0)
            {
                throw new ScenarioMalformedException($"'{text}' has an empty name between dots");
            }
        }

        return parts;
    }

    /// <summary>The component classes of that short name.</summary>
    /// <exception cref="ScenarioMalformedException">There is none.</exception>
    public static IReadOnlyList<Type> RequireClass(string name, ScenarioCatalog catalog)
    {
        var types = catalog.Components.Find(name);
        if (types.Count == 0)
        {
            throw new ScenarioMalformedException($"unknown class '{name}' (no component class of that name)");
        }

        return types;
    }
}
