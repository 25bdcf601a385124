/*
 * Reads and prints numbers under the invariant culture, so a script means the same on every
 * machine. The two parsers accept exponents such as "1e3" but only finite results, while Format
 * renders arbitrary values as text.
 */
using System.Globalization;
using System.Numerics;

namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>Numbers as scripts write them: a dot as decimal mark, whatever the machine's culture.</summary>
public static class ScriptNumbers
{
    public static bool TryParseFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    public static bool TryParseDouble(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>
    /// Vectors recurse per component, so (1, 2.5, 0) becomes "1,2.5,0". They must stay above the
    /// IFormattable arm, which would otherwise take them.
    /// </summary>
    public static string Format(object? value) => value switch
    {
        null => "null",
        string s => $"\"{s}\"",
        bool b => b ? "true" : "false",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        Vector3 v => $"{Format(v.X)},{Format(v.Y)},{Format(v.Z)}",
        Vector2 v => $"{Format(v.X)},{Format(v.Y)}",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? value.GetType().Name,
    };
}
