/*
 * Feeds broken fonts, special files and a lying sound header to the asset checks and loaders, and
 * expects them to be refused while the load itself carries on. Damage builds the broken fonts from
 * the shipped DejaVuSans.ttf, with TableOffset finding the table to spoil; the bytes go straight
 * to FontFileCheck or into a TempFolder that a FontLibrary loads. The special files are made with
 * mkfifo, a symbolic link to /dev/zero and a folder, so the machine must offer these. Latin is
 * shared between tests, so Damage hands out new arrays and leaves it unchanged.
 */
using System.Diagnostics;
using System.Text;
using Strikepoint.Desktop.Audio;
using Strikepoint.Desktop.Rendering;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Desktop.Tests;

/// <summary>
/// Asset files are checked like pictures and scripts before anything reads them: regular files of
/// bounded size, headers that agree with the file, fonts whose tables the rasteriser can trust.
/// </summary>
public sealed class AssetFileCheckTests
{
    private static readonly byte[] Latin = File.ReadAllBytes(Path.Combine(RepoPaths.Root, "assets", "fonts", "DejaVuSans.ttf"));

    /// <summary>
    /// Listed from the folder when the tests are discovered, so a font added there gets a row of
    /// its own without a change here.
    /// </summary>
    public static TheoryData<string> ShippedFonts => new(Directory.GetFiles(Path.Combine(RepoPaths.Root, "assets", "fonts"), "*.ttf").Select(Path.GetFileName)!);

    [Theory]
    [MemberData(nameof(ShippedFonts))]
    public void Every_shipped_font_passes_the_check(string name)
    {
        Assert.Null(FontFileCheck.FindProblem(File.ReadAllBytes(Path.Combine(RepoPaths.Root, "assets", "fonts", name))));
    }

    public static TheoryData<string, int> DamagedFonts
    {
        get
        {
            var data = new TheoryData<string, int>();
            // 0 gives an empty file and 11 stops one byte short of the 12-byte font header; the
            // longer cuts keep the header but lose data behind it.
            foreach (var cut in new[] { 0, 11, 100, 400, 5000, 60_000, 300_000, 700_000 })
            {
                data.Add("cut", cut);
            }

            for (var seed = 0; seed < 10; seed++)
            {
                data.Add("random", seed);
            }

            // These numbers are indexes of table records, not random seeds: Damage spoils the
            // second, third and fourth record.
            foreach (var seed in new[] { 1, 2, 3 })
            {
                data.Add("directory", seed);
            }

            // The 0 only fills the second column; this kind of damage takes no number.
            data.Add("index past the outlines", 0);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(DamagedFonts))]
    public void A_damaged_font_is_refused_before_the_rasteriser_reads_it(string damage, int n)
    {
        var font = Damage(damage, n);

        Assert.NotNull(FontFileCheck.FindProblem(font));
    }

