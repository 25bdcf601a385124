/*
 * Builds set pieces with PropBuilder in a small physics arena and checks that bodies can really
 * get up, down and through them. Some tests hold a movement key and run frames, then read where
 * the player's body ended. The others bake a navigation grid from the arena's physics world and
 * compare region numbers, where two cells of the same region can be reached from one another. In
 * both kinds the ground and the piece must be in place before the player walks or the grid is
 * baked. Positions are worked out from each piece's default size, so they follow if that size
 * changes.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Scenes.Gameplay;
using Strikepoint.Game.Tests.Play;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Navigation;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Tests.Levels;

/// <summary>The set pieces a body climbs or walks into, built as the game builds them, walked by the player's motor and the enemies' grid.</summary>
public sealed class SetPieceWalkTests
{
    /// <summary>
    /// Half the mover's height of 1.5. A player's position is the middle of the body, so the feet
    /// are at Y minus this value; change the two together.
    /// </summary>
    private const float StandingHalf = 0.75f;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    /// <summary>
    /// One grey and no patterns: building a piece calls for a palette, but no test here looks at
    /// colours.
    /// </summary>
    private static readonly LevelPalette Palette = new(Grey, SurfacePattern.None, Grey, Grey, SurfacePattern.None, Grey, Grey, Grey, Grey, Grey, Grey, Grey, Grey, Grey);

    [Theory]
    [InlineData(PropKind.Stairs)]
    [InlineData(PropKind.Ramp)]
    public void The_player_walks_up_stairs_and_ramps_to_their_top(PropKind kind)
    {
        var arena = new Arena();
        // Centred at -0.5 and 1 thick, so the top lies at 0, the level the pieces stand on.
        arena.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var size = PropShapes.DefaultSize(kind);
        PropBuilder.Build(new SceneObject(arena.World, "Props"), new PropPlacement(kind, Vector3.Zero, 0f, size), Palette, 0);
        // Starts 1.5 m before the low end and a centimetre above the floor, so the body does not
        // begin inside it.
        var player = Player(arena, new Vector3(0f, StandingHalf + 0.01f, (-size.Z * 0.5f) - 1.5f));
        arena.World.Input.SetKey(Key.W, true);
        var highest = float.NegativeInfinity;
        // Ends 0.4 m short of the far end, a little more than the body's radius of 0.35, so that
        // it does not walk off the top. The 240 frames are the limit for a body that gets stuck.
        for (var i = 0; i < 240 && player.Transform.Position.Z < (size.Z * 0.5f) - 0.4f; i++)
        {
            arena.Frames(1);
            // Keeps the highest point the feet reach along the way, not just the height at the
            // last frame.
            highest = MathF.Max(highest, player.Transform.Position.Y - StandingHalf);
        }

        // Tells the two ways out of the loop apart: arriving passes, running out of frames fails
        // with the place where the body stopped.
        Assert.True(player.Transform.Position.Z >= (size.Z * 0.5f) - 0.4f, "walked to the far end, stopped at z " + player.Transform.Position.Z);
        Assert.InRange(highest, size.Y - 0.15f, size.Y + 0.1f);
    }

    [Fact]
    public void The_player_walks_down_the_first_ramp_of_a_pit_and_back_out()
    {
        var arena = new Arena();
        var size = PropShapes.DefaultSize(PropKind.Pit);
        // A single slab, as in the other tests, would close the pit over, so the ground is laid
        // round it.
        PitGround(arena, size);
        PropBuilder.Build(new SceneObject(arena.World, "Props"), new PropPlacement(PropKind.Pit, Vector3.Zero, 0f, size), Palette, 0);
        var ramp = PitLayout.Ramp(size, 0);
        // Begins 1 m outside the rim on the +Z side, in line with the first ramp, so that walking
        // straight back leads down it.
        var player = Player(arena, new Vector3(ramp.X, StandingHalf + 0.01f, (size.Z * 0.5f) + 1f));
        arena.World.Input.SetKey(Key.S, true);
        arena.Seconds(3f);
        Assert.InRange(player.Transform.Position.Y - StandingHalf, ramp.Low - 0.05f, ramp.Low + 0.1f);
        // Released before W is pressed, or both directions would be held at once.
        arena.World.Input.SetKey(Key.S, false);
        arena.World.Input.SetKey(Key.W, true);
        arena.Seconds(6f);
        // Height and place are both checked: feet at 0 show the climb is complete, and the Z check
        // below shows the body is beyond the pit's edge.
        Assert.InRange(player.Transform.Position.Y - StandingHalf, -0.1f, 0.1f);
        Assert.True(player.Transform.Position.Z > size.Z * 0.5f, "back on the rim, not at " + player.Transform.Position);
    }

    [Fact]
    public void The_enemies_grid_joins_a_pits_floor_to_its_rim()
    {
        var arena = new Arena();
        var size = PropShapes.DefaultSize(PropKind.Pit);
        PitGround(arena, size);
        PropBuilder.Build(new SceneObject(arena.World, "Props"), new PropPlacement(PropKind.Pit, Vector3.Zero, 0f, size), Palette, 0);
        arena.Frames(1);
        // The grid is made from the colliders in the physics world, so it knows only what has been
        // built by now.
        var grid = NavGridBaker.Bake(arena.World.Physics)!;
        var rim = grid.CellAt(new Vector3(0f, 0f, (size.Z * 0.5f) + 3f));
        var floor = grid.CellAt(Vector3.Zero);
        Assert.Equal(-size.Y, grid.HeightOf(floor), 2);
        // Comes before the comparison because two cells that both had region 0 would compare equal
        // without being joined.
        Assert.NotEqual(0, grid.RegionOf(rim));
        Assert.Equal(grid.RegionOf(rim), grid.RegionOf(floor));
    }

    [Fact]
    public void A_house_lets_a_body_through_its_doors_into_both_rooms()
    {
        var arena = new Arena();
        arena.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var size = PropShapes.DefaultSize(PropKind.House);
        PropBuilder.Build(new SceneObject(arena.World, "Props"), new PropPlacement(PropKind.House, Vector3.Zero, 0f, size), Palette, 0);
        arena.Frames(1);
        var grid = NavGridBaker.Bake(arena.World.Physics)!;
        var outside = grid.CellAt(new Vector3(0f, 0f, (size.Z * 0.5f) + 3f));
        // Both points lie a quarter of the width to the -X side, one in each half of the house's
        // depth, so they fall in different rooms.
        var front = grid.CellAt(new Vector3(-size.X * 0.25f, 0f, size.Z * 0.25f));
        var back = grid.CellAt(new Vector3(-size.X * 0.25f, 0f, -size.Z * 0.25f));
        Assert.True(grid.IsWalkable(front) && grid.IsWalkable(back));
        Assert.Equal(grid.RegionOf(outside), grid.RegionOf(front));
        Assert.Equal(grid.RegionOf(outside), grid.RegionOf(back));
    }

    [Fact]
    public void A_townhouse_joins_its_rooms_upper_floor_and_roof_to_the_ground_outside_by_its_door_and_flights()
    {
        var arena = new Arena();
        arena.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var size = PropShapes.DefaultSize(PropKind.Townhouse);
        PropBuilder.Build(new SceneObject(arena.World, "Props"), new PropPlacement(PropKind.Townhouse, Vector3.Zero, 0f, size), Palette, 0);
        arena.Frames(1);
        var grid = NavGridBaker.Bake(arena.World.Physics)!;
        var floor = TownhouseLayout.FloorTop(size);
        var roof = TownhouseLayout.RoofTop(size);
        var outside = new Vector3(0f, 0f, (size.Z * 0.5f) + 3f);
        // Two spots on the ground floor, two on the upper floor and one on the roof. The heights
        // come from the layout, so they move with the size of the house.
        var places = new[]
        {
            new Vector3(-3f, 0f, 1f),
            new Vector3(4f, 0f, -1f),
            new Vector3(-3f, floor, 1f),
            new Vector3(3.5f, floor, -2f),
            new Vector3(-3f, roof, 1f),
        };
        var region = grid.RegionOf(grid.CellAt(outside));
        foreach (var p in places)
        {
            // A negative cell means that nothing walkable was found near the point.
            var cell = grid.NearestWalkable(p, 0.5f, 0, 0.1f);
            Assert.True(cell >= 0, $"a surface at {p}");
            // Storeys lie above one another, so this makes sure the cell found belongs to the
            // storey meant and not to a floor above or below.
            Assert.Equal(p.Y, grid.HeightOf(cell), 2);
            Assert.True(region == grid.RegionOf(cell), $"{p} is reached from outside");
        }

        var path = new NavPath();
        var top = grid.NearestWalkable(places[4], 0.5f, 0, 0.1f);
        // Equal regions say only that a way exists; this finds it and fills the path, whose length
        // is then measured.
        Assert.True(new NavPathfinder(grid).Find(grid.CellAt(outside), top, places[4], path));
        var length = 0f;
        // Measuring starts from the outside point, so the stretch to the first path point is
        // counted too.
        var previous = outside;
        for (var i = 0; i < path.Count; i++)
        {
            length += Vector3.Distance(previous, path[i]);
            previous = path[i];
        }

        // In at the door, east along the hall and up the first flight, through the inner door, back up the roof flight.
        Assert.True(length > 2f * TownhouseLayout.Run(size), $"the way to the roof climbs both flights ({length:0.0} m)");
    }

    [Fact]
    public void The_player_climbs_a_townhouses_first_flight_to_its_upper_floor()
    {
        var arena = new Arena();
        arena.Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var size = PropShapes.DefaultSize(PropKind.Townhouse);
        PropBuilder.Build(new SceneObject(arena.World, "Props"), new PropPlacement(PropKind.Townhouse, Vector3.Zero, 0f, size), Palette, 0);
        var foot = TownhouseLayout.FlightFoot(size);
        // The flight runs along the wall on the -Z side: from the outer face, go in by the wall's
        // thickness and then half the flight's width to reach the middle of the lane.
        var laneZ = (-size.Z * 0.5f) + TownhouseLayout.WallThickness + (TownhouseLayout.FlightWidth * 0.5f);
        // Set 0.4 m before the first step and facing no obstacle but the flight, which D then
        // climbs towards +X.
        var player = Player(arena, new Vector3(foot - 0.4f, StandingHalf + 0.01f, laneZ));
        arena.World.Input.SetKey(Key.D, true);
        arena.Seconds(5f);
        // Distance and height are checked together: the body must have passed the whole run and
        // also have its feet on the upper floor.
        Assert.True(player.Transform.Position.X > foot + TownhouseLayout.Run(size), "walked off the top of the flight, stopped at x " + player.Transform.Position.X);
        Assert.InRange(player.Transform.Position.Y - StandingHalf, TownhouseLayout.FloorTop(size) - 0.05f, TownhouseLayout.FloorTop(size) + 0.1f);
    }

    /// <summary>Ground round a pit with a hole of its footprint, as a level lays it.</summary>
    private static void PitGround(Arena arena, Vector3 hole)
    {
        // The ground's full width, which must exceed the hole's. For a hole of 20 by 20, each side
        // slab is (60 - 20) / 2 = 20 wide and centred 20 from the middle, so it covers 10 to 30.
        const float extent = 60f;
        var side = (extent - hole.X) * 0.5f;
        for (var s = -1; s <= 1; s += 2)
        {
            // The slabs to the east and west run the full 60 in Z, and those to the north and
            // south are only as wide as the hole, so they fill the rest without overlapping.
            // Centred at -7 and 14 thick, they have their tops at 0.
            arena.Box("Ground", new Vector3(s * (hole.X + side) * 0.5f, -7f, 0f), new Vector3(side, 14f, extent));
            arena.Box("Ground", new Vector3(0f, -7f, s * (hole.Z + side) * 0.5f), new Vector3(hole.X, 14f, side));
        }
    }

    /// <summary>
    /// Makes a body driven by keys, the way these tests need it. The position given is the middle
    /// of the body, so callers add StandingHalf to the floor's height.
    /// </summary>
    private static SceneObject Player(Arena arena, Vector3 at)
    {
        arena.Object("InputSettings", Vector3.Zero, o => o.AddComponent<InputSettings>());
        return arena.Object("Player", at, o =>
        {
            o.Tag = "Player";
            var input = o.AddComponent<PlayerInput>();
            var mover = o.AddComponent<CharacterMover>();
            mover.Radius = 0.35f;
            // Twice StandingHalf, which the tests subtract to find the feet.
            mover.Height = 1.5f;
            var motor = o.AddComponent<PlayerMotor>();
            // The motor is given its input and mover by hand; it links the keys the tests press to
            // the body that moves.
            motor.input = input;
            motor.mover = mover;
        });
    }
}
