using System.Text;
using Strikepoint.Engine.Diagnostics;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The shipped fonts (assets/fonts/*.ttf|otf), each loaded once with the characters the game
/// uses: ASCII, Latin-1, common symbols and the Chinese set listed in cjk-codepoints.txt. Files
/// with "Bold" in their name serve bold texts. A text with Chinese characters draws from the
/// Chinese font first, others from the Latin one; each character falls back to any font that
/// has it, and one that none has is drawn as a box and logged once.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    public const int BaseSize = 64;
    public const string CodepointsFile = "cjk-codepoints.txt";

    // The list holds a few thousand characters.
    private const long MaxListBytes = 4 * 1024 * 1024;

    private static readonly (int From, int To)[] LatinRanges =
    [
        (0x20, 0x7E), (0xA0, 0xFF), (0x2010, 0x2027), (0x2030, 0x203A), (0x20AC, 0x20AC), (0x2122, 0x2122),
        (0x2190, 0x2193), (0x25A0, 0x25A1), (0x25B2, 0x25B2), (0x25B6, 0x25B6), (0x25BC, 0x25BC), (0x25C0, 0x25C0),
        (0x25CF, 0x25CF), (0x2605, 0x2606), (0x2713, 0x2716),
    ];

    private readonly List<FontFace> _faces = new();
    private readonly HashSet<int> _reportedMissing = new();
    private readonly FontStack[] _stacks = new FontStack[4];

    // What went wrong while loading, told once the library is bound to a world's log (loading may run on another thread).
    private readonly List<(bool IsError, string Message)> _problems = new();
    private EngineLog? _log;

    /// <summary>Loads every font into the atlas being built; touches no graphics state and no log.</summary>
    public FontLibrary(string? fontsFolder, AtlasBuilder atlas)
    {
        var codepoints = Codepoints(fontsFolder);
        var files = FontFiles(fontsFolder);

        // Each file is rasterised on a core of its own; the faces keep the files' order.
        var loaded = new FontFace?[files.Count];
        var why = new string?[files.Count];
        Parallel.For(0, files.Count, i =>
        {
            try
            {
                loaded[i] = new FontFace(files[i], BaseSize, codepoints, atlas);
            }
            catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                loaded[i] = null;
                why[i] = ex.Message;
            }
        });

        for (var i = 0; i < files.Count; i++)
        {
            if (loaded[i] is { } face)
            {
                _faces.Add(face);
            }
            else
            {
                _problems.Add((false, $"Font '{Path.GetFileName(files[i])}' could not be loaded ({why[i]}); it is skipped and the other fonts draw its texts."));
            }
        }

        if (_faces.Count == 0)
        {
            _problems.Add((true, $"No font found in '{fontsFolder ?? "assets/fonts"}'; texts are drawn as boxes."));
        }

        var regular = Select(bold: false);
        var bold = Select(bold: true);
        if (bold.Count == 0)
        {
            bold = regular;
        }

        _stacks[0] = Stack(regular, cjkFirst: false);
        _stacks[1] = Stack(regular, cjkFirst: true);
        _stacks[2] = Stack(bold, cjkFirst: false);
        _stacks[3] = Stack(bold, cjkFirst: true);
    }

    public int FaceCount => _faces.Count;

    /// <summary>Takes the glyphs' places once the atlas is built, and reports to the log from now on.</summary>
    public void Bind(UiAtlas atlas, EngineLog log)
    {
        _log = log;
        foreach (var (isError, message) in _problems)
        {
            if (isError)
            {
                log.Error(message);
            }
            else
            {
                log.Warning(message);
            }
        }

        _problems.Clear();
        foreach (var face in _faces)
        {
            face.Bind(atlas);
        }
    }

    public FontStack For(bool bold, bool cjk) => _stacks[(bold ? 2 : 0) + (cjk ? 1 : 0)];

    /// <summary>Logs a character that no font has, once per character.</summary>
    public void ReportMissing(int codepoint)
    {
        if (_reportedMissing.Add(codepoint))
        {
            var shown = codepoint is >= 0x20 and <= 0x10FFFF && !(codepoint >= 0xD800 && codepoint <= 0xDFFF) ? char.ConvertFromUtf32(codepoint) : "?";
            _log?.Warning($"Text: no font has the character '{shown}' (U+{codepoint:X4}); it is drawn as a box.");
        }
    }

    public void Dispose()
    {
        foreach (var face in _faces)
        {
            face.Dispose();
        }

        _faces.Clear();
    }

    // The list is checked like every asset file; one that is no regular file of sane size adds nothing.
    private static string ReadList(string path)
    {
        try
        {
            return Encoding.UTF8.GetString(Strikepoint.Engine.Storage.AssetFiles.ReadAll(path, MaxListBytes));
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return string.Empty;
        }
    }

    /// <summary>ASCII, Latin-1 and symbols, plus every character listed in the fonts folder's code point file.</summary>
    internal static int[] Codepoints(string? fontsFolder)
    {
        var set = new SortedSet<int>();
        foreach (var (from, to) in LatinRanges)
        {
            for (var c = from; c <= to; c++)
            {
                set.Add(c);
            }
        }

        var listPath = fontsFolder == null ? null : Path.Combine(fontsFolder, CodepointsFile);
        if (listPath != null && File.Exists(listPath))
        {
            foreach (var rune in ReadList(listPath).EnumerateRunes())
            {
                if (rune.Value >= 0x20 && rune.Value != 0xFEFF)
                {
                    set.Add(rune.Value);
                }
            }
        }

        return [.. set];
    }

    private static List<string> FontFiles(string? fontsFolder)
    {
        var files = new List<string>();
        if (fontsFolder == null || !Directory.Exists(fontsFolder))
        {
            return files;
        }

        foreach (var path in Directory.EnumerateFiles(fontsFolder))
        {
            var extension = Path.GetExtension(path);
            if (extension.Equals(".ttf", StringComparison.OrdinalIgnoreCase) || extension.Equals(".otf", StringComparison.OrdinalIgnoreCase))
            {
                files.Add(path);
            }
        }

        files.Sort(StringComparer.Ordinal);
        return files;
    }

    private static bool IsBoldFile(FontFace face) => Path.GetFileNameWithoutExtension(face.Path).Contains("Bold", StringComparison.OrdinalIgnoreCase);

    private List<FontFace> Select(bool bold)
    {
        var list = new List<FontFace>();
        foreach (var face in _faces)
        {
            if (IsBoldFile(face) == bold)
            {
                list.Add(face);
            }
        }

        return list;
    }

    private static FontStack Stack(List<FontFace> faces, bool cjkFirst)
    {
        var ordered = new List<FontFace>(faces);
        ordered.Sort((a, b) =>
        {
            var ca = a.CountWhere(CharacterClass.IsCjk);
            var cb = b.CountWhere(CharacterClass.IsCjk);
            return cjkFirst ? cb.CompareTo(ca) : ca.CompareTo(cb);
        });
        return new FontStack([.. ordered]);
    }
}
