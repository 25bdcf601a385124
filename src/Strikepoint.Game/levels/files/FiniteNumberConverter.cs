using System.Text.Json;
using System.Text.Json.Serialization;

namespace Strikepoint.Game.Levels.Files;

/// <summary>
/// Reads every number of a level file as a float that is finite after conversion: "1e39" would
/// otherwise become infinity and pass every range check that compares with it.
/// </summary>
public sealed class FiniteNumberConverter : JsonConverter<float>
{
    public const string Reason = "must be a number a float can hold (within ±3.4e38)";

    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = reader.GetSingle();
        return float.IsFinite(value) ? value : throw new JsonException(Reason);
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
