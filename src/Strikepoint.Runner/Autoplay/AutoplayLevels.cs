/*
 * Turns a comma-separated text of levels and ranges into a list of level numbers, all or nothing:
 * the first bad piece ends the parse with null and a message quoting the whole text. Both ends of
 * a range and single numbers pass the same bounds check, so the list holds only levels from 1 to
 * levelCount.
 */
using System.Globalization;

namespace Strikepoint.Runner.Autoplay;

/// <summary>Reads the levels to play from the command line: numbers and ranges such as "1-30" or "1,5,12-14".</summary>
internal static class AutoplayLevels
{
    /// <summary>The levels in the order given (each once), or null with a one-line problem.</summary>
    public static List<int>? Parse(string text, int levelCount, out string? error)
    {
        error = null;
        var levels = new List<int>();
        foreach (var raw in text.Split(','))
        {
            var part = raw.Trim();
            var dash = part.IndexOf('-');
            int first;
            int last;
            // A leading dash, as in "-5", is at index 0 and falls through to the single-number
            // check, which rejects the sign.
            if (dash > 0)
            {
                // Splitting at the first dash makes "1-2-3" fail, since "2-3" is no number; "5-3"
                // fails as reversed.
                if (!TryLevel(part[..dash], levelCount, out first) || !TryLevel(part[(dash + 1)..], levelCount, out last) || last < first)
                {
                    error = Problem(text, levelCount);
                    return null;
                }
            }
            else if (TryLevel(part, levelCount, out first))
            {
                last = first;
            }
            else
            {
                error = Problem(text, levelCount);
                return null;
            }

            for (var n = first; n <= last; n++)
            {
                // Overlaps keep their first place: "3-5,4,1" gives 3, 4, 5, 1.
                if (!levels.Contains(n))
                {
                    levels.Add(n);
                }
            }
        }

        return levels;
    }

    public static string Problem(string? given, int levelCount) =>
        given == null
            ? $"--autoplay: expected levels from 1 to {levelCount}, such as 1-{levelCount} or 1,5,12-14, got nothing."
            : $"--autoplay: expected levels from 1 to {levelCount}, such as 1-{levelCount} or 1,5,12-14, got '{given}'.";

    /// <summary>
    /// Trimming here allows "1 - 3"; an empty piece, as after a trailing comma, fails to parse.
    /// </summary>
    private static bool TryLevel(string text, int levelCount, out int level) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out level) && level >= 1 && level <= levelCount;
}
