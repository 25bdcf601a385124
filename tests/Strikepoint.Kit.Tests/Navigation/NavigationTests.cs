/*
 * Checks routes and pursuit on one level, around a wall that stands between the enemy's post and
 * the player. The first test queries the baked grid and its route search; the other two provoke an
 * enemy and let Follow step the world, recording its nearest approach to the origin and any
 * contact with the wall. Wall, floor and hazard must be in place before NavArena.Navigation bakes
 * the grid, and the enemies come after it. What is asserted after Follow, such as the return to
 * the post, is the state at the end of the whole time played.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Navigation;
using Strikepoint.Kit.Tests.Enemies;

namespace Strikepoint.Kit.Tests.Navigation;

public sealed class NavigationTests
{
    // A wall across the arena at z 8, from x -6 to 6: the player stands south of it.
    private static readonly Vector3 WallCentre = new(0f, 1.5f, 8f);
    /// <summary>
    /// The wall fills z 7.5 to 8.5 and rises from the ground to 3 m.
    /// </summary>
    private static readonly Vector3 WallSize = new(12f, 3f, 1f);

    [Fact]
    public void The_grid_leaves_out_props_hazards_and_the_brink_of_a_gap_and_routes_go_round_a_wall()
    {
        var k = new KitWorld();
        Wall(k);
        // This floor covers x 60 to 100 with its top at y 0, level with the arena, so only the gap
        // keeps the two apart.
        var gapFloor = NavArena.Box(k, "FarFloor", new Vector3(80f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var hazard = new SceneObject(k.World, "Hazard");
        hazard.Transform.Position = new Vector3(-20f, 0.5f, -20f);
        var zone = hazard.AddComponent<BoxCollider>();
        zone.Size = new Vector3(4f, 2f, 4f);
        // A trigger is no solid obstacle; the HazardMark added below is what marks the zone as a
        // hazard for navigation.
        zone.IsTrigger = true;
        hazard.AddComponent<HazardMark>();
        var navigation = NavArena.Navigation(k);
        var grid = navigation.Grid!;

        var floor = grid.RegionOf(grid.CellAt(Vector3.Zero));
        Assert.NotEqual(floor, grid.RegionOf(grid.CellAt(new Vector3(0f, 0f, 8f))));
        // The point is only 0.1 m in front of the wall's face at z 7.5, too close for a body's
        // centre, while z 6 below is 1.5 m clear.
        Assert.False(grid.IsWalkable(grid.CellAt(new Vector3(0f, 0f, 7.4f))), "a body's radius off the wall");
        Assert.False(grid.IsWalkable(grid.CellAt(new Vector3(-20f, 0f, -20f))), "in the hazard");
        Assert.True(grid.IsWalkable(grid.CellAt(new Vector3(0f, 0f, 6f))));
        Assert.True(grid.IsBrink(grid.CellAt(new Vector3(49.8f, 0f, 0f))), "at the brink of the gap");
        Assert.False(grid.IsBrink(grid.CellAt(new Vector3(48.8f, 0f, 0f))));
        var far = grid.CellAt(new Vector3(80f, 0f, 0f));
        Assert.True(grid.IsWalkable(far));
        // The far floor is walkable in itself but forms another region, which is why the search
        // further down answers NoRoute.
        Assert.NotEqual(floor, grid.RegionOf(far));

        var path = new NavPath();
        var from = new Vector3(0f, 0f, 2f);
        var to = new Vector3(0f, 0f, 14f);
        Assert.Equal(NavSearch.Found, navigation.TryFind(grid.CellAt(from), grid.CellAt(to), to, path));
        var length = 0f;
        var previous = from;
        for (var i = 0; i < path.Count; i++)
        {
            // A leg is a walkable straight line, or one step to a neighbouring cell beside a prop.
            var step = Vector3.Distance(previous, path[i]) <= grid.CellSize * 1.5f && grid.IsWalkable(grid.CellAt(path[i]));
            Assert.True(step || grid.LineWalkable(previous, path[i]), $"leg {i} is walkable");
            length += Vector3.Distance(previous, path[i]);
            previous = path[i];
        }

        Assert.Equal(to, path[path.Count - 1]);
        // The straight line is 12 m, and even a path hugging the wall's end at x 6 takes about
        // 17.3 m, so 14 tells the two apart.
        Assert.True(length > 14f, $"round the wall, not through it ({length:0.0} m)");
        Assert.Equal(NavSearch.NoRoute, navigation.TryFind(grid.CellAt(from), far, grid.CenterOf(far), path));
        gapFloor.SetActive(false);
    }

    [Fact]
    public void A_soldier_hit_from_behind_a_wall_goes_round_it_to_the_player_gives_up_on_an_old_sighting_and_returns_to_its_post()
    {
        var k = new KitWorld();
        var wall = Wall(k);
        NavArena.Navigation(k);
        var post = new Vector3(0f, 0f, 14f);
        var (soldier, sight) = NavArena.Enemy<SoldierAI>(k, post);
        // The sight's flag stayed up from a sighting long ago: that is no sighting now.
        sight.Visible = true;
        sight.SeenAt = -100;
        // The stale position lies beyond the post, away from the player, so a soldier that
        // believed it would never come within 2 m of the origin.
        sight.Last = new Vector3(0f, 0f, 30f);
        k.Frames(2);
        soldier.ApplyHit(1f);
        var (nearest, inWall) = Follow(k, soldier.Object, wall, 20f);
        Assert.True(nearest < 2f, $"it reached the player round the wall (came within {nearest:0.0} m)");
        Assert.False(inWall, "it never walked into the wall");
        Assert.False(soldier.IsHunting);
        Assert.True(Vector3.Distance(soldier.Transform.Position, post) < 1f, $"back at its post, at {soldier.Transform.Position}");
        // The sight's flag is up throughout, so this also shows that a flag with an old time does
        // not make it shoot.
        Assert.Equal(0, soldier.ShotsFired);
    }

    [Fact]
    public void A_rusher_that_lost_the_player_runs_to_where_it_knew_them_gives_up_and_walks_back()
    {
        var k = new KitWorld();
        var wall = Wall(k);
        NavArena.Navigation(k);
        var post = new Vector3(0f, 0f, 14f);
        var (rusher, _) = NavArena.Enemy<RusherAI>(k, post);
        k.Frames(2);
        rusher.Object.GetComponent<EnemyDamage>()!.ApplyDamage(1f);
        // One frame passes with the player still in place, so the rusher can take in that position
        // before the player is moved.
        k.Frames(1);
        // The player slips away out of earshot while it runs.
        k.Player.Transform.Position = new Vector3(40f, 0.75f, -40f);
        // Follow measures to the origin and not to the player, so moving the player away does not
        // affect the result.
        var (nearest, inWall) = Follow(k, rusher.Object, wall, 25f);
        Assert.True(nearest < 2f, $"it ran round the wall to where the player was (came within {nearest:0.0} m)");
        Assert.False(inWall, "it never walked into the wall");
        Assert.False(rusher.IsAlerted);
        Assert.True(Vector3.Distance(rusher.Transform.Position, post) < 1f, $"back at its post, at {rusher.Transform.Position}");
    }

    /// <summary>Steps the world; the enemy's nearest approach to the origin, and whether its body ever overlapped the wall.</summary>
    private static (float Nearest, bool InWall) Follow(KitWorld k, SceneObject enemy, BoxCollider wall, float seconds)
    {
        var nearest = float.MaxValue;
        var inWall = false;
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            k.Frames(1);
            var at = enemy.Transform.Position;
            nearest = MathF.Min(nearest, new Vector2(at.X, at.Z).Length());
            // The height matches the centre of the capsule that NavArena.Enemy gives the enemy.
            var chest = at + new Vector3(0f, 0.9f, 0f);
            // The flag latches: a single frame with the chest less than 0.3 m from the wall is
            // enough to fail the caller.
            inWall |= Vector3.Distance(wall.ClosestPoint(chest), chest) < 0.3f;
        }

        return (nearest, inWall);
    }

    private static BoxCollider Wall(KitWorld k)
    {
        var o = NavArena.Box(k, "Wall", WallCentre, WallSize);
        // Box has just added the collider, so the lookup cannot come back null.
        return o.GetComponent<BoxCollider>()!;
    }

    /// <summary>
    /// It has no behaviour; implementing INavHazard is all it is for.
    /// </summary>
    private sealed class HazardMark : Component, INavHazard
    {
    }
}
