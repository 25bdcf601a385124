namespace Strikepoint.Engine.Tests.Storage;

/// <summary>
/// Copies of the game killed (SIGKILL) at random points: while starting, while moving an
/// unreadable store aside and while committing frames. tools/crash-harness runs a thousand.
/// </summary>
public sealed class CrashHarnessTests
{
    private const int KillsPerFolder = 12;

    [Fact]
    public async Task Copies_killed_at_random_points_in_play_lose_at_most_the_frame_being_written()
    {
        var violations = await Task.WhenAll(Enumerable.Range(0, 3).Select(seed => KillRepeatedly(seed, inPlay: true)));

        Assert.Empty(violations.SelectMany(v => v));
    }

    [Fact]
    public async Task Copies_killed_while_moving_an_unreadable_store_aside_lose_no_byte_of_it()
    {
        var violations = await Task.WhenAll(Enumerable.Range(10, 2).Select(seed => KillRepeatedly(seed, inPlay: false)));

        Assert.Empty(violations.SelectMany(v => v));
    }

    // The instant is the copy's own progress: a kill as soon as it started (inside start-up or
    // the opening of the store), once it has opened the store, or after some committed frames.
    private static async Task<List<string>> KillRepeatedly(int seed, bool inPlay)
    {
        var random = new Random(seed);
        var violations = new List<string>();
        using var shared = new TempFolder();
        for (var kill = 0; kill < KillsPerFolder; kill++)
        {
            var frames = random.Next(-1, 30);
            Func<StoreChildProcess, Task> killAt = frames < 0 ? _ => Task.CompletedTask : child => child.WaitForCommitAsync(frames);
            string? violation;
            if (inPlay)
            {
                violation = await CrashRound.KillInPlay(shared.Path, killAt);
            }
            else
            {
                using var fresh = new TempFolder();
                violation = await CrashRound.KillWhileMovingAside(fresh.Path, random, killAt);
            }

            if (violation != null)
            {
                violations.Add($"seed {seed}, kill {kill} after {frames} frames: {violation}");
            }
        }

        return violations;
    }
}
