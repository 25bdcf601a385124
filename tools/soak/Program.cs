using System.Diagnostics;
using System.Globalization;

namespace Strikepoint.Soak;

/// <summary>
/// The long soak: plays the game headless with random hands and host answers (see
/// <see cref="SoakRun"/>) and prints what it did and any invariant that broke.
///
///     dotnet run -c Release --project tools/soak -- [FRAMES] [SEED] [RUNS]
///
/// With --game first, the built game itself plays on a real store and is killed (see <see cref="GameSoak"/>).
/// </summary>
internal static class Program
{
    // A tool of its own: the console is its output.
#pragma warning disable RS0030
    private static async Task<int> Main(string[] args) =>
        args.Length > 0 && args[0] == "--game" ? await GameSoak.Run(args[1..], Console.Out) : Run(args, Console.Out);
#pragma warning restore RS0030

    private static int Run(string[] args, TextWriter output)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200_000;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 16;
        var runs = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 4;
        var clock = Stopwatch.StartNew();
        // One run after another: the game keeps class-wide instances (the wallet, the preferences
        // record), so two worlds in one process would share them.
        var soaks = Enumerable.Range(seed, runs).Select(s =>
        {
            var soak = new SoakRun(s);
            soak.Play(frames);
            return (Seed: s, Soak: soak);
        }).ToList();

        var failed = 0;
        foreach (var (s, soak) in soaks)
        {
            output.WriteLine($"seed {s}: {frames} frames, {soak.Clicks} clicks, {soak.HostCallbacks} host callbacks, {soak.VideoEndings} videos ended, "
                + $"{soak.SceneChanges} scene changes ({soak.LevelsStarted} levels), {soak.Restarts} restarts after quitting, {soak.Violations.Count} violations");
            foreach (var violation in soak.Violations.Take(10))
            {
                output.WriteLine("    " + violation);
            }

            failed += soak.Violations.Count > 0 ? 1 : 0;
        }

        output.WriteLine($"{runs} runs of {frames} frames in {clock.Elapsed.TotalSeconds:F0} s; {failed} with violations");
        return failed == 0 ? 0 : 1;
    }
}
