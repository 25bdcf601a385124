using System.Globalization;
using System.Text.Json;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Reads every level file of a folder ("01.json", "02.json", ...; the number is the level's): the
/// levels that read cleanly and, for each file that does not, what is wrong with it. A broken
/// file never stops the others.
/// </summary>
public static class LevelCatalog
{
    public const string Extension = ".json";

    public static IReadOnlyList<LevelEntry> Load(string? folder, IReadOnlyCollection<string> weapons)
    {
        var files = Numbered(folder);
        if (files.Count == 0)
        {
            var where = folder ?? Path.Combine("assets", LevelFolder.Name);
            return [new LevelEntry(1, default, null, new LevelFileError(where, 0, string.Empty, "no level files (01.json, 02.json, ...) were found"))];
        }

        var count = files.Keys.Max();
        var entries = new LevelEntry[count];
        var pack = default(LevelPack);
        for (var n = 1; n <= count; n++)
        {
            var name = FileName(n);
            if (!files.TryGetValue(n, out var path))
            {
                entries[n - 1] = new LevelEntry(n, pack, null, new LevelFileError(name, 0, string.Empty, "the file is missing (levels are numbered without gaps)"));
                continue;
            }

            var entry = Read(path, name, n, weapons, pack);
            pack = entry.Pack;
            entries[n - 1] = entry;
        }

        return OrderedPacks(entries);
    }

    /// <summary>
    /// How many entries <see cref="Load"/> gives for the folder, without reading a file: the
    /// highest level number (a gap is an entry too), or one entry saying there are none.
    /// </summary>
    public static int CountIn(string? folder)
    {
        var files = Numbered(folder);
        return files.Count == 0 ? 1 : files.Keys.Max();
    }

    /// <summary>"07.json" for level 7.</summary>
    public static string FileName(int number) => number.ToString("00", CultureInfo.InvariantCulture) + Extension;

    private static LevelEntry Read(string path, string name, int number, IReadOnlyCollection<string> weapons, LevelPack packBefore)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new LevelEntry(number, packBefore, null, new LevelFileError(name, 0, string.Empty, "cannot be read: " + e.Message));
        }

        try
        {
            var level = LevelFileReader.Read(name, number, text, weapons);
            return new LevelEntry(number, level.Pack, level, null);
        }
        catch (LevelFileException e)
        {
            return new LevelEntry(number, PackNamed(text) ?? packBefore, null, e.Error);
        }
        catch (Exception e)
        {
            // Whatever else a strange file provokes in the parser, it is that file's fault, not the game's end.
            return new LevelEntry(number, PackNamed(text) ?? packBefore, null, new LevelFileError(name, 0, string.Empty, "cannot be read: " + e.Message));
        }
    }

    /// <summary>The pack a broken file names, if its pack can still be made out, so that the level map keeps its place.</summary>
    private static LevelPack? PackNamed(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("pack", out var p)
                && Enum.TryParse<LevelPack>(p.GetString(), out var pack) && Enum.IsDefined(pack) ? pack : null;
        }
        catch (JsonException)
        {
            return null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Packs run in order, each a block of consecutive levels: a level that goes back to an earlier pack is refused.</summary>
    private static LevelEntry[] OrderedPacks(LevelEntry[] entries)
    {
        for (var i = 1; i < entries.Length; i++)
        {
            var before = entries[i - 1].Pack;
            if (entries[i].Pack < before)
            {
                var error = new LevelFileError(FileName(i + 1), 0, "pack", entries[i].Pack + " comes after " + before + ": packs run in order, each a block of levels");
                entries[i] = new LevelEntry(i + 1, before, null, entries[i].Error ?? error);
            }
        }

        return entries;
    }

    private static Dictionary<int, string> Numbered(string? folder)
    {
        var files = new Dictionary<int, string>();
        if (folder == null || !Directory.Exists(folder))
        {
            return files;
        }

        foreach (var path in Directory.GetFiles(folder, "*" + Extension))
        {
            var stem = Path.GetFileNameWithoutExtension(path);
            if (stem.Length >= 2 && stem.All(char.IsAsciiDigit) && int.TryParse(stem, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1)
            {
                files[n] = path;
            }
        }

        return files;
    }
}
