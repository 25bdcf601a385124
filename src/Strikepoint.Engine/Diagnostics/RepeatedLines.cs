namespace Strikepoint.Engine.Diagnostics;

/// <summary>
/// Holds back log lines that repeat: a line is written, and the same line again within
/// <see cref="Window"/> of that is only counted. When it comes again after the window, or when
/// the log closes, the count is reported with it, so a line logged every frame costs one line
/// (and one count) every ten seconds instead of sixty lines a second.
/// </summary>
internal sealed class RepeatedLines
{
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(10);

    // Lines seen once long ago are forgotten when this many are kept.
    private const int MaxKept = 2048;

    private readonly Dictionary<string, Seen> _seen = new(StringComparer.Ordinal);
    private readonly List<string> _stale = new();

    /// <summary>Whether to write the line now; when it is written after repeats were held back, how many and since when.</summary>
    public bool ShouldWrite(string line, DateTime now, out int heldBack, out DateTime since)
    {
        heldBack = 0;
        since = default;
        if (_seen.TryGetValue(line, out var seen))
        {
            if (now - seen.WrittenAt < Window)
            {
                _seen[line] = seen with { HeldBack = seen.HeldBack + 1 };
                return false;
            }

            heldBack = seen.HeldBack;
            since = seen.WrittenAt;
        }
        else if (_seen.Count >= MaxKept)
        {
            ForgetQuietLines(now);
        }

        _seen[line] = new Seen(now, 0);
        return true;
    }

    /// <summary>The lines with repeats still held back, for the report when the log closes.</summary>
    public IEnumerable<(string Line, int HeldBack, DateTime Since)> TakeHeldBack()
    {
        foreach (var (line, seen) in _seen)
        {
            if (seen.HeldBack > 0)
            {
                yield return (line, seen.HeldBack, seen.WrittenAt);
            }
        }

        _seen.Clear();
    }

    // A line without held-back repeats whose window is over carries nothing worth keeping.
    private void ForgetQuietLines(DateTime now)
    {
        _stale.Clear();
        foreach (var (line, seen) in _seen)
        {
            if (seen.HeldBack == 0 && now - seen.WrittenAt >= Window)
            {
                _stale.Add(line);
            }
        }

        foreach (var line in _stale)
        {
            _seen.Remove(line);
        }
    }

    private readonly record struct Seen(DateTime WrittenAt, int HeldBack);
}
