/*
 * Holds one value of the key/value store, where Kind tells which payload field counts; the Of
 * factories leave the other fields at 0 or null, so record equality is not disturbed by leftovers.
 */
namespace Strikepoint.Engine.Storage;

/// <summary>The three kinds of value the device store keeps.</summary>
public enum StoredKind
{
    /// <summary>
    /// These numbers are what the kind column holds, so renumbering would misread existing stores.
    /// </summary>
    Int = 1,
    Float = 2,
    String = 3,
}

/// <summary>One typed value of the key/value store.</summary>
public readonly record struct StoredValue(StoredKind Kind, int IntValue, float FloatValue, string? StringValue)
{
    public static StoredValue Of(int value) => new(StoredKind.Int, value, 0f, null);

    public static StoredValue Of(float value) => new(StoredKind.Float, 0, value, null);

    public static StoredValue Of(string value) => new(StoredKind.String, 0, 0f, value);

    public override string ToString() => Kind switch
    {
        StoredKind.Int => IntValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        StoredKind.Float => FloatValue.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => StringValue ?? string.Empty,
    };
}
