using System.Globalization;
using System.Text.Json;

namespace Strikepoint.TestSupport;

/// <summary>
/// What the game reported of its store (with --report-commits): the values after the last commit
/// it said was on disk, and the one it had announced but not confirmed when it died. The next
/// start must load exactly one of the two: every reported commit kept, the one in flight whole
/// or not at all.
/// </summary>
public sealed class CommitLedger
{
    public const string LoadedMark = "store-loaded ";
    private const string CommittingMark = "store-committing ";
    private const string CommittedMark = "store-committed ";

    private readonly object _gate = new();
    private Dictionary<string, string> _committed = new(StringComparer.Ordinal);
    private (int Sequence, bool DeleteAll, Dictionary<string, string?> Changes)? _inFlight;

    /// <summary>Commits confirmed over every run so far.</summary>
    public int Confirmed { get; private set; }

    /// <summary>Restarts that found the commit in flight kept, and lost.</summary>
    public int KeptInFlight { get; private set; }

    public int LostInFlight { get; private set; }

    /// <summary>The values as last confirmed; a copy.</summary>
    public Dictionary<string, string> Values
    {
        get
        {
            lock (_gate)
            {
                return new Dictionary<string, string>(_committed, StringComparer.Ordinal);
            }
        }
    }

    /// <summary>Takes one line of the game's output; true when it was a confirmed commit.</summary>
    public bool Read(string line)
    {
        lock (_gate)
        {
            if (line.StartsWith(CommittingMark, StringComparison.Ordinal))
            {
                var rest = line[CommittingMark.Length..];
                var space = rest.IndexOf(' ', StringComparison.Ordinal);
                if (space < 0 || !int.TryParse(rest.AsSpan(0, space), NumberStyles.None, CultureInfo.InvariantCulture, out var sequence))
                {
                    return false;
                }

                try
                {
                    using var json = JsonDocument.Parse(rest[(space + 1)..]);
                    var changes = new Dictionary<string, string?>(StringComparer.Ordinal);
                    foreach (var change in json.RootElement.GetProperty("changes").EnumerateObject())
                    {
                        changes[change.Name] = change.Value.ValueKind == JsonValueKind.Null ? null : change.Value.GetString();
                    }

                    _inFlight = (sequence, json.RootElement.GetProperty("deleteAll").GetBoolean(), changes);
                }
                catch (JsonException)
                {
                    // A line cut short by the kill: the commit it announced never confirmed either.
                }

                return false;
            }

            if (line.StartsWith(CommittedMark, StringComparison.Ordinal)
                && int.TryParse(line.AsSpan(CommittedMark.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var done)
                && _inFlight is { } pending && pending.Sequence == done)
            {
                _committed = Apply(_committed, pending);
                _inFlight = null;
                Confirmed++;
                return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Checks what a new start loaded (the JSON after "store-loaded ") against the ledger and takes
    /// it as the state the next run builds on.
    /// </summary>
    /// <returns>What was lost or changed, or null when the store held.</returns>
    public string? CheckLoad(string loadedLine)
    {
        lock (_gate)
        {
            using var json = JsonDocument.Parse(loadedLine[LoadedMark.Length..]);
            if (json.RootElement.GetProperty("repaired").GetBoolean())
            {
                return "the store was found damaged and repaired after a kill";
            }

            var loaded = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var value in json.RootElement.GetProperty("values").EnumerateObject())
            {
                loaded[value.Name] = value.Value.GetString()!;
            }

            string? violation = null;
            if (Same(loaded, _committed))
            {
                LostInFlight += _inFlight is null ? 0 : 1;
            }
            else if (_inFlight is { } pending && Same(loaded, Apply(_committed, pending)))
            {
                KeptInFlight++;
            }
            else
            {
                violation = Difference(_committed, loaded);
            }

            _committed = loaded;
            _inFlight = null;
            return violation;
        }
    }

    private static Dictionary<string, string> Apply(Dictionary<string, string> before, (int Sequence, bool DeleteAll, Dictionary<string, string?> Changes) commit)
    {
        var after = commit.DeleteAll ? new Dictionary<string, string>(StringComparer.Ordinal) : new Dictionary<string, string>(before, StringComparer.Ordinal);
        foreach (var (key, value) in commit.Changes)
        {
            if (value is null)
            {
                after.Remove(key);
            }
            else
            {
                after[key] = value;
            }
        }

        return after;
    }

    private static bool Same(Dictionary<string, string> a, Dictionary<string, string> b) =>
        a.Count == b.Count && a.All(p => b.TryGetValue(p.Key, out var v) && v == p.Value);

    private static string Difference(Dictionary<string, string> expected, Dictionary<string, string> loaded)
    {
        foreach (var (key, value) in expected)
        {
            if (!loaded.TryGetValue(key, out var got))
            {
                return $"'{key}' ({value}) was reported committed but is gone";
            }

            if (got != value)
            {
                return $"'{key}' was reported committed as {value} but loads as {got}";
            }
        }

        var extra = loaded.Keys.First(k => !expected.ContainsKey(k));
        return $"'{extra}' loads as {loaded[extra]} but no reported commit wrote it";
    }
}
