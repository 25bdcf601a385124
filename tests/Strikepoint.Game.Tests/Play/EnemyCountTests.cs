/*
 * Checks how the enemy count leads to a won level. Deaths lower Counter.myenemiesleft, and once it
 * reaches zero the level is won after about two seconds of unpaused play, unless the player dies
 * first. The tests reach zero by setting the counter or by killing enemies, then look just before
 * and just after the delay. The last one covers the other direction, a soldier's shot lowering the
 * player's health.
 */
using Strikepoint.Game.Play;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Tests.Play;

public sealed class EnemyCountTests
{
    [Fact]
    public void A_level_configured_with_no_enemies_is_won_two_seconds_after_it_starts()
    {
        var w = PlayWorld.Built(1);
        var counter = w.LevelManager.Levels[0].GetComponentInChildren<EnemyLeft>(includeInactive: true)!;
        // Set before the test steps its first frame, so the level runs with a total of zero from
        // the start.
        counter.enterTotalEnimes = 0;
        w.Frames(2);
        // The checks at 1.8 s and 2.1 s enclose the two-second delay and leave some room for the
        // frames around it.
        w.Seconds(1.8f);
        Assert.False(w.GameManager.IsCompleted);
        w.Seconds(0.3f);
        Assert.True(w.GameManager.IsCompleted);
        Assert.Equal(1, w.Count("Level Complete Fun"));
    }

    [Fact]
    public void More_deaths_than_the_total_show_zero_never_less_and_win()
    {
        var w = PlayWorld.Start(1);
        // Stands for two deaths more than the total; a single frame brings the count back to 0.
        w.Counter.myenemiesleft = -2;
        w.Frames(1);
        Assert.Equal(0, w.Counter.myenemiesleft);
        Assert.Equal("0/" + w.Counter.enterTotalEnimes, w.Counter.finalEnemyShowText!.Content);
        w.Seconds(2.2f);
        Assert.True(w.GameManager.pnLevelComplete!.ActiveSelf);
    }

    [Fact]
    public void The_last_enemy_dying_then_the_player_dying_a_second_later_is_a_loss()
    {
        var w = PlayWorld.Start(6, s => s.SetInt(StoreKeys.LevelUnlock, 6));
        w.KillAllEnemies();
        w.Seconds(1f);
        // Falls one second into the delay. By the last check three seconds have passed, so a win
        // that ignored the death would have shown.
        w.Find<FPSPlayer>().health = 0f;
        w.Seconds(2f);
        Assert.True(w.GameManager.pnGameOver!.ActiveSelf);
        Assert.False(w.GameManager.pnLevelComplete!.ActiveSelf);
        // The unlocked level was stored as 6 at the start and must still be 6, as a loss unlocks
        // nothing.
        Assert.Equal(6, w.World.Store.GetInt(StoreKeys.LevelUnlock));
    }

    [Fact]
    public void The_last_enemy_dying_while_paused_wins_after_two_seconds_of_unpaused_play()
    {
        var w = PlayWorld.Start(1);
        w.GameManager.btn_pause();
        w.KillAllEnemies();
        // Longer than the whole delay, so a timer that ran on during the pause would have won by
        // now.
        w.Seconds(5f);
        Assert.False(w.GameManager.IsCompleted);
        w.GameManager.btn_resume();
        w.Seconds(1.5f);
        Assert.False(w.GameManager.IsCompleted);
        // 1.5 s and 0.6 s make 2.1 s of play since the pause ended, just past the delay.
        w.Seconds(0.6f);
        Assert.True(w.GameManager.pnLevelComplete!.ActiveSelf);
    }

    [Fact]
    public void Every_enemy_of_either_kind_lowers_the_count_once_when_it_dies()
    {
        var w = PlayWorld.Start(3);
        var soldiers = new List<SoldierAI>();
        var rushers = new List<EnemyDamage>();
        w.World.Hierarchy.FindComponents(soldiers);
        w.World.Hierarchy.FindComponents(rushers);
        Assert.NotEmpty(soldiers);
        Assert.NotEmpty(rushers);
        var total = w.Counter.enterTotalEnimes;
        // The total covers both kinds, so soldiers and rushers must add up to it exactly.
        Assert.Equal(total, soldiers.Count + rushers.Count);
        soldiers[0].ApplyHit(1000f);
        rushers[0].ApplyDamage(1000f);
        w.Frames(3);
        Assert.Equal(total - 2, w.Counter.myenemiesleft);
        Assert.True(soldiers[0].IsDead);
        // A rusher's death is seen by its EnemyDamage being disabled, whereas a soldier has
        // IsDead.
        Assert.False(rushers[0].Enabled);
        foreach (var s in soldiers)
        {
            s.ApplyHit(1000f);
        }

        foreach (var r in rushers)
        {
            r.ApplyDamage(1000f);
        }

        w.Frames(3);
        Assert.Equal(0, w.Counter.myenemiesleft);
        w.Seconds(2.1f);
        Assert.True(w.GameManager.IsCompleted);
    }

    [Fact]
    public void A_soldier_shot_that_hits_the_player_takes_its_damage_off_the_health()
    {
        var w = PlayWorld.Start(1);
        var player = w.Find<FPSPlayer>();
        var soldier = w.LevelManager.Levels[0].GetComponentInChildren<SoldierAI>()!;
        soldier.damage = 10;
        player.health = 11f;
        // Puts the soldier six units along Z, turned round to face the player; with no spread, its
        // shot goes straight at the player.
        soldier.Transform.Position = player.Transform.Position + new System.Numerics.Vector3(0f, -0.75f, 6f);
        soldier.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 180f, 0f);
        soldier.aimSpread = 0f;

        // Health 11 brings up the low-health popup, which stops the game until it is closed.
        w.Frames(1);
        Assert.True(w.PlayerHooks.HealthPopup!.ActiveSelf);
        w.PlayerHooks.CloseHealthPopup();

        // The enemies hold fire while the level's start popup is up.
        w.Seconds(0.6f);
        w.Find<Game.Play.StartBriefing>().Close();
        w.Seconds(2.5f);
        Assert.True(soldier.ShotsFired >= 1);
        // A hit of 10 leaves 1 of the 11 health, and the level is already lost at 1, not only at
        // 0.
        Assert.True(w.GameManager.IsOver, "health 1 after the hit loses the level");
    }
}
