using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Items;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Game.Tests.Play;

/// <summary>Every level as built and set up: its enemies and pick-ups can be reached on foot from the spawn (a sniper's enemies from one another), over the level's navigation.</summary>
public sealed class LevelReachabilityTests
{
    // An item lies on a crate or the ground: the use ray reaches it from a body standing this near.
    private const float UseReach = 1.5f;

    [Theory]
    [MemberData(nameof(LevelContentTests.AllLevels), MemberType = typeof(LevelContentTests))]
    public void Every_enemy_and_pick_up_can_be_reached_on_foot_from_the_spawn(int number)
    {
        var w = PlayWorld.Start(number);
        var grid = LevelNavigation.In(w.World)?.Grid;
        Assert.NotNull(grid);
        var spawn = w.Player.Transform.Position;
        var start = grid.NearestWalkable(spawn, 1f, 0, 1.5f);
        Assert.True(start >= 0, $"level {number}: the spawn at {spawn} stands on walkable ground");
        var region = grid.RegionOf(start);
        var group = w.LevelManager.CurrentGroup!;
        var problems = new List<string>();

        // A sniper's post stands apart: its enemies share the ground below, and its items lie at the post.
        var enemies = Enemies(group).ToList();
        var enemyRegion = Strikepoint.Game.Levels.LevelTable.Get(number).Mission?.Kind == Strikepoint.Game.Play.Missions.Mission.Mission3
            ? grid.RegionOf(grid.NearestWalkable(enemies[0].Transform.Position, 1f, 0, 1f))
            : region;
        foreach (var enemy in enemies)
        {
            var at = enemy.Transform.Position;
            if (grid.NearestWalkable(at, 1f, enemyRegion, 1f) < 0)
            {
                problems.Add($"{enemy.Name} at {at}");
            }
        }

        foreach (var item in Pickups(group))
        {
            var at = item.Transform.Position;
            if (grid.NearestWalkable(at, UseReach, region, 2f) < 0)
            {
                problems.Add($"{item.Name} at {at}");
            }
        }

        Assert.True(problems.Count == 0, $"level {number}: out of reach from the spawn: {string.Join("; ", problems)}");
    }

    /// <summary>
    /// Inactive objects are left out, which works because Start has already switched the current
    /// group on.
    /// </summary>
    private static IEnumerable<SceneObject> Enemies(SceneObject group)
    {
        var soldiers = new List<SoldierAI>();
        group.GetComponentsInChildren(soldiers);
        var rushers = new List<RusherAI>();
        group.GetComponentsInChildren(rushers);
        return soldiers.Select(s => s.Object).Concat(rushers.Select(r => r.Object));
    }

    private static IEnumerable<SceneObject> Pickups(SceneObject group)
    {
        var items = new List<InventoryItem>();
        group.GetComponentsInChildren(items);
        var weapons = new List<WeaponPickup>();
        group.GetComponentsInChildren(weapons);
        return items.Select(i => i.Object).Concat(weapons.Select(p => p.Object));
    }
}
