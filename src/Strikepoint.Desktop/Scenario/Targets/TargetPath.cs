using Strikepoint.Desktop.Scenario.Parsing;

namespace Strikepoint.Desktop.Scenario.Targets;

/// <summary>
/// A target as a script names it: "@name" or "@A/B" for a scene object, "Class" for the first live
/// active component of that class, "Class.a.b" for a field or property (nested) of it.
/// </summary>
public sealed class TargetPath
{
    private TargetPath(string text, string? objectPath, string? className, IReadOnlyList<Type> classTypes, IReadOnlyList<string> members)
    {
        Text = text;
        ObjectPath = objectPath;
        ClassName = className;
        ClassTypes = classTypes;
        Members = members;
    }

    public string Text { get; }

    /// <summary>The object's name or path for "@" targets; null for class targets.</summary>
    public string? ObjectPath { get; }

    public string? ClassName { get; }

    public IReadOnlyList<Type> ClassTypes { get; }

    /// <summary>The field or property names after the class, outermost first.</summary>
    public IReadOnlyList<string> Members { get; }

    public bool IsObject => ObjectPath != null;

    /// <exception cref="ScenarioMalformedException">An empty name or an unknown class.</exception>
    public static TargetPath Parse(string text, ScenarioCatalog catalog)
    {
        if (text.StartsWith('@'))
        {
            var path = text[1..];
            if (path.Length == 0 || path.StartsWith('/') || path.EndsWith('/') || path.Contains("//", StringComparison.Ordinal))
            {
                throw new ScenarioMalformedException($"'{text}' names no object; write @name or @Parent/Child");
            }

            return new TargetPath(text, path, null, [], []);
        }

        var parts = text.Split('.');
        foreach (var part in parts)
        {
            if (part.Length == 0)
            {
                throw new ScenarioMalformedException($"'{text}' has an empty name between dots");
            }
        }

        var types = catalog.Components.Find(parts[0]);
        if (types.Count == 0)
        {
            throw new ScenarioMalformedException($"unknown class '{parts[0]}' (no component class of that name)");
        }

        return new TargetPath(text, null, parts[0], types, parts[1..]);
    }

    /// <summary>A target that ends in a field, property or method name.</summary>
    public static TargetPath ParseMember(string text, ScenarioCatalog catalog, string what)
    {
        var target = Parse(text, catalog);
        if (target.IsObject || target.Members.Count == 0)
        {
            throw new ScenarioMalformedException($"'{text}' names no {what}; write Class.{what}");
        }

        return target;
    }

    public override string ToString() => Text;
}
