/*
 * Checks the shipped voice recordings against the text catalogue, so that a voice key without its
 * clips fails here, and checks that the length reader answers zero for bytes that hold no Ogg
 * Vorbis sound.
 */
using Strikepoint.Desktop.Audio;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Game.Localization;

namespace Strikepoint.Desktop.Tests;

public sealed class VoiceClipTests
{
    [Fact]
    public void Every_voice_line_of_the_catalogue_ships_as_speech_in_both_languages()
    {
        var sounds = Path.Combine(RepoPaths.Root, "assets", "sounds");
        var keys = GameTexts.Catalogue.Keys.Where(k => k.StartsWith("Voice", StringComparison.Ordinal)).ToList();

        // Without this, a changed key prefix would leave the loop empty and the test would pass
        // with nothing checked.
        Assert.NotEmpty(keys);
        foreach (var key in keys)
        {
            foreach (var language in new[] { "en", "zh" })
            {
                var clip = Path.Combine(sounds, key + "_" + language + ".ogg");
                Assert.True(File.Exists(clip), clip + " is missing (tools/make-voices.py makes it)");
                var seconds = OggInfo.Duration(clip);
                Assert.InRange(seconds, 0.5, 12.0);
                Assert.InRange(new FileInfo(clip).Length, 2_000, 60_000);
            }
        }
    }

    [Fact]
    public void A_file_that_is_not_ogg_vorbis_has_no_length()
    {
        // The right first four bytes alone must not be enough to give a length.
        Assert.Equal(0, OggInfo.Duration("OggS but nothing else"u8));
        Assert.Equal(0, OggInfo.Duration(new byte[64]));
    }
}
