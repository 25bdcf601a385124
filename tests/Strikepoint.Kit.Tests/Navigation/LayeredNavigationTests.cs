/*
 * Checks navigation where one walkable surface lies above another: two tests query the baked grid
 * directly, the first of them also its route search, and two let an enemy walk between levels.
 * Each builds its boxes and stairs in a new KitWorld before NavArena.Navigation bakes the grid,
 * because the bake runs once and must find the geometry in place. The enemy tests add their enemy
 * after the bake and provoke it with damage. Walk then measures a found route leg by leg, while
 * Chase steps the world and reports how near the enemy came, at what height, and its largest drop.
 */
using System.Numerics;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Kit.Tests.Navigation;

public sealed class LayeredNavigationTests
{
    [Fact]
    public void A_bridge_deck_and_the_path_under_it_are_two_surfaces_joined_by_stairs_and_routes_keep_to_each()
    {
        var k = new KitWorld();
        // A deck 3 m up from z -4 to 4, its stairs climbing to its south end.
        NavArena.Box(k, "Deck", new Vector3(0f, 2.85f, 0f), new Vector3(3f, 0.3f, 8f));
        // StairsRun(3) is 15 risers times a third of a metre, 5 m, so the flight starts at z -9
        // and its last tread ends flush with the deck at z -4.
        NavArena.Stairs(k, 0f, -4f - NavArena.StairsRun(3f), 3f);
        var navigation = NavArena.Navigation(k);
        var grid = navigation.Grid!;

        var under = grid.CellAt(new Vector3(0f, 0f, 0f));
        var deck = grid.CellAt(new Vector3(0f, 3f, 0f));
        // Both points share x and z and differ only in height, so CellAt has to choose the surface
        // by y.
        Assert.NotEqual(under, deck);
        Assert.Equal(0f, grid.HeightOf(under), 2);
        Assert.Equal(3f, grid.HeightOf(deck), 2);
        // One region for both surfaces means the stairs connect them; without that link no route
        // could lead from the ground to the deck.
        Assert.Equal(grid.RegionOf(under), grid.RegionOf(deck));
        Assert.True(grid.LayeredColumns > 0);

        Assert.True(grid.LineWalkable(new Vector3(-10f, 0f, 0f), new Vector3(10f, 0f, 0f)), "straight under the deck");
        Assert.True(grid.LineWalkable(new Vector3(0f, 3f, -3.5f), new Vector3(0f, 3f, 3.5f)), "straight along the deck");
        // The ends are 3 m apart in height with no stairs on the line between them, so walkable
        // cells at both ends are not enough.
        Assert.False(grid.LineWalkable(new Vector3(0f, 0f, -2f), new Vector3(0f, 3f, 2f)), "no step from the path up to the deck");

        var path = new NavPath();
        var from = new Vector3(-10f, 0f, 1f);
        var to = new Vector3(10f, 0f, -1f);
        Assert.Equal(NavSearch.Found, navigation.TryFind(grid.CellAt(from), grid.CellAt(to), to, path));
        var (length, highest) = Walk(grid, from, path);
        // The straight line is about 20.1 m, so 21 leaves under a metre of detour; a way over the
        // deck would first have to go back to the stairs' foot at z -9.
        Assert.True(length < 21f, $"under the deck, not over it ({length:0.0} m)");
        Assert.True(highest < 0.1f, $"on the ground all the way (up to {highest:0.00} m)");

        var below = new Vector3(0f, 0f, -13f);
        var across = new Vector3(0f, 3f, 3.5f);
        k.World.Step(KitWorld.Frame);
        Assert.Equal(NavSearch.Found, navigation.TryFind(grid.CellAt(below), grid.CellAt(across), across, path));
        (length, highest) = Walk(grid, below, path);
        Assert.Equal(across, path[path.Count - 1]);
        // Straight up the middle is 4 m of ground, about 5.8 m of slope and 7.5 m of deck, some
        // 17.3 m in all, so 17.5 allows hardly any zigzag.
        Assert.True(length < 17.5f, $"up the stairs and over the deck ({length:0.0} m)");
    }

    /// <summary>
    /// The two cases bracket the headroom a body needs: 1.4 m must be too low and 2.2 m enough.
    /// </summary>
    [Theory]
    [InlineData(1.4f, false)]
    [InlineData(2.2f, true)]
    public void Ground_under_a_ceiling_is_walkable_only_with_room_for_a_body(float clearance, bool walkable)
    {
        var k = new KitWorld();
        // The slab is 0.3 m thick, so a centre 0.15 above the clearance puts its underside exactly
        // at the clearance and its top at clearance + 0.3, where the second query looks.
        NavArena.Box(k, "Ceiling", new Vector3(0f, clearance + 0.15f, 0f), new Vector3(4f, 0.3f, 4f));
        var grid = NavArena.Navigation(k).Grid!;

        Assert.Equal(walkable, grid.NearestWalkable(Vector3.Zero, 0.1f, 0, 0.2f) >= 0);
        var top = grid.NearestWalkable(new Vector3(0f, clearance + 0.3f, 0f), 0.1f, 0, 0.2f);
        Assert.True(top >= 0, "the slab's top is a surface of its own");
    }

