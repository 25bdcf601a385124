using System.Diagnostics;
using System.Globalization;
using Strikepoint.TestSupport;

namespace Strikepoint.CrashHarness;

/// <summary>
/// The crash run on the real game: the built game plays levels headless on a real SQLite store
/// and is killed (SIGKILL) at random instants, from start-up to deep in play; every restart
/// checks that the store loads every commit the game reported, the one in flight whole or not
/// at all, and nothing damaged. Each worker keeps one data folder for all its rounds.
///
///     dotnet run -c Release --project tools/crash-harness -- --game [KILLS] [SEED] [WORKERS]
/// </summary>
internal static class GameKills
{
    public static async Task<int> Run(string[] args, TextWriter output)
    {
        var kills = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 24;
        var workers = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : Math.Max(1, Environment.ProcessorCount / 2);
        var clock = Stopwatch.StartNew();
        var results = await Task.WhenAll(Enumerable.Range(0, workers).Select(w => Work(seed * 1000 + w, kills / workers + (w < kills % workers ? 1 : 0))));

        var violations = results.SelectMany(r => r.Violations).ToList();
        output.WriteLine($"{results.Sum(r => r.Kills)} kills of the game in {clock.Elapsed.TotalSeconds:F0} s with {workers} workers (seed {seed})");
        output.WriteLine($"  {results.Sum(r => r.Ledger.Confirmed)} commits reported; at the restarts the commit in flight was kept {results.Sum(r => r.Ledger.KeptInFlight)} times and lost {results.Sum(r => r.Ledger.LostInFlight)} times");
        output.WriteLine($"  {results.Sum(r => r.EndedByThemselves)} runs ended by themselves before their kill");
        output.WriteLine($"  violations: {violations.Count}");
        foreach (var violation in violations.Take(20))
        {
            output.WriteLine("    " + violation);
        }

        return violations.Count == 0 ? 0 : 1;
    }

    private static async Task<Result> Work(int seed, int kills)
    {
        var random = new Random(seed);
        var result = new Result();
        using var folder = new TempFolder();
        for (var i = 0; i <= kills; i++)
        {
            // The last round only starts the game, to check what the last kill left.
            Func<GameProcess, Task> killAt = i == kills ? game => game.WaitForLoadAsync()
                : random.Next(2) == 0 ? KillAfter(TimeSpan.FromMilliseconds(random.Next(0, 3000)))
                : KillAfterCommits(random.Next(0, 60));
            var first = random.Next(1, 30);
            string[] play = ["--autoplay", $"{first}-30", "--seed", random.Next().ToString(CultureInfo.InvariantCulture)];
            var (violation, ended) = await GameKillRound.Run(folder.Path, result.Ledger, play, killAt);
            result.Kills += i == kills ? 0 : 1;
            result.EndedByThemselves += ended ? 1 : 0;
            if (violation != null)
            {
                result.Violations.Add($"seed {seed} round {i}: {violation}");
            }
        }

        return result;
    }

    private static Func<GameProcess, Task> KillAfter(TimeSpan delay) => _ => Task.Delay(delay);

    private static Func<GameProcess, Task> KillAfterCommits(int commits) => game => game.WaitForCommitsAsync(commits);

    private sealed class Result
    {
        public CommitLedger Ledger { get; } = new();

        public int Kills { get; set; }

        public int EndedByThemselves { get; set; }

        public List<string> Violations { get; } = new();
    }
}
