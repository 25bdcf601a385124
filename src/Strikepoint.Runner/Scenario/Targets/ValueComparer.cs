/*
 * Decides whether a value read from the game satisfies a comparison written in a script. Holds
 * settles a written null first, then has ValueConverter turn the script word into the type of the
 * actual value. Numbers go on to the tolerance comparison; other types accept = and != only. A
 * word that does not fit the type raises ScenarioMalformedException instead of counting as
 * unequal.
 */
using System.Globalization;
using System.Numerics;
using Strikepoint.Runner.Scenario.Parsing;

namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>Compares a value of the game with a value written in a script; floats compare within 1e-4.</summary>
public static class ValueComparer
{
    public const double FloatTolerance = 1e-4;

    /// <exception cref="ScenarioMalformedException">The written value does not fit the type, or the comparison makes no sense for it.</exception>
    public static bool Holds(object? actual, Type declaredType, CompareOp op, ScriptToken expected)
    {
        // The runtime type wins, so an int held in an object field compares as an int. A null
        // value falls back to the declared type, with int? read as int.
        var type = actual?.GetType() ?? Nullable.GetUnderlyingType(declaredType) ?? declaredType;
        if (!expected.Quoted && expected.Text == "null")
        {
            RequireEquality(op, "null");
            return (actual == null) == (op == CompareOp.Equal);
        }

        if (!ValueConverter.CanConvertTo(type))
        {
            throw new ScenarioMalformedException($"a {type.Name} compares with null only (for an object use active, inactive or text)");
        }

        // Converted before the null check below, so a misspelt value is reported even while the
        // actual one is null.
        if (!ValueConverter.TryConvert(expected, type, out var wanted))
        {
            throw new ScenarioMalformedException($"'{expected.Text}' is not {ValueConverter.Describe(type)} (the type of the value is {type.Name})");
        }

        if (actual == null)
        {
            // A null text or number equals no written value.
            return op == CompareOp.NotEqual;
        }

        if (ValueConverter.IsNumber(type))
        {
            var a = Convert.ToDouble(actual, CultureInfo.InvariantCulture);
            var b = Convert.ToDouble(wanted, CultureInfo.InvariantCulture);
            // Whole numbers must match exactly; 0.1f widened to double is slightly off 0.1 and
            // needs the tolerance.
            var tolerance = ValueConverter.IsWholeNumber(type) ? 0d : FloatTolerance;
            return Numbers(a, b, op, tolerance);
        }

        RequireEquality(op, ValueConverter.Describe(type));
        var equal = actual switch
        {
            // Each coordinate within the float tolerance.
            Vector3 v => Vector3.Abs(v - (Vector3)wanted!) is var d && d.X <= FloatTolerance && d.Y <= FloatTolerance && d.Z <= FloatTolerance,
            Vector2 v => Vector2.Abs(v - (Vector2)wanted!) is var d && d.X <= FloatTolerance && d.Y <= FloatTolerance,
            _ => Equals(actual, wanted),
        };
        return equal == (op == CompareOp.Equal);
    }

    /// <summary>
    /// Closeness outranks order: with tolerance 1e-4, 0.99995 against 1 is equal, so Less is false
    /// and LessOrEqual true.
    /// </summary>
    public static bool Numbers(double a, double b, CompareOp op, double tolerance)
    {
        var equal = Math.Abs(a - b) <= tolerance;
        return op switch
        {
            CompareOp.Equal => equal,
            CompareOp.NotEqual => !equal,
            CompareOp.Less => a < b && !equal,
            CompareOp.LessOrEqual => a < b || equal,
            CompareOp.Greater => a > b && !equal,
            _ => a > b || equal,
        };
    }

    /// <summary>
    /// Throws on ordering operators, so code after the call can treat anything but Equal as
    /// NotEqual.
    /// </summary>
    private static void RequireEquality(CompareOp op, string what)
    {
        if (CompareOps.IsOrdering(op))
        {
            throw new ScenarioMalformedException($"{CompareOps.Sign(op)} needs numbers; {what} compares with = or != only");
        }
    }
}
