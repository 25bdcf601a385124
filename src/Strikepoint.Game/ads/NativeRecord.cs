namespace Strikepoint.Game.Ads;

/// <summary>
/// The host's native-image record: entries split by ';', each a key and a value split by ','
/// (further parts ignored). Entries with an empty key are skipped; so is an entry without a
/// comma, which carries no address; when a key is given twice the first value counts; a missing
/// key reads as an empty value.
/// </summary>
public sealed class NativeRecord
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    private NativeRecord()
    {
    }

    public int Count => _values.Count;

    public static NativeRecord Parse(string record)
    {
        var parsed = new NativeRecord();
        foreach (var entry in record.Split(';'))
        {
            var comma = entry.IndexOf(',');
            if (comma <= 0)
            {
                continue;
            }

            var key = entry[..comma];
            var rest = entry[(comma + 1)..];
            var nextComma = rest.IndexOf(',');
            var value = nextComma < 0 ? rest : rest[..nextComma];
            parsed._values.TryAdd(key, value);
        }

        return parsed;
    }

    /// <summary>The value of a key, or the empty string when the record has none.</summary>
    public string this[string key] => _values.TryGetValue(key, out var value) ? value : string.Empty;

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>A picture address the ad can show: not empty and ending in ".jpg" or ".png", as written.</summary>
    public static bool IsUsablePicture(string address) =>
        address.Length > 0 && (address.EndsWith(".jpg", StringComparison.Ordinal) || address.EndsWith(".png", StringComparison.Ordinal));
}
