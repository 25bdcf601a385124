using System.Numerics;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Items;

namespace Strikepoint.Game.Tests.Play;

public sealed class LevelContentTests
{
    public static TheoryData<int> AllLevels()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= LevelTable.LevelCount; n++)
        {
            data.Add(n);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Every_level_has_enemies_of_both_kinds_a_spawn_on_the_ground_pick_ups_and_a_death_zone(int number)
    {
        var level = LevelTable.Get(number);
        Assert.Equal(number, level.Number);
        Assert.Equal(LevelTable.EnemyCountFor(number), level.EnemyTotal);
        Assert.True(level.EnemyTotal >= 1, "a level needs a way to win");
        Assert.Contains(level.Enemies, e => e.Kind == EnemyKind.Soldier);
        Assert.Contains(level.Enemies, e => e.Kind == EnemyKind.Rusher);
        Assert.True(OnGround(level, level.Spawn), "the spawn point stands on ground");
        Assert.NotEmpty(level.DeathZones);
        Assert.Equal(4, level.Pickups.Count);
        Assert.Contains(level.Pickups, p => p.Kind == PickupKind.Weapon && p.WeaponName.Length > 0);
        foreach (var e in level.Enemies)
        {
            Assert.True(OnGround(level, e.Position), $"enemy at {e.Position} stands on ground");
            Assert.True(Vector2.Distance(Flat(e.Position), Flat(level.Spawn)) > 12f, $"enemy at {e.Position} is away from the spawn");
            Assert.InRange(e.Position.X, e.AreaMin.X, e.AreaMax.X);
            Assert.InRange(e.Position.Z, e.AreaMin.Y, e.AreaMax.Y);
            foreach (var p in e.Patrol)
            {
                Assert.True(OnGround(level, p), $"patrol point {p} stands on ground");
            }
        }

        Assert.DoesNotContain(level.DeathZones, z => Inside(z, level.Spawn));
    }

    [Fact]
    public void Each_pack_has_its_own_layout_and_levels_within_a_pack_differ()
    {
        Assert.Equal(3, LevelTable.Levels.Select(l => l.Layout).Distinct().Count());
        for (var n = 1; n < LevelTable.LevelCount; n++)
        {
            var a = LevelTable.Get(n);
            var b = LevelTable.Get(n + 1);
            Assert.NotEqual(a.Enemies.Select(e => e.Position), b.Enemies.Select(e => e.Position));
        }
    }

    [Fact]
    public void The_built_scene_has_every_level_group_with_a_counter_equal_to_its_enemies()
    {
        var w = PlayWorld.Built(1);
        var lm = w.LevelManager;
        Assert.Equal(LevelTable.LevelCount, lm.Levels.Count);
        Assert.Equal(LevelTable.LevelCount, lm.playerSpawns.Count);
        for (var i = 0; i < lm.Levels.Count; i++)
        {
            var group = lm.Levels[i];
            var counters = new List<EnemyLeft>();
            group.GetComponentsInChildren(counters, includeInactive: true);
            var soldiers = new List<SoldierAI>();
            group.GetComponentsInChildren(soldiers, includeInactive: true);
            var rushers = new List<EnemyDamage>();
            group.GetComponentsInChildren(rushers, includeInactive: true);
            var sights = new List<NPCVision>();
            group.GetComponentsInChildren(sights, includeInactive: true);
            Assert.Single(counters);
            Assert.Equal(counters[0].enterTotalEnimes, soldiers.Count + rushers.Count);
            Assert.Equal(soldiers.Count + rushers.Count, sights.Count);
            Assert.NotNull(counters[0].finalEnemyShowText);

            var items = new List<InventoryItem>();
            group.GetComponentsInChildren(items, includeInactive: true);
            var weapons = new List<WeaponPickup>();
            group.GetComponentsInChildren(weapons, includeInactive: true);
            Assert.All(items, it => Assert.Equal("Item", it.Object.Tag));
            Assert.All(weapons, p => Assert.Equal("Item", p.Object.Tag));
            Assert.NotEmpty(items);
            Assert.NotEmpty(weapons);
            Assert.False(group.ActiveSelf);
        }
    }

    [Fact]
    public void Every_field_of_the_controllers_is_bound_to_a_scene_object()
    {
        var w = PlayWorld.Built(1);
        var gm = w.Find<GameManager>();
        foreach (var field in typeof(GameManager).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
        {
            Assert.True(field.GetValue(gm) != null, field.Name + " is bound");
        }

        var lm = w.LevelManager;
        Assert.NotNull(lm.Player);
        Assert.NotNull(lm.cam);
        Assert.Equal("Player", lm.Player!.Tag);
    }

    private static bool OnGround(LevelDefinition level, Vector3 p)
    {
        foreach (var g in level.Ground)
        {
            var top = g.Center.Y + (g.Size.Y * 0.5f);
            if (MathF.Abs(top) < 0.01f && MathF.Abs(p.X - g.Center.X) <= g.Size.X * 0.5f && MathF.Abs(p.Z - g.Center.Z) <= g.Size.Z * 0.5f)
            {
                return true;
            }
        }

        foreach (var prop in level.Props)
        {
            if (prop.Kind == PropKind.Bridge && MathF.Abs(p.X - prop.Position.X) <= prop.Size.X * 0.5f && MathF.Abs(p.Z - prop.Position.Z) <= prop.Size.Z * 0.5f)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Inside(ZoneBox z, Vector3 p) =>
        MathF.Abs(p.X - z.Center.X) <= z.Size.X * 0.5f && MathF.Abs(p.Y - z.Center.Y) <= z.Size.Y * 0.5f && MathF.Abs(p.Z - z.Center.Z) <= z.Size.Z * 0.5f;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
