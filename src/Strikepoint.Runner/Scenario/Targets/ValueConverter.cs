/*
 * Parses script words into boxed values of a requested type, and describes in words what a type
 * expects. CanConvertTo tells whether a type is supported at all, while TryConvert tries one word
 * and returns false when it does not fit. TryConvert tests types in sequence, and its later
 * branches rely on the earlier ones having returned. Parsing uses no state kept between calls.
 */
using System.Globalization;
using System.Numerics;
using Strikepoint.Runner.Scenario.Parsing;

namespace Strikepoint.Runner.Scenario.Targets;

/// <summary>Turns a script word into a value of a field's or parameter's type: numbers, booleans, texts, enum members, vectors ("x,y,z").</summary>
public static class ValueConverter
{
    public static bool CanConvertTo(Type type)
    {
        // Nullable types count as the type they wrap, so float? is as convertible as float.
        var t = Nullable.GetUnderlyingType(type) ?? type;
        return t == typeof(string) || t == typeof(bool) || t.IsEnum || IsNumber(t) || IsVector(t);
    }

    public static bool IsVector(Type t) => t == typeof(Vector3) || t == typeof(Vector2);

    public static bool IsNumber(Type t) =>
        t == typeof(int) || t == typeof(long) || t == typeof(short) || t == typeof(byte)
        || t == typeof(uint) || t == typeof(ulong) || t == typeof(ushort) || t == typeof(sbyte)
        || t == typeof(float) || t == typeof(double) || t == typeof(decimal);

    public static bool IsWholeNumber(Type t) => IsNumber(t) && t != typeof(float) && t != typeof(double) && t != typeof(decimal);

    public static bool TryConvert(ScriptToken token, Type type, out object? value)
    {
        var text = token.Text;
        var underlying = Nullable.GetUnderlyingType(type);
        // An unquoted null succeeds with a null value for nullable value types only; for a string
        // the same word becomes the text "null".
        if (underlying != null && !token.Quoted && text == "null")
        {
            value = null;
            return true;
        }

        var t = underlying ?? type;
        value = null;
        if (t == typeof(string))
        {
            value = text;
            return true;
        }

        if (t == typeof(bool))
        {
            // Lower case only: "True" is refused.
            if (text is "true" or "false")
            {
                value = text == "true";
                return true;
            }

            return false;
        }

        // Case must match the member name, and the first-character test turns away words such as
        // "3" or "-1", which Enum.TryParse would accept as numbers.
        if (t.IsEnum)
        {
            // Member names only: a number would set a value the enum may not have.
            if (text.Length > 0 && (char.IsLetter(text[0]) || text[0] == '_') && Enum.TryParse(t, text, ignoreCase: false, out var member))
            {
                value = member;
                return true;
            }

            return false;
        }

        if (IsVector(t))
        {
            return TryParseVector(text, t, out value);
        }

        if (IsWholeNumber(t))
        {
            // Only digits with an optional leading sign pass, so "1.0" and " 5" are refused for
            // whole-number types.
            if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
            {
                try
                {
                    // Narrowing from long checks the range: "300" for a byte, or "-1" for a uint,
                    // overflows and is reported as false, not as an exception.
                    value = Convert.ChangeType(whole, t, CultureInfo.InvariantCulture);
                    return true;
                }
                catch (OverflowException)
                {
                    return false;
                }
            }

            return false;
        }

        // Whole-number types have returned by now, which leaves float, double and decimal.
        if (IsNumber(t) && ScriptNumbers.TryParseDouble(text, out var number))
        {
            value = Convert.ChangeType(number, t, CultureInfo.InvariantCulture);
            return true;
        }

        return false;
    }

    private static bool TryParseVector(string text, Type t, out object? value)
    {
        value = null;
        var parts = text.Split(',');
        var count = t == typeof(Vector3) ? 3 : 2;
        // The count must match exactly: "1,2" is no Vector3 and "1,2,3" is no Vector2.
        if (parts.Length != count)
        {
            return false;
        }

        // Room for the larger vector; a Vector2 fills and reads the first two slots.
        Span<float> numbers = stackalloc float[3];
        for (var i = 0; i < count; i++)
        {
            if (!ScriptNumbers.TryParseFloat(parts[i], out numbers[i]))
            {
                return false;
            }
        }

        // Boxed as the exact vector type, which ValueComparer depends on when it casts the result
        // back.
        value = count == 3 ? new Vector3(numbers[0], numbers[1], numbers[2]) : new Vector2(numbers[0], numbers[1]);
        return true;
    }

    /// <summary>How the expected value of a type reads in a message.</summary>
    public static string Describe(Type type)
    {
        var t = Nullable.GetUnderlyingType(type) ?? type;
        if (t.IsEnum)
        {
            return $"one of {string.Join(", ", Enum.GetNames(t))}";
        }

        // The whole-number test must precede the general one, since IsNumber is also true for int
        // and would describe it as "a number".
        return t == typeof(bool) ? "true or false"
            : IsWholeNumber(t) ? "a whole number"
            : IsNumber(t) ? "a number"
            : t == typeof(string) ? "a text"
            : t == typeof(Vector3) ? "a vector x,y,z"
            : t == typeof(Vector2) ? "a vector x,y"
            : t.Name;
    }
}
