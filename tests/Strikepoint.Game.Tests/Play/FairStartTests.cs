using System.Numerics;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Minimap;

namespace Strikepoint.Game.Tests.Play;

/// <summary>The start of a level is fair and its goal can be followed: nobody at the player before the popup folds, the goal marked, a clock's end told as such.</summary>
public sealed class FairStartTests
{
    [Fact]
    public void A_rusher_that_knows_of_the_player_at_the_start_holds_its_ground_until_the_popup_folds_then_charges()
    {
        var w = PlayWorld.Start(8);
        var rusher = w.LevelManager.CurrentGroup!.GetComponentInChildren<RusherAI>()!;
        var player = w.Player.Transform.Position;
        var forward = w.Player.Transform.Forward;
        rusher.Transform.Position = new Vector3(player.X + (forward.X * 14f), rusher.Transform.Position.Y, player.Z + (forward.Z * 14f));
        rusher.areaMin = new Vector2(-1000f, -1000f);
        rusher.areaMax = new Vector2(1000f, 1000f);
        rusher.damage!.ApplyDamage(0.01f);
        w.Seconds(4f);
        Assert.True(w.GameManager.StartPopup!.ActiveSelf);
        Assert.True(rusher.IsAlerted);
        Assert.True(Distance(rusher.Transform.Position, w.Player.Transform.Position) > 13f, "it waits where it stood");
        Assert.Equal(100f, w.Player.health);

        w.Find<StartBriefing>().Close();
        w.Seconds(4f);
        Assert.True(Distance(rusher.Transform.Position, w.Player.Transform.Position) < 3f, "it charges once the popup has gone");
    }

    [Fact]
    public void The_start_popup_folds_as_soon_as_the_player_walks_away_from_the_spawn()
    {
        var w = PlayWorld.Start(7);
        w.Seconds(1f);
        Assert.True(w.GameManager.StartPopup!.ActiveSelf);
        Assert.True(w.Find<EnemyCeasefire>().holdFire);

        w.Player.Transform.Position += w.Player.Transform.Forward * 1f;
        w.Frames(2);
        Assert.False(w.GameManager.StartPopup.ActiveSelf);
        Assert.False(w.Find<EnemyCeasefire>().holdFire);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, true)]
    [InlineData(3, false)]
    public void A_run_shows_its_goal_on_the_hud_with_its_distance_and_on_the_radar(int level, bool marked)
    {
        var w = PlayWorld.Start(level);
        w.Find<StartBriefing>().Close();
        w.Frames(2);
        var marker = w.Find<ObjectiveMarker>();
        var radar = w.Find<MinimapView>();
        Assert.Equal(marked, marker.Object.ActiveInHierarchy);
        Assert.Equal(marked, radar.objectiveDot!.Object.ActiveInHierarchy);
        if (!marked)
        {
            return;
        }

        var goal = LevelTableGoal(level);
        var metres = Distance(goal, w.Weapons.viewCamera!.Transform.Position);
        Assert.InRange(marker.ShownMetres, metres - 1.5f, metres + 1.5f);
        Assert.Equal(marker.ShownMetres + " m", marker.distance!.Content);
    }

    [Fact]
    public void A_run_lost_to_its_mission_clock_says_the_time_ran_out()
    {
        var w = PlayWorld.Start(7);
        w.Player.health = 1e9f;
        var mission = w.LevelManager.CurrentGroup!.GetComponentInChildren<MissionAI>()!;
        w.Seconds(2.5f);
        Assert.True(mission.Timer < 120, "the mission clock runs");
        while (mission.Timer > 0)
        {
            mission.timeClock();
        }

        w.Frames(2);
        Assert.True(w.GameManager.IsOver);
        Assert.True(w.GameManager.RanOutOfTime);
        var message = w.Find<GameOverMessage>().message!;
        Assert.Equal(w.World.Tr(Texts.PlayTimeUp), message.Content);
        Assert.True(w.GameManager.TimeLeft > 0, "the level's own countdown had time left");
    }

    private static Vector3 LevelTableGoal(int level) => Strikepoint.Game.Levels.LevelTable.Get(level).Mission!.Goal!.Position;

    private static float Distance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
