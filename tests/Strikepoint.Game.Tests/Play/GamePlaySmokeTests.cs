/*
 * Runs levels 1, 15 and 30 for three seconds, expecting no errors and the group at index level - 1
 * active.
 */
namespace Strikepoint.Game.Tests.Play;

public sealed class GamePlaySmokeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(30)]
    public void A_level_runs_for_a_while_without_errors(int level)
    {
        var w = PlayWorld.Start(level);
        w.Seconds(3f);
        Assert.Empty(w.Errors.Select(e => e.Message + e.Exception));
        Assert.Equal(level, w.LevelManager.CurrentLevel);
        Assert.True(w.LevelManager.Levels[level - 1].ActiveSelf);
    }
}
