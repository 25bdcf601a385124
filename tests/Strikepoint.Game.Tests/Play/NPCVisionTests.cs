/*
 * Places an enemy and a player in a bare Arena and checks when NPCVision reports the player as
 * visible. Time is advanced by frames or seconds, since the checks run at an interval and not on
 * request; ChecksRun shows whether they ran at all. The enemy stands at the origin and looks along
 * +Z unless a yaw is given. The Player and Enemy helpers build the two sides, so the tests differ
 * just in position, obstacles and switches.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Game.Controls;

namespace Strikepoint.Game.Tests.Play;

public sealed class NPCVisionTests
{
    /// <summary>
    /// The player moves on a circle of radius 10 around the enemy, with 0 degrees straight ahead;
    /// 49 degrees puts it near (7.5, 0, 6.6). Half the field of view is 50 degrees, and the edge
    /// itself does not count as inside.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(49f, true)]
    [InlineData(50f, false)]
    [InlineData(120f, false)]
    [InlineData(180f, false)]
    public void The_player_is_seen_only_strictly_inside_half_the_field_of_view(float degrees, bool seen)
    {
        var a = new Arena();
        var rad = degrees * MathF.PI / 180f;
        Player(a, new Vector3(10f * MathF.Sin(rad), 0f, 10f * MathF.Cos(rad)));
        var vision = Enemy(a, Vector3.Zero);
        a.Frames(2);
        Assert.Equal(seen, vision.isPlayerVisible);
    }

    [Fact]
    public void An_enemy_turned_by_exactly_half_the_field_of_view_does_not_see_a_player_ahead_of_its_old_heading()
    {
        var a = new Arena();
        Player(a, new Vector3(0f, 0f, 10f));
        // Here the enemy turns and the player stays on +Z, so the angle is measured from the
        // enemy's current heading. It is again exactly 50 degrees and so unseen.
        var vision = Enemy(a, Vector3.Zero, yaw: 50f);
        a.Frames(2);
        Assert.False(vision.isPlayerVisible);
    }

    [Fact]
    public void A_wall_between_hides_the_player()
    {
        var a = new Arena();
        Player(a, new Vector3(0f, 0f, 10f));
        // The wall stands halfway along the sight line; angle and distance alone would let the
        // enemy see the player.
        a.Box("Wall", new Vector3(0f, 0f, 5f), new Vector3(4f, 4f, 0.5f));
        var vision = Enemy(a, Vector3.Zero);
        a.Frames(2);
        Assert.False(vision.isPlayerVisible);
    }

    [Fact]
    public void A_player_in_clear_sight_is_seen_and_followed_at_every_check()
    {
        var a = new Arena();
        var player = Player(a, new Vector3(0f, 0f, 10f));
        var vision = Enemy(a, Vector3.Zero);
        a.Frames(1);
        Assert.True(vision.isPlayerVisible);
        Assert.Equal(new Vector3(0f, 0f, 10f), vision.lastPlayerPosition);
        player.Transform.Position = new Vector3(2f, 0f, 12f);
        // Checks come about a tenth of a second apart, so 0.15 seconds is enough for one more to
        // pick up the new position.
        a.Seconds(0.15f);
        Assert.Equal(new Vector3(2f, 0f, 12f), vision.lastPlayerPosition);
    }

    [Fact]
    public void A_player_beyond_the_range_with_nothing_on_the_line_keeps_the_last_result()
    {
        var a = new Arena();
        var player = Player(a, new Vector3(0f, 0f, 10f));
        var vision = Enemy(a, Vector3.Zero);
        a.Frames(1);
        Assert.True(vision.isPlayerVisible);
        // At 40 units the sight line meets nothing at all, and a check without a hit changes
        // neither the flag nor the last position. That differs from a wall, which is a hit on
        // something else and clears the flag.
        player.Transform.Position = new Vector3(0f, 0f, 40f);
        a.Seconds(0.5f);
        Assert.True(vision.isPlayerVisible);
        Assert.Equal(new Vector3(0f, 0f, 10f), vision.lastPlayerPosition);
    }

    [Fact]
    public void A_collider_tagged_player_on_a_body_whose_object_has_another_tag_is_not_the_player()
    {
        var a = new Arena();
        Player(a, new Vector3(0f, 0f, 20f));
        var crate = a.Object("Crate", new Vector3(0f, 0f, 8f), o => o.AddComponent<RigidBody>().IsKinematic = true);
        // The collider's own tag says Player, but it belongs to the crate's rigid body, and the
        // tag of the body's object decides. The box also stands in front of the real player at 20
        // units.
        var part = new SceneObject(a.World, "Part", crate) { Tag = "Player" };
        part.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        var vision = Enemy(a, Vector3.Zero);
        a.Frames(2);
        Assert.False(vision.isPlayerVisible);
    }

    [Fact]
    public void No_check_runs_while_the_game_is_paused()
    {
        var a = new Arena();
        Player(a, new Vector3(0f, 0f, 10f));
        var vision = Enemy(a, Vector3.Zero);
        a.Frames(1);
        var checks = vision.ChecksRun;
        // The arena still steps through a second here, but with a time scale of 0 no game time
        // passes, so the wait between checks never ends.
        a.World.Time.TimeScale = 0f;
        a.Seconds(1f);
        Assert.Equal(checks, vision.ChecksRun);
        a.World.Time.TimeScale = 1f;
        a.Seconds(0.5f);
        Assert.True(vision.ChecksRun > checks);
    }

    [Fact]
    public void The_interval_is_fixed_when_the_check_starts()
    {
        var a = new Arena();
        Player(a, new Vector3(0f, 0f, 10f));
        var vision = Enemy(a, Vector3.Zero);
        a.Frames(1);
        // If the new interval of 10 seconds were taken up, at most one check could follow. The 9
        // to 11 expected in 1.05 seconds show that the old interval stays in force.
        vision.visibilityCheckInterval = 10f;
        var before = vision.ChecksRun;
        a.Seconds(1.05f);
        Assert.InRange(vision.ChecksRun - before, 9, 11);
    }

    [Fact]
    public void Switching_the_component_off_does_not_stop_the_checks_but_hiding_the_enemy_does_for_good()
    {
        var a = new Arena();
        Player(a, new Vector3(0f, 0f, 10f));
        var vision = Enemy(a, Vector3.Zero);
        a.Frames(1);
        vision.Enabled = false;
        var before = vision.ChecksRun;
        a.Seconds(0.5f);
        Assert.True(vision.ChecksRun > before);
        vision.Object.SetActive(false);
        a.Frames(1);
        vision.Object.SetActive(true);
        // The count is read again after the enemy is back, so the last assertion covers the time
        // in which it is active once more: the checks do not resume.
        before = vision.ChecksRun;
        a.Seconds(0.5f);
        Assert.Equal(before, vision.ChecksRun);
    }

    private static SceneObject Player(Arena a, Vector3 at)
    {
        var p = new SceneObject(a.World, "Player") { Tag = "Player", Layer = 8 };
        p.Transform.Position = at;
        p.AddComponent<CapsuleCollider>().Height = 1.8f;
        return p;
    }

    private static NPCVision Enemy(Arena a, Vector3 at, float yaw = 0f)
    {
        NPCVision? vision = null;
        // The callback has to run before Object returns, since that is what fills the variable and
        // makes the null-forgiving return hold. The heading is set before the vision component is
        // added.
        a.Object("Enemy", at, o =>
        {
            o.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            vision = o.AddComponent<NPCVision>();
        });
        return vision!;
    }
}
