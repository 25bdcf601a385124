using System.Diagnostics;
using System.Globalization;
using Strikepoint.Engine.Storage;
using Strikepoint.TestSupport;

namespace Strikepoint.Soak;

/// <summary>
/// The soak on the real game: long headless sessions of the built game on one real SQLite store,
/// each killed (SIGKILL) at a random instant deep in play and started again. Each start checks
/// that every reported commit is there (the crash harness's check); across the sessions the
/// progress never goes back and the counts never go negative; while the game plays, the commit
/// log stays small.
///
///     dotnet run -c Release --project tools/soak -- --game [SESSIONS] [SEED]
/// </summary>
internal static class GameSoak
{
    // The log is folded every 32 pages and cut to 256 KB; twice that is a log that grows.
    private const long MaxLogBytes = 512 * 1024;

    public static async Task<int> Run(string[] args, TextWriter output)
    {
        var sessions = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 24;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 24;
        var random = new Random(seed);
        var clock = Stopwatch.StartNew();
        var ledger = new CommitLedger();
        var violations = new List<string>();
        var highest = new Dictionary<string, int>(StringComparer.Ordinal);
        var progressKeys = SoakRun.ProgressKeys();
        long largestLog = 0;
        using var folder = new TempFolder();
        var wal = Path.Combine(folder.Path, ProgressStoreOpener.DatabaseFileName + "-wal");
        for (var i = 0; i <= sessions; i++)
        {
            var last = i == sessions;
            var delay = TimeSpan.FromMilliseconds(random.Next(1000, 12000));
            // Every other session plays on from the level the store holds, so progress grows over the soak.
            var from = random.Next(2) == 0 ? Math.Max(1, Whole(ledger.Values, "levelUnlock")) : random.Next(1, 30);
            string[] play = ["--autoplay", $"{Math.Min(from, 30)}-30", "--seed", random.Next().ToString(CultureInfo.InvariantCulture)];
            var (violation, _) = await GameKillRound.Run(
                folder.Path,
                ledger,
                play,
                game => last ? game.WaitForLoadAsync() : Task.Delay(delay),
                async game =>
                {
                    while (!game.HasExited)
                    {
                        largestLog = Math.Max(largestLog, File.Exists(wal) ? new FileInfo(wal).Length : 0);
                        await Task.Delay(20);
                    }
                });
            if (violation != null)
            {
                violations.Add($"session {i}: {violation}");
            }

            Check(ledger.Values, progressKeys, highest, i, violations);
        }

        if (largestLog > MaxLogBytes)
        {
            violations.Add($"the commit log grew to {largestLog} bytes");
        }

        output.WriteLine($"{sessions} sessions of the game killed in play in {clock.Elapsed.TotalSeconds:F0} s (seed {seed})");
        output.WriteLine($"  {ledger.Confirmed} commits reported; in flight at the kill: kept {ledger.KeptInFlight}, lost {ledger.LostInFlight}; largest commit log {largestLog / 1024} KB");
        output.WriteLine($"  levels unlocked at the end: {highest.GetValueOrDefault("levelUnlock")}; violations: {violations.Count}");
        foreach (var violation in violations.Take(20))
        {
            output.WriteLine("    " + violation);
        }

        return violations.Count == 0 ? 0 : 1;
    }

    private static void Check(Dictionary<string, string> values, string[] progressKeys, Dictionary<string, int> highest, int session, List<string> violations)
    {
        foreach (var key in SoakRun.Counts)
        {
            if (Whole(values, key) < 0)
            {
                violations.Add($"session {session}: {key} is {Whole(values, key)}");
            }
        }

        foreach (var key in progressKeys)
        {
            var value = Whole(values, key);
            if (value < highest.GetValueOrDefault(key))
            {
                violations.Add($"session {session}: {key} went back from {highest[key]} to {value}");
            }

            highest[key] = value;
        }
    }

    private static int Whole(Dictionary<string, string> values, string key) =>
        values.TryGetValue(key, out var text) && text.StartsWith("i:", StringComparison.Ordinal) ? int.Parse(text[2..], CultureInfo.InvariantCulture) : 0;
}
