/*
 * Plays the opening of levels from a running PlayWorld and checks what the player meets there.
 * While the start popup is up, EnemyCeasefire holds the enemies back; closing the popup, walking,
 * shooting or throwing ends that. Begin brings a level to its start by each route a player can
 * take, and NextGamePlay waits until the newly loaded level is ready. The remaining tests cover
 * the goal's marker and the message after a lost mission clock.
 */
using System.Numerics;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Game.Progress;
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
        // The rusher is put 14 m straight ahead of the player but keeps its own height, so it
        // stays on its ground.
        rusher.Transform.Position = new Vector3(player.X + (forward.X * 14f), rusher.Transform.Position.Y, player.Z + (forward.Z * 14f));
        // The area is opened wide so that the popup, and not the edge of its ground, is the only
        // thing keeping the rusher back.
        rusher.areaMin = new Vector2(-1000f, -1000f);
        rusher.areaMax = new Vector2(1000f, 1000f);
        rusher.damage!.ApplyDamage(0.01f);
        w.Seconds(4f);
        // If the popup had already folded by now, the rusher's standing still would prove nothing
        // about it.
        Assert.True(w.GameManager.StartPopup!.ActiveSelf);
        Assert.True(rusher.IsAlerted);
        Assert.True(Distance(rusher.Transform.Position, w.Player.Transform.Position) > 13f, "it waits where it stood");
        Assert.Equal(100f, w.Player.health);

        w.Find<StartBriefing>().Close();
        w.Seconds(4f);
        // From 14 m to under 3 m in four seconds takes about 2.75 m/s or more, so a rusher that
        // merely drifts fails.
        Assert.True(Distance(rusher.Transform.Position, w.Player.Transform.Position) < 3f, "it charges once the popup has gone");
    }

    /// <summary>Every level, started every way a player starts one, with the player standing still at the spawn.</summary>
    public static TheoryData<int, string> Starts()
    {
        // Each level gives two rows and the four listed below give four more each, so the theory
        // runs twice the level count plus 16 times. The strings are the cases Begin switches on
        // and must match it.
        var starts = new TheoryData<int, string>();
        for (var level = 1; level <= Strikepoint.Game.Levels.LevelTable.LevelCount; level++)
        {
            starts.Add(level, "GO at once");
            starts.Add(level, "popup left to fold");
        }

        // The levels where guards stand nearest or see the spawn, started again and from the levels before them.
        foreach (var level in new[] { 8, 24, 27, 29 })
        {
            starts.Add(level, "restart from the pause");
            starts.Add(level, "restart from the loss panel");
            starts.Add(level, "next from the win panel");
            starts.Add(level, "phone mode");
        }

        return starts;
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void Nobody_comes_within_10_m_or_fires_before_the_popup_folds_and_nobody_hits_the_player_in_the_first_second_and_a_half_after(int level, string start)
    {
        var w = Begin(level, start);
        var spawn = w.Player.Transform.Position;
        var soldiers = new List<SoldierAI>();
        var rushers = new List<RusherAI>();
        w.LevelManager.CurrentGroup!.GetComponentsInChildren(soldiers);
        w.LevelManager.CurrentGroup!.GetComponentsInChildren(rushers);
        var popup = w.GameManager.StartPopup!;
        var opened = false;
        var nearest = float.MaxValue;
        // Runs for at most ten seconds and stops once the popup has been up and gone. The opened
        // flag is needed because the popup is also inactive before it first opens, which would end
        // the loop at once.
        for (var f = 0; f < 60 * 10 && !(opened && !popup.ActiveSelf); f++)
        {
            opened |= popup.ActiveSelf;
            // All starts but one close the popup the first time it is seen; the other waits for it
            // to fold by itself within the ten seconds.
            if (popup.ActiveSelf && start != "popup left to fold")
            {
                w.Find<StartBriefing>().Close();
            }

            w.Frames(1);
            // Measured after the frame, so the one in which the popup folds still counts.
            nearest = MathF.Min(nearest, Nearest(spawn, soldiers, rushers));
        }

        Assert.True(opened && !popup.ActiveSelf, "the popup opened and folded");
        Assert.True(nearest >= 10f, $"an enemy came {nearest:0.0} m from the spawn before the popup folded");
        Assert.Equal(0, soldiers.Sum(s => s.ShotsFired));
        Assert.Equal(100f, w.Player.health);

        // Shots are allowed from here on and only a hit fails the test, so the count appears just
        // in the message.
        w.Seconds(1.5f);
        Assert.True(w.Player.health == 100f, $"hit within 1.5 s of the fold: health {w.Player.health}, {soldiers.Sum(s => s.ShotsFired)} shots");
    }

    /// <summary>The level just started the given way: its scene loaded and set up, its popup not yet open.</summary>
    private static PlayWorld Begin(int level, string start)
    {
        switch (start)
        {
            case "restart from the pause":
            {
                // The level is played a little first, so the restart has to clear a level in
                // progress and not a fresh one.
                var w = Playing(PlayWorld.Start(level));
                w.GameManager.btn_pause();
                w.GameManager.btn_Replay();
                return NextGamePlay(w);
            }

            case "restart from the loss panel":
            {
                var w = Playing(PlayWorld.Start(level));
                w.GameManager.GameOver();
                w.Seconds(2f);
                w.GameManager.btn_Replay();
                return NextGamePlay(w);
            }

            case "next from the win panel":
            {
                // The level before is won to arrive at this one: for 8 the run starts in 7. A
                // listed level must therefore be at least 2.
                var w = Playing(PlayWorld.Start(level - 1));
                w.KillAllEnemies();
                w.GameManager.LevelComplete();
                w.Seconds(3f);
                w.GameManager.btn_Next();
                var menu = w.GameManager;
                // Waits up to 600 frames for the menu, because the next level is started from
                // there and not straight from the win panel.
                for (var i = 0; i < 600 && w.World.Scenes.ActiveScene != "MainMenu"; i++)
                {
                    w.Frames(1);
                }

                // The player picks the level the menu now offers, as the level map does.
                Assert.Equal(level, w.World.Store.GetInt(StoreKeys.Level));
                w.World.Scenes.Load("LoadingScene");
                return NextGamePlay(w);
            }

            case "phone mode":
                // The control mode is written to the store before the level starts, so the level
                // is set up with it.
                return PlayWorld.Start(level, s => s.SetInt(StoreKeys.ControlMode, ControlMode.Phone));

            default:
                return PlayWorld.Start(level);
        }
    }

    /// <summary>A level played a while: the popup folded, a second of play.</summary>
    private static PlayWorld Playing(PlayWorld w)
    {
        // The popup is not open yet when a level has just started, so there must be a wait before
        // it can be closed.
        w.Seconds(0.6f);
        w.Find<StartBriefing>().Close();
        w.Seconds(1f);
        return w;
    }

    /// <summary>
    /// Waits up to 900 frames for the next level. On a restart the active scene may already be
    /// called GamePlay, so the name proves nothing; a GameManager other than the old one shows that
    /// the scene was loaded anew, and a current group that its enemies are in place.
    /// </summary>
    private static PlayWorld NextGamePlay(PlayWorld w)
    {
        var old = w.World.FindComponent<GameManager>();
        for (var i = 0; i < 900 && !(w.World.Scenes.ActiveScene == "GamePlay" && w.World.FindComponent<GameManager>() is { } gm && gm != old && w.World.FindComponent<LevelManager>()?.CurrentGroup != null); i++)
        {
            w.Frames(1);
        }

        Assert.Equal("GamePlay", w.World.Scenes.ActiveScene);
        w.Frames(2);
        return w;
    }

    /// <summary>
    /// The dead are left out, since a body near the spawn threatens nobody. With no enemy alive the
    /// result is float.MaxValue, which passes the 10 m check.
    /// </summary>
    private static float Nearest(Vector3 spawn, List<SoldierAI> soldiers, List<RusherAI> rushers)
    {
        var best = float.MaxValue;
        foreach (var s in soldiers)
        {
            best = s.IsAlive ? MathF.Min(best, Distance(s.Transform.Position, spawn)) : best;
        }

        foreach (var r in rushers)
        {
            best = r.IsDead ? best : MathF.Min(best, Distance(r.Transform.Position, spawn));
        }

        return best;
    }

    [Fact]
    public void The_start_popup_folds_as_soon_as_the_player_walks_away_from_the_spawn()
    {
        var w = PlayWorld.Start(7);
        w.Seconds(1f);
        Assert.True(w.GameManager.StartPopup!.ActiveSelf);
        Assert.True(w.Find<EnemyCeasefire>().holdFire);

        // One metre is enough to count as walking away; the popup must fold and the hold on fire
        // end within two frames.
        w.Player.Transform.Position += w.Player.Transform.Forward * 1f;
        w.Frames(2);
        Assert.False(w.GameManager.StartPopup.ActiveSelf);
        Assert.False(w.Find<EnemyCeasefire>().holdFire);
    }

    /// <summary>A shot that does not come from the held trigger (automatic fire at a foe in the view) or a grenade folds the popup too: nobody is shot at under the order.</summary>
    [Theory]
    [InlineData("a shot")]
    [InlineData("a grenade")]
    public void A_shot_by_any_means_or_a_grenade_folds_the_popup_and_lifts_the_order(string what)
    {
        // Grenades are stored before the start so that the throw below has one to use.
        var w = PlayWorld.Start(3, s => s.SetInt(StoreKeys.Grenade, 2));
        w.Seconds(1f);
        Assert.True(w.GameManager.StartPopup!.ActiveSelf);

        if (what == "a shot")
        {
            // The weapon is fired directly, without the trigger, and must report success, or the
            // popup would be tested against no shot at all.
            Assert.True(w.Weapons.CurrentWeapon!.Fire());
        }
        else
        {
            Assert.True(w.Weapons.Throw.Throw());
        }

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
        // Levels 7 and 8 have a goal to reach and level 3 has none, which must leave both the
        // marker and the radar dot hidden.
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
        // The marker measures from the camera and not from the player's body. The 1.5 m either way
        // leaves room for rounding to whole metres.
        var metres = Distance(goal, w.Weapons.viewCamera!.Transform.Position);
        Assert.InRange(marker.ShownMetres, metres - 1.5f, metres + 1.5f);
        Assert.Equal(marker.ShownMetres + " m", marker.distance!.Content);
    }

    [Fact]
    public void A_run_lost_to_its_mission_clock_says_the_time_ran_out()
    {
        var w = PlayWorld.Start(7);
        // With this much health the player cannot die first, so the loss can only come from a
        // clock.
        w.Player.health = 1e9f;
        var mission = w.LevelManager.CurrentGroup!.GetComponentInChildren<MissionAI>()!;
        w.Seconds(2.5f);
        Assert.True(mission.Timer < 120, "the mission clock runs");
        // The clock is stepped by hand instead of waiting about two minutes; the loop ends only
        // because timeClock lowers Timer.
        while (mission.Timer > 0)
        {
            mission.timeClock();
        }

        w.Frames(2);
        Assert.True(w.GameManager.IsOver);
        Assert.True(w.GameManager.RanOutOfTime);
        var message = w.Find<GameOverMessage>().message!;
        Assert.Equal(w.World.Tr(Texts.PlayTimeUp), message.Content);
        // Time left on the level's countdown shows that it was the mission's clock that ended the
        // run.
        Assert.True(w.GameManager.TimeLeft > 0, "the level's own countdown had time left");
    }

    /// <summary>
    /// Call it only for a level whose mission has a goal; the HUD test returns before this for
    /// level 3.
    /// </summary>
    private static Vector3 LevelTableGoal(int level) => Strikepoint.Game.Levels.LevelTable.Get(level).Mission!.Goal!.Position;

    /// <summary>
    /// Height is ignored, so a slope or a raised camera does not add to the distance.
    /// </summary>
    private static float Distance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
