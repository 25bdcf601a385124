using System.Buffers.Binary;

namespace Strikepoint.Desktop.Audio;

/// <summary>Reads a WAV file's length from its header, so that a silent run still knows when a clip would end.</summary>
internal static class WavInfo
{
    /// <summary>The clip's length in seconds, or 0 when the file is not a readable WAV or its header claims more than it holds.</summary>
    public static double Duration(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return Duration(stream);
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

    public static double Duration(Stream stream)
    {
        Span<byte> header = stackalloc byte[12];
        if (stream.ReadAtLeast(header, 12, throwOnEndOfStream: false) < 12
            || !header[..4].SequenceEqual("RIFF"u8) || !header[8..12].SequenceEqual("WAVE"u8))
        {
            return 0;
        }

        Span<byte> chunk = stackalloc byte[8];
        Span<byte> format = stackalloc byte[16];
        var byteRate = 0u;
        while (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8) && size >= 16)
            {
                if (stream.ReadAtLeast(format, 16, throwOnEndOfStream: false) < 16)
                {
                    return 0;
                }

                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(format[8..]);
                Skip(stream, size - 16 + (size & 1));
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                // A header that claims more sound than the file holds would make the loader
                // allocate what it claims (a 13 KB file can claim 4 GB).
                var lies = stream.CanSeek && size > stream.Length - stream.Position;
                return byteRate == 0 || lies ? 0 : size / (double)byteRate;
            }
            else
            {
                Skip(stream, size + (size & 1));
            }
        }

        return 0;
    }

    private static void Skip(Stream stream, long count)
    {
        if (stream.CanSeek)
        {
            stream.Seek(count, SeekOrigin.Current);
            return;
        }

        // A stream that cannot seek is read and discarded in pieces of up to 256 bytes, stopping
        // early if it ends.
        Span<byte> sink = stackalloc byte[256];
        while (count > 0)
        {
            var read = stream.Read(sink[..(int)Math.Min(count, sink.Length)]);
            if (read <= 0)
            {
                return;
            }

            count -= read;
        }
    }
}