    [Fact]
    public void A_damaged_font_is_skipped_and_the_others_still_load()
    {
        using var temp = new TempFolder();
        File.WriteAllBytes(temp.File("DejaVuSans.ttf"), Latin);
        File.WriteAllBytes(temp.File("Broken.ttf"), Damage("cut", 60_000));

        using var library = new FontLibrary(temp.Path, new AtlasBuilder());

        // One face means both halves hold: the broken file added none, and it did not stop the
        // good one from loading.
        Assert.Equal(1, library.FaceCount);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to /dev/zero")]
    [InlineData("folder")]
    public void A_special_file_in_place_of_an_asset_is_refused_without_reading_it(string kind)
    {
        using var temp = new TempFolder();
        var path = temp.File("07.json");
        switch (kind)
        {
            case "pipe":
                // Opening a pipe for reading blocks until something opens it for writing, and
                // nothing here does. The check must therefore look at the kind of file before it
                // opens it, or this test would hang.
                Process.Start("mkfifo", [path])!.WaitForExit();
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        // The two ways in are held to the same rule: Problem describes the fault as text, while
        // ReadAll throws.
        Assert.Contains("not a regular file", AssetFiles.Problem(path, 1024), StringComparison.Ordinal);
        Assert.Throws<InvalidDataException>(() => AssetFiles.ReadAll(path, 1024));
    }

    [Theory]
    [InlineData("level")]
    [InlineData("sound")]
    [InlineData("sprite")]
    [InlineData("font")]
    [InlineData("character list")]
    public async Task A_pipe_in_place_of_an_asset_never_holds_up_the_start(string asset)
    {
        using var temp = new TempFolder();
        var name = asset switch
        {
            "level" => "01.json",
            "sound" => "shot.wav",
            "sprite" => "icon.png",
            "font" => "Broken.ttf",
            _ => FontLibrary.CodepointsFile,
        };
        Process.Start("mkfifo", [temp.File(name)])!.WaitForExit();

        // The load runs on another thread because a blocked open cannot be cancelled from here;
        // the test thread stays free to give up on it.
        var load = Task.Run(() =>
        {
            switch (asset)
            {
                case "level":
                    Assert.Contains("named pipe", Strikepoint.Game.Levels.LevelCatalog.Load(temp.Path, ["M416"])[0].Error!.Reason, StringComparison.Ordinal);
                    break;
                case "sound":
                    using (var bank = new SoundBank(temp.Path, hasDevice: false, new EngineLog()))
                    {
                        Assert.Equal(0, bank.Count);
                    }

                    break;
                case "sprite":
                    Assert.Null(new Strikepoint.Engine.Rendering.SpriteLibrary(temp.Path).Find("icon"));
                    break;
                case "font":
                    using (var library = new FontLibrary(temp.Path, new AtlasBuilder()))
                    {
                        Assert.Equal(0, library.FaceCount);
                    }

                    break;
                default:
                    Assert.DoesNotContain('游', FontLibrary.Codepoints(temp.Path));
                    break;
            }
        });

        // Awaiting also brings out an assertion that failed inside the task. A load that is stuck
        // on the pipe ends as a TimeoutException after 20 seconds instead of stalling the whole
        // test run.
        await load.WaitAsync(TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void A_wav_whose_header_claims_more_than_the_file_holds_has_no_length_and_is_not_loaded()
    {
        // 13 KB of sound whose header claims 4 GB.
        using var wav = WindowAudioClipTests.Wav(44100, 2, 16, 3250, extraChunk: false, claimedDataSize: uint.MaxValue - 64);
        // Rewound so that the header is read from its first byte.
        wav.Position = 0;
        Assert.Equal(0, WavInfo.Duration(wav));

        using var temp = new TempFolder();
        File.WriteAllBytes(temp.File("shot.wav"), wav.ToArray());
        var log = new EngineLog();
        var lines = new List<string>();
        // The listener has to be in place before the SoundBank is made, since the bank loads, and
        // logs what it skips, while it is being constructed.
        log.AddListener(new LineCollector(lines));
        using var bank = new SoundBank(temp.Path, hasDevice: false, log);
        Assert.Equal(0, bank.Count);
        Assert.Contains(lines, l => l.Contains("Sound 'shot' is not loaded", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns a new damaged font. What n means depends on the damage: the length to keep for a
    /// cut, the seed for noise, the record index for the directory, and nothing for the outline
    /// index.
    /// </summary>
    private static byte[] Damage(string damage, int n)
    {
        switch (damage)
        {
            case "cut":
                // Capped at one byte less than the whole, so a cut longer than the font still
                // damages it instead of returning it intact.
                return Latin[..Math.Min(n, Latin.Length - 1)];
            case "random":
                var noise = new byte[20_000];
                // Seeded, so a row that fails gives the same bytes when it is run again.
                new Random(n).NextBytes(noise);
                // A plausible start, so the check must look past the first bytes.
                Latin.AsSpan(0, 12).CopyTo(noise);
                return noise;
            case "directory":
                var moved = (byte[])Latin.Clone();
                // The offset of one table record points far past the end.
                var record = 12 + (n * 16) + 8;
                // Offsets are big-endian, so this is the highest byte. For n = 1 it lies at 12 +
                // 16 + 8 = 36, and the offset becomes at least 0x7F000000, about 2 GB.
                moved[record] = 0x7F;
                return moved;
            default:
                // The last glyph index entry points past the glyph table.
                var font = (byte[])Latin.Clone();
                var loca = TableOffset(font, "loca");
                var glyphs = System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(TableOffset(font, "maxp") + 4));
                var longIndex = System.Buffers.Binary.BinaryPrimitives.ReadInt16BigEndian(font.AsSpan(TableOffset(font, "head") + 50)) == 1;
                // The loca table has one entry more than there are glyphs, so the entry at index
                // glyphs is the last one. Entries take 4 bytes in the long format and 2 in the
                // short: with 100 glyphs it starts 400 or 200 bytes in.
                var at = loca + (glyphs * (longIndex ? 4 : 2));
                font[at] = 0x7F;
                return font;
        }
    }

    /// <summary>
    /// Walks the font's table directory: the table count is at byte 4, and 16-byte records follow
    /// from byte 12, each with its tag first and its offset 8 bytes in. For the third record (i =
    /// 2) the tag is at 44 and the offset at 52. Needs an undamaged directory, and throws when the
    /// tag is missing.
    /// </summary>
    private static int TableOffset(byte[] font, string tag)
    {
        int count = System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (var i = 0; i < count; i++)
        {
            if (Encoding.ASCII.GetString(font, 12 + (i * 16), 4) == tag)
            {
                return (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(12 + (i * 16) + 8));
            }
        }

        throw new InvalidDataException(tag);
    }

    private sealed class LineCollector(List<string> lines) : ILogListener
    {
        public void OnLog(in LogEntry entry) => lines.Add(entry.Message);
    }
}
