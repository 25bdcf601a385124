using System.Buffers.Binary;

namespace Strikepoint.Desktop.Audio;

/// <summary>
/// Reads an Ogg Vorbis file's length: the sample rate from its identification header and the
/// sample count from the granule position of its last page, so that a silent run still knows
/// when a clip would end.
/// </summary>
internal static class OggInfo
{
    /// <summary>The clip's length in seconds, or 0 when the file is not a readable Ogg Vorbis stream.</summary>
    public static double Duration(string path)
    {
        try
        {
            return Duration(File.ReadAllBytes(path));
        }
        catch (IOException)
        {
            return 0;
        }
        catch (UnauthorizedAccessException)
        {
            return 0;
        }
    }

    public static double Duration(ReadOnlySpan<byte> file)
    {
        // The identification header: packet type 1, "vorbis", version, channels, then the rate.
        var id = file.IndexOf("\u0001vorbis"u8);
        if (file.Length < 28 || !file[..4].SequenceEqual("OggS"u8) || id < 0 || id + 16 > file.Length)
        {
            return 0;
        }

        var rate = BinaryPrimitives.ReadUInt32LittleEndian(file[(id + 12)..]);
        var last = file.LastIndexOf("OggS"u8);
        if (rate == 0 || last < 0 || last + 14 > file.Length)
        {
            return 0;
        }

        var samples = BinaryPrimitives.ReadInt64LittleEndian(file[(last + 6)..]);
        return samples <= 0 ? 0 : samples / (double)rate;
    }
}
