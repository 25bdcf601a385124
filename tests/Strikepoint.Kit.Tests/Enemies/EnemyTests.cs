/*
 * Runs soldiers, rushers, the ceasefire order and the minimap icon in a stepped KitWorld. Soldiers
 * come from the Soldier helper, which hangs a FakeSight on a child object so that the test decides
 * what is seen; rushers are put together inside the tests that use them. A test places its
 * enemies, lets frames or seconds pass, and reads state such as ShotsFired, Strikes or IsAlerted.
 * EnemyCeasefire sits on an object of its own and is never handed to an enemy, yet its holdFire
 * flag governs them.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Minimap;

namespace Strikepoint.Kit.Tests.Enemies;

public sealed class EnemyTests
{
    [Fact]
    public void A_soldier_takes_hits_and_its_death_routine_disables_it_then_removes_it()
    {
        var k = new KitWorld();
        var (soldier, _) = Soldier(k, new Vector3(0f, 0f, 15f));
        k.Frames(2);
        soldier.ApplyHit(60f);
        Assert.Equal(40f, soldier.health);
        // The first hit left 40 of 100, so this one lands exactly on zero, which must already
        // count as death.
        soldier.ApplyHit(40f);
        k.Frames(1);
        Assert.True(soldier.IsDead);
        // The AI and its collider go off at once, while the object itself stays until the death
        // routine ends and is checked 6.5 s later.
        Assert.False(soldier.Enabled);
        Assert.False(soldier.Object.GetComponent<CapsuleCollider>()!.Enabled);
        k.Seconds(6.5f);
        Assert.False(soldier.Object.ActiveSelf);
    }

    [Fact]
    public void A_soldier_that_sees_the_player_turns_to_them_and_shoots()
    {
        var k = new KitWorld();
        // Yaw 90 turns the soldier side-on to the player, so the facing check below can't pass
        // without a real turn.
        var (soldier, sight) = Soldier(k, new Vector3(0f, 0f, 12f), yaw: 90f);
        var hits = new List<string>();
        soldier.ShotHit += (s, hit) => hits.Add(hit.Object.Tag);
        // With no spread, hitting the player isn't left to chance.
        soldier.aimSpread = 0f;
        sight.Visible = true;
        sight.Last = k.Player.Transform.Position;
        k.Seconds(3f);
        Assert.True(soldier.ShotsFired >= 2);
        Assert.Contains("Player", hits);
        var facing = Vector3.Dot(soldier.Transform.Forward, -Vector3.UnitZ);
        // A dot product of 0.95 allows about 18 degrees off the line towards the player.
        Assert.True(facing > 0.95f, "faces the player");
    }

    [Fact]
    public void A_soldier_that_sees_nobody_walks_its_round()
    {
        var k = new KitWorld();
        var (soldier, _) = Soldier(k, new Vector3(10f, 0f, 20f));
        soldier.patrolPoints = [new Vector3(10f, 0f, 20f), new Vector3(16f, 0f, 20f)];
        // The sight is left at its default of not visible, so the soldier follows its points; from
        // x 10 it must have gained more than one unit towards 16.
        k.Seconds(4f);
        Assert.True(soldier.Transform.Position.X > 11f);
        Assert.Equal(0, soldier.ShotsFired);
    }

    [Fact]
    public void A_soldier_whose_round_ends_inside_a_box_keeps_out_of_it_and_walks_back()
    {
        var k = new KitWorld();
        var box = new SceneObject(k.World, "Container");
        box.Transform.Position = new Vector3(10f, 0f, 20f);
        var solid = box.AddComponent<BoxCollider>();
        solid.Center = new Vector3(0f, 1.3f, 0f);
        solid.Size = new Vector3(2.4f, 2.6f, 6f);
        var (soldier, _) = Soldier(k, new Vector3(10f, 0f, 26f));
        // The box covers x 8.8 to 11.2 and z 17 to 23, so the second point lies at its middle and
        // can never be reached.
        soldier.patrolPoints = [new Vector3(10f, 0f, 26f), new Vector3(10f, 0f, 20f)];
        var closest = double.MaxValue;
        for (var i = 0; i < 540; i++)
        {
            k.Frames(1);
            var at = soldier.Transform.Position;
            // Distance on the ground from the soldier's centre to the box, zero when inside. At x
            // 10, z 24 the x part is 0 and the z part is 4 - 3 = 1, giving 1.
            var outside = new Vector2(MathF.Max(MathF.Abs(at.X - 10f) - 1.2f, 0f), MathF.Max(MathF.Abs(at.Z - 20f) - 3f, 0f)).Length();
            closest = Math.Min(closest, outside);
        }

        // 0.4 is the capsule radius set in the Soldier helper, so a centre any nearer would mean
        // the body had entered the box.
        Assert.True(closest >= 0.4, $"the body kept out of the box, its centre came within {closest:0.00} of it");
        // Held up at the box, the centre would stand near z 23.4; being past 24.5 at the end shows
        // that it turned back.
        Assert.True(soldier.Transform.Position.Z > 24.5f, $"held up at the box, it turned back on its round (z {soldier.Transform.Position.Z:0.00})");
    }

    [Fact]
    public void A_rusher_closes_in_and_strikes_until_its_health_is_gone()
    {
        var k = new KitWorld();
        var o = new SceneObject(k.World, "Rusher") { Layer = 9 };
        o.Transform.Position = new Vector3(0f, 0f, 6f);
        o.AddComponent<CapsuleCollider>().Center = new Vector3(0f, 0.9f, 0f);
        var death = o.AddComponent<EnemyDeath>();
        var damage = o.AddComponent<EnemyDamage>();
        var ai = o.AddComponent<RusherAI>();
        k.Seconds(3f);
        Assert.True(ai.IsAlerted);
        Assert.True(ai.Strikes >= 1);
        Assert.True(k.Body.health < 100f);
        // The damage goes in through EnemyDamage, while the results are read from RusherAI and
        // EnemyDeath, so this also checks that the three work together.
        damage.ApplyDamage(1000f);
        k.Frames(1);
        Assert.True(ai.IsDead);
        Assert.True(death.IsPlaying);
    }

    [Fact]
    public void Under_a_ceasefire_a_soldier_that_sees_the_player_holds_fire_until_it_is_lifted()
    {
        var k = new KitWorld();
        var order = new SceneObject(k.World, "Orders").AddComponent<EnemyCeasefire>();
        order.holdFire = true;
        var (soldier, sight) = Soldier(k, new Vector3(0f, 0f, 12f));
        sight.Visible = true;
        sight.Last = k.Player.Transform.Position;
        // The same three seconds with the player in sight bring at least two shots in the test
        // without a ceasefire.
        k.Seconds(3f);
        Assert.Equal(0, soldier.ShotsFired);

        order.holdFire = false;
        k.Seconds(2f);
        Assert.True(soldier.ShotsFired >= 1);
    }

    [Fact]
    public void Under_a_ceasefire_a_rusher_holds_its_ground_and_once_it_is_lifted_it_charges_and_a_strike_tells_the_player_where_it_came_from()
    {
        var k = new KitWorld();
        var order = new SceneObject(k.World, "Orders").AddComponent<EnemyCeasefire>();
        order.holdFire = true;
        var o = new SceneObject(k.World, "Rusher") { Layer = 9 };
        o.Transform.Position = new Vector3(0f, 0f, 6f);
        o.AddComponent<CapsuleCollider>().Center = new Vector3(0f, 0.9f, 0f);
        o.AddComponent<EnemyDeath>();
        o.AddComponent<EnemyDamage>();
        var ai = o.AddComponent<RusherAI>();
        k.Seconds(3f);
        // The order stops the charge and the strikes but not the noticing: the rusher is alerted
        // and still stands at z 6.
        Assert.True(ai.IsAlerted);
        Assert.Equal(0, ai.Strikes);
        Assert.Equal(100f, k.Body.health);
        Assert.Equal(6f, o.Transform.Position.Z, 1);

        order.holdFire = false;
        k.Seconds(2f);
        Assert.True(ai.Strikes >= 1);
        // Every strike must pass on its source, so the two counts have to match. The position
        // check below uses where the rusher stands now, not where it stood when it struck.
        Assert.Equal(ai.Strikes, k.Body.HitsFromKnownSource);
        Assert.True(Vector3.Distance(k.Body.LastHitFrom, o.Transform.Position) < 0.5f);
    }

    /// <summary>
    /// The sight reports the player in both rows, so only the place of the guarded area decides.
    /// For 4 it runs from z 4 to 14 with the rusher at 9, for 30 from z 30 to 40 with the rusher at
    /// 35.
    /// </summary>
    [Theory]
    [InlineData(4f, true)]
    [InlineData(30f, false)]
    public void A_rusher_wakes_when_it_sees_the_player_near_the_area_it_guards_and_not_from_across_the_map(float areaFromPlayer, bool wakes)
    {
        var k = new KitWorld();
        var o = new SceneObject(k.World, "Rusher") { Layer = 9 };
        // Kept inactive until its area and sight are set, so the AI doesn't run half assembled.
        o.SetActive(false);
        o.Transform.Position = new Vector3(0f, 0f, areaFromPlayer + 5f);
        o.AddComponent<CapsuleCollider>().Center = new Vector3(0f, 0.9f, 0f);
        o.AddComponent<EnemyDeath>();
        o.AddComponent<EnemyDamage>();
        var ai = o.AddComponent<RusherAI>();
        ai.areaMin = new Vector2(-5f, areaFromPlayer);
        ai.areaMax = new Vector2(5f, areaFromPlayer + 10f);
        var sight = o.AddComponent<FakeSight>();
        sight.Visible = true;
        sight.Last = k.Player.Transform.Position;
        o.SetActive(true);
        k.Seconds(2f);
        Assert.Equal(wakes, ai.IsAlerted);
    }

    [Fact]
    public void A_removed_minimap_icon_is_gone_in_the_same_call()
    {
        var k = new KitWorld();
        var mapObject = new SceneObject(k.World, "Minimap");
        var map = mapObject.AddComponent<MinimapView>();
        map.player = k.Player.Transform;
        var dot = new SceneObject(k.World, "Dot", mapObject);
        map.dots.Add(dot.AddComponent<UIRect>());
        var enemy = new SceneObject(k.World, "Enemy");
        enemy.Transform.Position = new Vector3(10f, 0f, 0f);
        var icon = enemy.AddComponent<MinimapIcon>();
        k.Frames(2);
        Assert.True(icon.IsShown);
        Assert.True(dot.ActiveSelf);
        Assert.True(map.dots[0].AnchoredPosition.X > 0f, "an enemy to the right shows right of centre");
        // No frame is stepped between this call and the checks, so Remove itself has to hide the
        // dot; leaving that to the map's next update would fail. Switching the enemy off and on
        // afterwards must not bring the icon back.
        icon.Remove();
        Assert.False(icon.IsShown);
        Assert.False(dot.ActiveSelf);
        enemy.SetActive(false);
        enemy.SetActive(true);
        Assert.False(icon.IsShown);
    }

    /// <summary>
    /// Builds a soldier whose feet are at the given point: a capsule 1.8 high centred at 0.9 spans
    /// 0 to 1.8. The returned sight is the one on the Eyes child, and it sees nothing until a test
    /// sets Visible.
    /// </summary>
    private static (SoldierAI Soldier, FakeSight Sight) Soldier(KitWorld k, Vector3 at, float yaw = 0f)
    {
        var o = new SceneObject(k.World, "Soldier") { Layer = 9 };
        o.Transform.Position = at;
        o.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var body = o.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 0.9f, 0f);
        body.Height = 1.8f;
        body.Radius = 0.4f;
        o.AddComponent<EnemyDeath>();
        var eyes = new SceneObject(k.World, "Eyes", o);
        eyes.Transform.LocalPosition = new Vector3(0f, 1.6f, 0.5f);
        var sight = eyes.AddComponent<FakeSight>();
        var soldier = o.AddComponent<SoldierAI>();
        var muzzle = new SceneObject(k.World, "Muzzle", o);
        // 0.9 ahead of the body's axis is well outside the 0.4 capsule radius, so a shot doesn't
        // start inside the soldier's own collider.
        muzzle.Transform.LocalPosition = new Vector3(0f, 1.3f, 0.9f);
        soldier.muzzle = muzzle;
        return (soldier, sight);
    }
}
