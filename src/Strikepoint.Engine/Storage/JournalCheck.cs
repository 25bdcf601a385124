using System.Buffers.Binary;

namespace Strikepoint.Engine.Storage;

/// <summary>
/// Reads the store's write-ahead log the way SQLite does, before SQLite sees it. SQLite takes the
/// log's frames up to the first one whose checksum fails and forgets the rest: after a kill that
/// is the half-written last frame, but a damaged bit anywhere else drops every later commit, and
/// a damaged header drops the whole log; the next write then overwrites what was dropped. A log
/// with valid frames after a broken one, or a broken header in front of frames, is damage.
/// </summary>
internal static class JournalCheck
{
    private const int HeaderLength = 32;
    private const int FrameHeaderLength = 24;
    private const uint Magic = 0x377f0682;
    private const uint Version = 3007000;

    /// <returns>What is damaged, or null when SQLite would read every commit the log holds.</returns>
    public static string? FindDamage(string walPath)
    {
        var file = new FileInfo(walPath);
        if (!file.Exists || file.Length < HeaderLength)
        {
            return null;
        }

        var log = File.ReadAllBytes(walPath);
        var magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(8));
        var validPageSize = pageSize is >= 512 and <= 65536 && (pageSize & (pageSize - 1)) == 0;
        var frameLength = FrameHeaderLength + (validPageSize ? pageSize : 512);
        var holdsFrames = log.Length >= HeaderLength + frameLength;
        if ((magic & ~1u) != Magic || BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(4)) != Version || !validPageSize)
        {
            return holdsFrames ? "its journal's header is damaged" : null;
        }

        var bigEndian = (magic & 1) == 1;
        uint s1 = 0, s2 = 0;
        Checksum(log.AsSpan(0, 24), bigEndian, ref s1, ref s2);
        if (s1 != BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(24)) || s2 != BinaryPrimitives.ReadUInt32BigEndian(log.AsSpan(28)))
        {
            return holdsFrames ? "its journal's header is damaged" : null;
        }

        var salts = log.AsSpan(16, 8);
        var at = HeaderLength;
        for (; at + frameLength <= log.Length; at += frameLength)
        {
            var frame = log.AsSpan(at, frameLength);
            if (!frame.Slice(8, 8).SequenceEqual(salts) || BinaryPrimitives.ReadUInt32BigEndian(frame) == 0)
            {
                break;
            }

            uint f1 = s1, f2 = s2;
            Checksum(frame[..8], bigEndian, ref f1, ref f2);
            Checksum(frame[FrameHeaderLength..], bigEndian, ref f1, ref f2);
            if (f1 != BinaryPrimitives.ReadUInt32BigEndian(frame[16..]) || f2 != BinaryPrimitives.ReadUInt32BigEndian(frame[20..]))
            {
                break;
            }

            s1 = f1;
            s2 = f2;
        }

        // Frames of this log after the one SQLite stops at were written after it: not a torn end.
        for (var later = at + frameLength; later + frameLength <= log.Length; later += frameLength)
        {
            if (log.AsSpan(later + 8, 8).SequenceEqual(salts))
            {
                return $"its journal is damaged at byte {at}; later commits would be lost";
            }
        }

        return null;
    }

    // SQLite's log checksum: two running sums over pairs of 32-bit words.
    private static void Checksum(ReadOnlySpan<byte> data, bool bigEndian, ref uint s1, ref uint s2)
    {
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            var x0 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[i..]);
            var x1 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]);
            s1 += x0 + s2;
            s2 += x1 + s1;
        }
    }
}