    [Fact]
    public void A_soldier_on_the_ground_floor_climbs_the_stairs_to_the_player_on_the_upper_floor()
    {
        var k = new KitWorld();
        // An upper floor 3 m up over z 11-17, its stairs rising to its south edge.
        NavArena.Box(k, "UpperFloor", new Vector3(0f, 2.9f, 14f), new Vector3(6f, 0.2f, 6f));
        NavArena.Stairs(k, 0f, 11f - NavArena.StairsRun(3f), 3f);
        NavArena.Navigation(k);
        var (soldier, _) = NavArena.Enemy<SoldierAI>(k, new Vector3(6f, 0f, 0f));
        // The player's position is 0.75 m above the surface it stands on, here the upper floor's
        // top at 3 m.
        k.Player.Transform.Position = new Vector3(0f, 3.75f, 15.5f);
        k.Frames(2);
        soldier.ApplyHit(1f);

        var (nearest, heightThere, _) = Chase(k, soldier.Object.Transform, 20f);
        Assert.True(nearest < 2.5f, $"it came up to the player (within {nearest:0.0} m)");
        // Chase measures distance on the ground plane only, so a soldier standing beneath the
        // floor would also count as near; the height rules that out.
        Assert.InRange(heightThere, 2.9f, 3.1f);
    }

    [Fact]
    public void A_rusher_posted_on_a_roof_stands_there_then_runs_down_the_stairs_to_the_player()
    {
        var k = new KitWorld();
        // A roof 4 m up over z 16-24, its stairs rising to its south edge; the player stands on the ground at the middle.
        NavArena.Box(k, "Roof", new Vector3(0f, 3.85f, 20f), new Vector3(8f, 0.3f, 8f));
        // The run is 20 risers times a third of a metre, about 6.67 m, which puts the foot near z
        // 9.33.
        var foot = 16f - NavArena.StairsRun(4f);
        NavArena.Stairs(k, 0f, foot, 4f);
        NavArena.Navigation(k);
        var post = new Vector3(2f, 4f, 21f);
        var (rusher, _) = NavArena.Enemy<RusherAI>(k, post);
        k.Seconds(2f);
        Assert.True(Vector3.Distance(rusher.Transform.Position, post) < 0.05f, $"it stands at its post on the roof, at {rusher.Transform.Position}");

        rusher.Object.GetComponent<EnemyDamage>()!.ApplyDamage(1f);
        var onStairs = false;
        // The flag latches once the rusher is inside the flight's width and length at a height
        // between 0.5 and 3.5 m, which leaves out standing at the foot or on the roof.
        var (nearest, heightThere, largestDrop) = Chase(k, rusher.Transform, 20f, at => onStairs |= MathF.Abs(at.X) < 1f && at.Z > foot && at.Z < 16f && at.Y is > 0.5f and < 3.5f);
        Assert.True(nearest < 2f, $"it reached the player (within {nearest:0.0} m)");
        Assert.InRange(heightThere, -0.05f, 0.05f);
        Assert.True(onStairs, "it came down by the stairs");
        // Two risers taken in a single frame are 0.4 m, which still passes.
        Assert.True(largestDrop < 0.5f, $"it never dropped off the roof ({largestDrop:0.00} m in a frame)");
    }

    /// <summary>The length of the route from <paramref name="from"/> and its highest point, each leg checked walkable.</summary>
    private static (float Length, float Highest) Walk(NavGrid grid, Vector3 from, NavPath path)
    {
        var length = 0f;
        // Only the route's points count, not the start; an empty path would return this value and
        // a length of 0.
        var highest = float.NegativeInfinity;
        var previous = from;
        for (var i = 0; i < path.Count; i++)
        {
            // A diagonal neighbour is about 1.41 cells away, so legs up to 1.5 cells pass as
            // single steps without the line check.
            var step = Vector3.Distance(previous, path[i]) <= grid.CellSize * 1.5f;
            Assert.True(step || grid.LineWalkable(previous, path[i]), $"leg {i} to {path[i]} is walkable");
            length += Vector3.Distance(previous, path[i]);
            highest = MathF.Max(highest, path[i].Y);
            previous = path[i];
        }

        return (length, highest);
    }

    /// <summary>Steps the world; the walker's nearest approach to the player, its height there, and its largest fall in one frame.</summary>
    private static (float Nearest, float HeightThere, float LargestDrop) Chase(KitWorld k, Engine.Core.Transform walker, float seconds, Action<Vector3>? watch = null)
    {
        var nearest = float.MaxValue;
        // NaN lasts only if no frame is played; the first frame's distance replaces both starting
        // values.
        var heightThere = float.NaN;
        var largestDrop = 0f;
        var previous = walker.Position;
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            k.Frames(1);
            var at = walker.Position;
            var player = k.Player.Transform.Position;
            // Height is left out, so callers must check HeightThere to know which level the walker
            // was on.
            var d = new Vector2(at.X - player.X, at.Z - player.Z).Length();
            if (d < nearest)
            {
                nearest = d;
                heightThere = at.Y;
            }

            // Climbing gives a negative difference, which the maximum with 0 ignores.
            largestDrop = MathF.Max(largestDrop, previous.Y - at.Y);
            previous = at;
            watch?.Invoke(at);
        }

        return (nearest, heightThere, largestDrop);
    }
}
