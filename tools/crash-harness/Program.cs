using System.Diagnostics;
using System.Globalization;
using Strikepoint.TestSupport;

namespace Strikepoint.CrashHarness;

/// <summary>
/// The long crash run: kills copies of the game's store (SIGKILL) at random instants, a thousand
/// times by default, and checks after each kill that the store opens, keeps every frame reported
/// committed, and loses no byte of an unreadable store it was moving aside. Half the instants are
/// random delays from the start (start-up, opening, moving aside, committing), half a random
/// number of committed frames. One in five rounds starts on an unreadable store.
///
///     dotnet run -c Release --project tools/crash-harness -- [KILLS] [SEED] [WORKERS]
///
/// With --game first, the built game itself is killed instead (see <see cref="GameKills"/>).
/// </summary>
internal static class Program
{
    // A tool of its own: the console is its output.
#pragma warning disable RS0030
    private static Task<int> Main(string[] args) => Run(args, Console.Out);
#pragma warning restore RS0030

    private static async Task<int> Run(string[] args, TextWriter output)
    {
        if (args.Length > 0 && args[0] == "--game")
        {
            return await GameKills.Run(args[1..], output);
        }

        var kills = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1000;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 16;
        var workers = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : Math.Max(1, Environment.ProcessorCount / 2);
        var clock = Stopwatch.StartNew();
        var results = await Task.WhenAll(Enumerable.Range(0, workers).Select(w => Work(seed * 1000 + w, kills / workers + (w < kills % workers ? 1 : 0))));

        var tally = results.Aggregate(new Tally(), (all, one) => all.Add(one));
        output.WriteLine($"{tally.Kills} kills in {clock.Elapsed.TotalSeconds:F0} s with {workers} workers (seed {seed})");
        output.WriteLine($"  in play: {tally.InPlay} kills; the frame being written was kept {tally.KeptInFlight} times and lost {tally.InPlay - tally.KeptInFlight - tally.Violations.Count(v => v.StartsWith("play", StringComparison.Ordinal))} times");
        output.WriteLine($"  moving an unreadable store aside: {tally.Moving} kills");
        output.WriteLine($"  violations: {tally.Violations.Count}");
        foreach (var violation in tally.Violations.Take(20))
        {
            output.WriteLine("    " + violation);
        }

        return tally.Violations.Count == 0 ? 0 : 1;
    }

    private static async Task<Tally> Work(int seed, int kills)
    {
        var random = new Random(seed);
        var tally = new Tally();
        using var shared = new TempFolder();
        for (var i = 0; i < kills; i++)
        {
            Func<StoreChildProcess, Task> killAt;
            if (random.Next(2) == 0)
            {
                var delay = TimeSpan.FromMilliseconds(random.Next(0, 400));
                killAt = _ => Task.Delay(delay);
            }
            else
            {
                var frames = random.Next(0, 200);
                killAt = child => child.WaitForCommitAsync(frames);
            }

            tally.Kills++;
            if (random.Next(5) == 0)
            {
                tally.Moving++;
                using var fresh = new TempFolder();
                var violation = await CrashRound.KillWhileMovingAside(fresh.Path, random, killAt);
                if (violation != null)
                {
                    tally.Violations.Add($"moving, seed {seed} round {i}: {violation}");
                }
            }
            else
            {
                tally.InPlay++;
                var (violation, kept) = await CrashRound.KillInPlayCounting(shared.Path, killAt);
                tally.KeptInFlight += kept ? 1 : 0;
                if (violation != null)
                {
                    tally.Violations.Add($"play, seed {seed} round {i}: {violation}");
                }
            }
        }

        return tally;
    }

    private sealed class Tally
    {
        public int Kills { get; set; }

        public int InPlay { get; set; }

        public int Moving { get; set; }

        public int KeptInFlight { get; set; }

        public List<string> Violations { get; } = new();

        public Tally Add(Tally other)
        {
            Kills += other.Kills;
            InPlay += other.InPlay;
            Moving += other.Moving;
            KeptInFlight += other.KeptInFlight;
            Violations.AddRange(other.Violations);
            return this;
        }
    }
}
