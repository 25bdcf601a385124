/*
 * Tests what the player is told during a level: the cease-fire around the start popup, the red
 * clock near the end, the damage arc and the hit marks. Each test builds its own world with
 * PlayWorld.Start, finds the component under test in it, and moves time on with Seconds or Frames
 * before reading the component's state. Two private helpers set up what play would take long to
 * reach: Aim turns the player's view onto a point, and SetTimeLeft overwrites the countdown.
 */
using System.Numerics;
using System.Reflection;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Play;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Game.Tests.Play;

public sealed class FeedbackTests
{
    [Fact]
    public void From_the_start_until_the_start_popup_has_gone_the_enemies_hold_fire_and_after_it_they_may_shoot()
    {
        var w = PlayWorld.Start();
        var ceasefire = w.Find<EnemyCeasefire>();
        Assert.True(ceasefire.holdFire, "before the popup opens too");

        w.Seconds(0.6f);
        Assert.True(w.GameManager.StartPopup!.ActiveSelf);
        Assert.True(ceasefire.holdFire);

        // Closing the briefing must lift the cease-fire at once, so no frame is stepped before the
        // check.
        w.Find<StartBriefing>().Close();
        Assert.False(ceasefire.holdFire);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_popup_closes_when_the_level_ends(bool won)
    {
        var w = PlayWorld.Start();
        w.Seconds(0.6f);
        Assert.True(w.GameManager.StartPopup!.ActiveSelf);

        if (won)
        {
            w.GameManager.LevelComplete();
        }
        else
        {
            w.GameManager.GameOver();
        }

        // The popup is still open when the level ends, so it must close without the player's help,
        // and the cease-fire must go with it.
        w.Frames(2);
        Assert.False(w.GameManager.StartPopup.ActiveSelf);
        Assert.False(w.Find<EnemyCeasefire>().holdFire);
    }

    [Fact]
    public void Over_the_last_30_seconds_the_clock_turns_red_and_ticks_once_a_second()
    {
        var w = PlayWorld.Start();
        var warning = w.Find<LowTimeWarning>();
        var clock = warning.countdown!;
        var normal = clock.Color;
        // The clock drops by one each second: 32 becomes 31 after 1.5 s, still outside the
        // warning, and 28 after 4.5 s. The seconds 30, 29 and 28 then allow three ticks, or two if
        // 30 itself does not tick.
        SetTimeLeft(w, 32);
        w.Seconds(1.5f);
        Assert.False(warning.IsWarning);
        Assert.Equal(normal, clock.Color);

        w.Seconds(3f);
        Assert.True(warning.IsWarning);
        Assert.Equal(warning.warningColor, clock.Color);
        Assert.InRange(warning.Ticks, 2, 3);

        w.GameManager.LevelComplete();
        w.Seconds(1.1f);
        Assert.False(warning.IsWarning);
        Assert.Equal(normal, clock.Color);
    }

    /// <summary>
    /// The bearing is the heading of the hit less the yaw, with right positive. A hit along +Z has
    /// heading 0, so a player facing 90 gets -90, on the left.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0f)]
    [InlineData(0f, 10f, 0f, 90f)]
    [InlineData(0f, -10f, 0f, -90f)]
    [InlineData(0f, 0f, -10f, 180f)]
    [InlineData(90f, 10f, 0f, 0f)]
    [InlineData(90f, 0f, 10f, -90f)]
    public void The_damage_cue_points_from_the_facing_to_where_the_hit_came_from(float yaw, float x, float z, float bearing)
    {
        var found = DamageDirectionCue.BearingOf(new Vector3(x, 0f, z), yaw);
        // Straight behind may come out as 180 or -180, which are the same direction, so only there
        // is the sign dropped.
        Assert.Equal(MathF.Abs(bearing) == 180f ? 180f : bearing, MathF.Abs(bearing) == 180f ? MathF.Abs(found) : found, 3);
    }

    [Fact]
    public void A_hit_from_an_enemy_shows_the_damage_cue_which_fades_away()
    {
        var w = PlayWorld.Start();
        var cue = w.Find<DamageDirectionCue>();
        w.Frames(1);
        Assert.All(cue.segments, s => Assert.Equal(0f, s.Color.A));

        var player = w.Player;
        // Five units to the player's right should give a bearing near 90.
        player.NoteHitFrom(player.Transform.Position + (player.Transform.Right * 5f));
        w.Frames(1);
        Assert.True(cue.Strength > 0.9f);
        Assert.InRange(cue.Bearing, 80f, 100f);

        // The arc lies on the right of the ring, brightest in its middle.
        var middle = cue.segments[cue.segments.Length / 2];
        Assert.True(middle.Object.GetComponent<UIRect>()!.AnchoredPosition.X > cue.radius * 0.95f);
        Assert.True(middle.Color.A > cue.segments[0].Color.A);

        w.Seconds(1.5f);
        Assert.All(cue.segments, s => Assert.Equal(0f, s.Color.A));
    }

    [Fact]
    public void Shots_into_a_soldier_flash_the_hit_mark_and_the_killing_shot_the_kill_mark()
    {
        var w = PlayWorld.Start();
        var marker = w.Find<HitMarker>();
        var soldier = w.World.FindComponent<SoldierAI>()!;
        // At 25 damage a shot, 40 health leaves 15 after the first hit, and the second kills. The
        // soldier is disabled so that its own behaviour cannot disturb the aim.
        soldier.health = 40f;
        soldier.Enabled = false;
        var rifle = w.Weapons.CurrentWeapon!;
        rifle.spread = 0f;
        rifle.damage = 25f;
        var target = soldier.Transform.Position + new Vector3(0f, 1.3f, 0f);
        // Puts the shooter four units behind the soldier's back, level with the point aimed at.
        var from = target - (soldier.Transform.Forward * 4f);
        w.Find<Kit.Player.PlayerMotor>().Teleport(new Vector3(from.X, soldier.Transform.Position.Y + 0.9f, from.Z));
        w.Frames(1);
        Aim(w, target);

        Assert.True(rifle.Fire());
        Assert.Equal((1, 0), (marker.HitsMarked, marker.KillsMarked));
        Assert.True(marker.hitMark!.ActiveSelf);
        w.Seconds(0.3f);
        Assert.False(marker.hitMark.ActiveSelf);

        Aim(w, target);
        Assert.True(rifle.Fire());
        Assert.Equal((1, 1), (marker.HitsMarked, marker.KillsMarked));
        Assert.True(marker.killMark!.ActiveSelf);
    }

    /// <summary>
    /// Yaw is 0 along +Z and grows towards +X; pitch is negated because looking up is negative. A
    /// point one unit up and one unit away gives -45. The angles start from the camera's present
    /// position, so move the player before calling this.
    /// </summary>
    private static void Aim(PlayWorld w, Vector3 at)
    {
        var eye = w.Weapons.viewCamera!.Transform.Position;
        var to = at - eye;
        var yaw = MathF.Atan2(to.X, to.Z) * (180f / MathF.PI);
        var pitch = -MathF.Atan2(to.Y, new Vector2(to.X, to.Z).Length()) * (180f / MathF.PI);
        w.Find<Kit.Player.PlayerLook>().Face(yaw, pitch);
    }

    /// <summary>
    /// Writes the private field by its name, so renaming "time" in GameManager breaks this at run
    /// time and not at compile time.
    /// </summary>
    private static void SetTimeLeft(PlayWorld w, int seconds) =>
        typeof(GameManager).GetField("time", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(w.GameManager, seconds);
}
