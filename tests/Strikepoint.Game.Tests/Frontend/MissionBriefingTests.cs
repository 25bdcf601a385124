/*
 * Stores a level, loads the main menu and reads the briefing text that MissionUI has put together.
 * The level goes into the store before the load because the text is built from it.
 */
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class MissionBriefingTests
{
    /// <summary>
    /// The region picks the language: null gives the English line, "CN" the Chinese one.
    /// </summary>
    [Theory]
    [InlineData(9, null, "Mission: Plant the bomb at the bomb site and get at least 8 metres clear before it blows.")]
    [InlineData(1, null, "Mission: Training")]
    [InlineData(8, "CN", "任务：30秒内护送卡车到达撤离点，不能使用武器。")]
    public void The_briefing_of_a_mission_level_names_its_mission(int level, string? region, string line)
    {
        var game = new FrontendWorld(region);
        game.World.Store.SetInt(StoreKeys.Level, level);
        game.Load("MainMenu");
        game.Frames(2);

        var briefing = game.Find<MissionUI>().txtMission!.Content;
        // The leading newline makes the mission a separate last line, not merely the tail of
        // another one.
        Assert.EndsWith("\n" + line, briefing, StringComparison.Ordinal);
    }

    [Fact]
    public void A_level_without_a_mission_has_no_mission_line()
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.Level, 3);
        game.Load("MainMenu");
        game.Frames(2);

        Assert.DoesNotContain("Mission:", game.Find<MissionUI>().txtMission!.Content, StringComparison.Ordinal);
    }
}
