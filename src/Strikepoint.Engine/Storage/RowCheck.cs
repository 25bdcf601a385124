namespace Strikepoint.Engine.Storage;

/// <summary>
/// The check every stored row carries: a CRC-32 over its key, its kind and its value, so that a
/// damaged bit anywhere in a row (a renamed key, a changed count) shows when the row is read.
/// Strings are fed as their UTF-16 code units, which needs no buffer on the per-frame commit.
/// </summary>
internal static class RowCheck
{
    private static readonly uint[] Table = BuildTable();

    public static long Of(string key, StoredValue value)
    {
        var crc = 0xFFFFFFFFu;
        crc = AddText(crc, key);
        crc = AddByte(crc, (byte)value.Kind);
        switch (value.Kind)
        {
            case StoredKind.Int:
                crc = AddInt(crc, value.IntValue);
                break;
            case StoredKind.Float:
                // Every NaN reads back as the one NaN (SQLite keeps none of them).
                crc = AddInt(crc, float.IsNaN(value.FloatValue) ? BitConverter.SingleToInt32Bits(float.NaN) : BitConverter.SingleToInt32Bits(value.FloatValue));
                break;
            default:
                crc = AddByte(crc, value.StringValue is null ? (byte)0 : (byte)1);
                crc = AddText(crc, value.StringValue ?? string.Empty);
                break;
        }

        return ~crc;
    }

    private static uint AddText(uint crc, string text)
    {
        crc = AddInt(crc, text.Length);
        foreach (var c in text)
        {
            crc = AddByte(crc, (byte)c);
            crc = AddByte(crc, (byte)(c >> 8));
        }

        return crc;
    }

    private static uint AddInt(uint crc, int value)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            crc = AddByte(crc, (byte)(value >> shift));
        }

        return crc;
    }

    private static uint AddByte(uint crc, byte b) => Table[(crc ^ b) & 0xFF] ^ (crc >> 8);

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}
