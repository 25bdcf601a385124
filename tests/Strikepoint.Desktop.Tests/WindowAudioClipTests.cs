/*
 * Builds small wave files in memory and checks the length WavInfo.Duration gives for them, which
 * is frames divided by sample rate: 44100 frames at 22050 a second last 2 seconds. Wav writes the
 * header and silent samples by hand, so a case can vary the format or put another chunk before the
 * data. Bytes that are no wave file must give 0 and not throw.
 */
using System.Text;
using Strikepoint.Desktop.Audio;

namespace Strikepoint.Desktop.Tests;

public sealed class WindowAudioClipTests
{
    /// <param name="claimedDataSize">What the data chunk's header claims, when it lies about the bytes that follow.</param>
    internal static MemoryStream Wav(int sampleRate, short channels, short bits, int frames, bool extraChunk, uint? claimedDataSize = null)
    {
        var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            var dataSize = frames * channels * (bits / 8);
            w.Write("RIFF"u8);
            // The overall size stays 0, so the cases pass only while the length does not depend on
            // it.
            w.Write(0);
            w.Write("WAVE"u8);
            w.Write("fmt "u8);
            w.Write(16);
            w.Write((short)1);
            w.Write(channels);
            w.Write(sampleRate);
            w.Write(sampleRate * channels * (bits / 8));
            w.Write((short)(channels * (bits / 8)));
            w.Write(bits);
            if (extraChunk)
            {
                // RIFF pads odd chunks to an even length: 3 bytes are claimed and 4 written. A
                // reader that skips just 3 misses the data chunk.
                w.Write("LIST"u8);
                w.Write(3);
                w.Write(new byte[4]);
            }

            w.Write("data"u8);
            w.Write(claimedDataSize ?? (uint)dataSize);
            w.Write(new byte[dataSize]);
        }

        stream.Position = 0;
        return stream;
    }

    [Theory]
    [InlineData(44100, 1, 16, 22050, false, 0.5)]
    [InlineData(22050, 2, 16, 44100, true, 2.0)]
    [InlineData(8000, 1, 8, 2000, false, 0.25)]
    public void ASilentRunKnowsHowLongAClipLasts(int rate, short channels, short bits, int frames, bool extraChunk, double seconds)
    {
        using var wav = Wav(rate, channels, bits, frames, extraChunk);

        Assert.Equal(seconds, WavInfo.Duration(wav), 6);
    }

    [Fact]
    public void AFileThatIsNotAWavHasNoLength()
    {
        using var notWav = new MemoryStream(Encoding.ASCII.GetBytes("OggS and then some more bytes"));

        Assert.Equal(0, WavInfo.Duration(notWav));
    }
}
