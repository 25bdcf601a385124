/*
 * Kills the real game again and again on one folder and lets a CommitLedger compare what it
 * reported as committed with what the next start loads. GameKillRound does the starting and
 * killing, and a null violation means the round held. The second test feeds the ledger
 * hand-written lines, since the nulls of the first prove nothing unless the ledger can find a
 * loss.
 */
using Strikepoint.TestSupport;

namespace Strikepoint.Desktop.Tests.Launch;

/// <summary>
/// A short form of the crash and soak tools' game mode: the real game on a real store, killed
/// after a seeded number of commits and at start-up, keeps every commit it reported.
/// </summary>
public sealed class GameKillTests
{
    [Fact]
    public async Task The_game_killed_in_play_and_started_again_keeps_every_commit_it_reported()
    {
        using var folder = new TempFolder();
        // One ledger and one folder serve all rounds, so a round is also checked against the
        // commits of those before it.
        var ledger = new CommitLedger();
        var random = new Random(24);
        for (var round = 0; round < 6; round++)
        {
            // Round 0 waits for no commit and so kills at start-up; later rounds wait for 1 to 39,
            // as the upper bound is exclusive.
            var commits = round == 0 ? 0 : random.Next(1, 40);
            var (violation, _) = await GameKillRound.Run(folder.Path, ledger, ["--autoplay", "1-30"], game => game.WaitForCommitsAsync(commits));
            Assert.Null(violation);
        }

        // A last start that waits just for the load checks what the sixth kill left behind.
        var (last, _) = await GameKillRound.Run(folder.Path, ledger, ["--autoplay", "1-30"], game => game.WaitForLoadAsync());
        Assert.Null(last);
        // Guards against rounds that pass because hardly anything was committed.
        Assert.True(ledger.Confirmed > 20, $"only {ledger.Confirmed} commits were reported");
    }

    [Fact]
    public void The_ledger_finds_a_lost_commit_and_a_commit_kept_in_part()
    {
        var ledger = new CommitLedger();
        Assert.Null(ledger.CheckLoad("""store-loaded {"repaired":false,"values":{}}"""));
        ledger.Read("""store-committing 1 {"deleteAll":false,"changes":{"score":"i:100"}}""");
        ledger.Read("store-committed 1");
        ledger.Read("""store-committing 2 {"deleteAll":false,"changes":{"score":"i:250","level":"i:2"}}""");

        // Commit 2 was begun but not reported, so 100 is the value owed; 7 is neither that nor the
        // 250 under way.
        Assert.Contains("'score' was reported committed as i:100", ledger.CheckLoad("""store-loaded {"repaired":false,"values":{"score":"i:7"}}"""), StringComparison.Ordinal);

        var kept = new CommitLedger();
        kept.Read("""store-committing 1 {"deleteAll":false,"changes":{"score":"i:250","level":"i:2"}}""");
        // Even an unreported commit must be whole or absent: score without its level is a
        // violation.
        Assert.NotNull(kept.CheckLoad("""store-loaded {"repaired":false,"values":{"score":"i:250"}}"""));
        Assert.Null(new CommitLedger().CheckLoad("""store-loaded {"repaired":false,"values":{}}"""));
    }
}
