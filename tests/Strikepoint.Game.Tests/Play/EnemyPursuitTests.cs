/*
 * Plays each level for 40 seconds with its soldiers and rushers alerted by a scratch and the
 * player standing still. While the frames run it records each enemy's closest approach and samples
 * whether its body is inside something solid. Afterwards it compares the approach with what the
 * enemy's own range and guarded area allow. Problems are gathered in a list and reported together,
 * so one run shows several faults of a level.
 */
using System.Numerics;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Game.Tests.Play;

/// <summary>Every level with all its enemies alerted at once: they come round the props to the player, as far as the areas they guard reach, and none walks into one.</summary>
public sealed class EnemyPursuitTests
{
    /// <summary>
    /// What remains after enemies, player and items are taken out is the solid surroundings.
    /// EnemyMask is already a bit mask, whereas Player and Item are layer numbers and need the
    /// shift.
    /// </summary>
    private static readonly int SolidMask = Layers.DefaultRaycastLayers & ~KitLayers.EnemyMask & ~(1 << KitLayers.Player) & ~(1 << KitLayers.Item);

    [Theory]
    [MemberData(nameof(LevelContentTests.AllLevels), MemberType = typeof(LevelContentTests))]
    public void Every_enemy_alerted_at_once_reaches_the_player_round_the_props_as_far_as_its_area_goes_and_none_walks_into_one(int number)
    {
        var w = PlayWorld.Start(number);
        // The player has to outlast 40 seconds of attacks, or the level would end before the
        // slower enemies arrive.
        w.Player.health = 1e9f;
        var group = w.LevelManager.CurrentGroup!;
        var soldiers = new List<SoldierAI>();
        group.GetComponentsInChildren(soldiers);
        var rushers = new List<RusherAI>();
        group.GetComponentsInChildren(rushers);
        foreach (var s in soldiers)
        {
            // The damage is tiny on purpose: it alerts the soldier but does not take it out of the
            // chase.
            s.ApplyHit(0.01f);
        }

        foreach (var r in rushers)
        {
            r.damage!.ApplyDamage(0.01f);
        }

        var grid = LevelNavigation.In(w.World)!.Grid!;
        var player = w.Player.Transform.Position;
        // Enemies are later judged only if they stand in this same walkable region, since no route
        // leads to the player from another one.
        var region = grid.RegionOf(grid.NearestWalkable(player, 1f, 0, 1.5f));
        // Reach is the enemy's own stopping range, some slack, and the distance its area keeps it
        // away. A holdDistance of 10 with the player 5 m outside the area allows 10 + 2 + 5 = 17
        // m.
        var enemies = soldiers.Select(s => (s.Object, Reach: s.holdDistance + 2f + OutOfArea(player, s.areaMin, s.areaMax)))
            .Concat(rushers.Select(r => (r.Object, Reach: r.strikeRange + 1f + OutOfArea(player, r.areaMin, r.areaMax)))).ToList();
        var nearest = enemies.Select(_ => float.MaxValue).ToArray();
        var touching = new List<Collider>();
        var problems = new List<string>();
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            w.Frames(1);
            for (var i = 0; i < enemies.Count; i++)
            {
                var at = enemies[i].Object.Transform.Position;
                nearest[i] = MathF.Min(nearest[i], new Vector2(at.X - player.X, at.Z - player.Z).Length());
                // Overlaps are sampled every sixth frame, ten times a second at 60 frames, to keep
                // the long run affordable.
                if (frame % 6 == 0)
                {
                    touching.Clear();
                    // The small sphere sits 0.9 m above the enemy's position, so brushing past a
                    // prop does not count, only being in it.
                    w.World.Physics.OverlapSphere(at + new Vector3(0f, 0.9f, 0f), 0.15f, touching, SolidMask);
                    // A vehicle driving into an enemy is no enemy walking into a prop.
                    touching.RemoveAll(c => c.IsTrigger || c is CharacterMover || NavGridBaker.IsMoving(c));
                    // The cap keeps one stuck enemy from flooding the message.
                    if (touching.Count > 0 && problems.Count < 10)
                    {
                        problems.Add($"{enemies[i].Object.Name} inside {touching[0].Object.Name} at {at}");
                    }
                }
            }
        }

        for (var i = 0; i < enemies.Count; i++)
        {
            var start = grid.NearestWalkable(enemies[i].Object.Transform.Position, 1.5f);
            if (grid.RegionOf(start) == region && nearest[i] > enemies[i].Reach)
            {
                problems.Add($"{enemies[i].Object.Name} came no nearer than {nearest[i]:0.0} m, now at {enemies[i].Object.Transform.Position}");
            }
        }

        Assert.True(problems.Count == 0, $"level {number}: {string.Join("; ", problems)}");
    }

    /// <summary>How far the player stands outside the area an enemy guards (0 inside it).</summary>
    private static float OutOfArea(Vector3 player, Vector2 min, Vector2 max)
    {
        // Clamping gives the nearest point of the area, whose Y is the world's Z. For an area from
        // 0 to 10 on both axes, a player at (12, 3) is 2 m outside.
        var clamped = Vector2.Clamp(new Vector2(player.X, player.Z), min, max);
        return Vector2.Distance(clamped, new Vector2(player.X, player.Z));
    }
}
