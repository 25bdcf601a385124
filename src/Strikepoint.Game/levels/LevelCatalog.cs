using System.Globalization;
using System.Text.Json;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Reads every level file of a folder ("01.json", "02.json", ...; the number is the level's): the
/// levels that read cleanly and, for each file that does not, what is wrong with it. A broken
/// file never stops the others. The levels are the files from 01.json up to the first gap, at
/// most <see cref="MaxLevels"/>; any other numbered file is a stray, reported and ignored.
/// </summary>
public static class LevelCatalog
{
    public const string Extension = ".json";

    /// <summary>Level files have two-digit names.</summary>
    public const int MaxLevels = 99;

    public static IReadOnlyList<LevelEntry> Load(string? folder, IReadOnlyCollection<string> weapons)
    {
        var files = Numbered(folder);
        if (files.Count == 0)
        {
            var where = folder ?? Path.Combine("assets", LevelFolder.Name);
            return [new LevelEntry(1, default, null, new LevelFileError(where, 0, string.Empty, "no level files (01.json, 02.json, ...) were found"))];
        }

        var count = files.Count;
        var entries = new LevelEntry[count];
        var pack = default(LevelPack);
        for (var n = 1; n <= count; n++)
        {
            var name = FileName(n);
            var entry = Read(files[n], name, n, weapons, pack);
            pack = entry.Pack;
            entries[n - 1] = entry;
        }

        return OrderedPacks(entries);
    }

    /// <summary>
    /// How many entries <see cref="Load"/> gives for the folder, without reading a file: the
    /// levels up to the first gap, or one entry saying there are none.
    /// </summary>
    public static int CountIn(string? folder)
    {
        var files = Numbered(folder);
        return files.Count == 0 ? 1 : files.Count;
    }

    /// <summary>The numbered files of the folder that are not levels (past a gap or the cap, or oddly named), each with why.</summary>
    public static IReadOnlyList<LevelFileError> Strays(string? folder)
    {
        var levels = Numbered(folder);
        var strays = new List<LevelFileError>();
        foreach (var path in Candidates(folder))
        {
            var name = Path.GetFileName(path);
            if (levels.ContainsValue(path))
            {
                continue;
            }

            var why = Number(name) is int n && name == FileName(n) && n <= MaxLevels
                ? $"ignored: it comes after a gap ({FileName(levels.Count + 1)} is missing; levels are numbered without gaps)"
                : $"ignored: level files are named 01{Extension} to {MaxLevels}{Extension}";
            strays.Add(new LevelFileError(name, 0, string.Empty, why));
        }

        return strays;
    }

    /// <summary>"07.json" for level 7.</summary>
    public static string FileName(int number) => number.ToString("00", CultureInfo.InvariantCulture) + Extension;

    private static LevelEntry Read(string path, string name, int number, IReadOnlyCollection<string> weapons, LevelPack packBefore)
    {
        string text;
        try
        {
            text = System.Text.Encoding.UTF8.GetString(AssetFiles.ReadAll(path, LevelFileLimits.MaxFileBytes)).TrimStart('\uFEFF');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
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

    // The level files in play: 01.json, 02.json, ... up to the first one missing, within the cap.
    private static Dictionary<int, string> Numbered(string? folder)
    {
        var named = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in Candidates(folder))
        {
            named[Path.GetFileName(path)] = path;
        }

        var files = new Dictionary<int, string>();
        for (var n = 1; n <= MaxLevels && named.TryGetValue(FileName(n), out var path); n++)
        {
            files[n] = path;
        }

        return files;
    }

    // Every file whose name is a number: the levels and the strays.
    private static IEnumerable<string> Candidates(string? folder)
    {
        if (folder == null || !Directory.Exists(folder))
        {
            return [];
        }

        return Directory.GetFiles(folder, "*" + Extension).Where(p => Number(Path.GetFileName(p)) != null).Order(StringComparer.Ordinal);
    }

    private static int? Number(string name)
    {
        var stem = Path.GetFileNameWithoutExtension(name);
        if (stem.Length == 0 || !stem.All(char.IsAsciiDigit))
        {
            return null;
        }

        return int.TryParse(stem, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : int.MaxValue;
    }
}
