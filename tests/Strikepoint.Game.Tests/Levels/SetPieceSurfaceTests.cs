/*
 * Checks the geometry that level validation relies on, without running physics: LevelSurfaces
 * gives the floor height at a point, tells whether a body stands on something walkable, and finds
 * the prop a body is stuck in. Pieces are placed directly as PropPlacement values with known
 * sizes, so the expected heights follow from the numbers. The last test goes through the whole
 * reader with a pit sunk into split ground, where these answers must agree for the level to be
 * accepted.
 */
using System.Numerics;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Tests.Levels;

/// <summary>What the level checks take as walkable on the set pieces: the same boxes the game gives colliders.</summary>
public sealed class SetPieceSurfaceTests
{
    [Fact]
    public void A_pits_terraces_are_floor_a_step_of_at_most_a_fall_apart_down_to_its_depth()
    {
        // Centred on x 10 and 20 wide, the pit runs from x 0 to x 20, and its floor lies 6 below
        // the rim at 0. The ground list is left empty in the calls below, so the heights come from
        // the pit alone.
        var size = new Vector3(20f, 6f, 20f);
        var pit = new PropPlacement(PropKind.Pit, new Vector3(10f, 0f, 5f), 0f, size);
        var floors = new[] { pit };
        Assert.Equal(-6f, LevelSurfaces.Height([], floors, 10f, 5f), 3);
        // Starts at the rim's height, so the first step down from the edge is checked too.
        var last = 0f;
        // Steps of 0.5 are exact in a float, so the last sample is x 9.5, just short of the
        // middle.
        for (var x = 0.5f; x < 10f; x += 0.5f)
        {
            // From the west rim to the middle, away from the ramps on the east side.
            var h = LevelSurfaces.Height([], floors, x, 5f);
            Assert.True(last - h <= LevelChecks.FallDepth + 0.01f, "a drop of " + (last - h) + " at x " + x);
            last = h;
        }

        Assert.Equal(-6f, last, 3);
    }

    /// <summary>
    /// The columns after the kind are the x and z offsets from the piece's centre and the height of
    /// the body. The junk pile is the counter-case: a body on it does not count as standing on
    /// ground.
    /// </summary>
    [Theory]
    [InlineData(PropKind.Pit, 0f, 0f, -6f, true)]
    [InlineData(PropKind.Ramp, 0f, 3.9f, 1.95f, true)]
    [InlineData(PropKind.Stairs, 0f, 2.4f, 3f, true)]
    [InlineData(PropKind.RoadBridge, 0f, 0f, 0.6f, true)]
    [InlineData(PropKind.Quay, 0f, 0f, 1.5f, true)]
    [InlineData(PropKind.JunkPile, 0f, 0f, 3.5f, false)]
    public void Bodies_stand_on_the_tops_of_the_pieces_walked_on_like_ground(PropKind kind, float x, float z, float y, bool stands)
    {
        // Placed 300 m out on both axes to keep the piece apart from level 1's own ground, which
        // stays in the copy made below.
        var piece = new PropPlacement(kind, new Vector3(300f, 0f, 300f), 0f, PropShapes.DefaultSize(kind));
        var level = LevelTable.Get(1) with { Props = [piece] };
        Assert.Equal(stands, LevelSurfaces.StandsOnGround(level, new Vector3(300f + x, y, 300f + z)));
    }

    [Fact]
    public void A_body_in_a_houses_room_stands_clear_and_one_in_its_wall_does_not()
    {
        var size = PropShapes.DefaultSize(PropKind.House);
        var house = new PropPlacement(PropKind.House, Vector3.Zero, 0f, size);
        // PropAt gives the index of the prop the body touches, or -1 for none. A quarter of the
        // width from the centre is inside a room; half the width, as in the next check, is on the
        // outer wall.
        Assert.Equal(-1, LevelSurfaces.PropAt([house], new Vector3(-size.X * 0.25f, 0.5f, size.Z * 0.25f), LevelChecks.BodyRadius));
        Assert.Equal(0, LevelSurfaces.PropAt([house], new Vector3(-size.X * 0.5f, 0.5f, 0f), LevelChecks.BodyRadius));
    }

    [Fact]
    public void A_level_with_a_guard_on_the_floor_of_a_pit_sunk_in_a_hole_of_the_ground_holds_together()
    {
        // The four slabs leave a hole from x -9 to -1 and z -5 to 3, exactly the footprint of an 8
        // by 8 pit centred at [-5, -1]. They meet at their edges without overlapping, since
        // overlapping slabs of one height are refused. The guard's y of -3.5 is the pit's depth
        // below the ground's top of 0.
        var text = LevelFileFixture.Text
            .Replace("\"spawn\": {\"at\": [0, -8], \"facing\": 0}", "\"spawn\": {\"at\": [7, -8], \"facing\": 90}", StringComparison.Ordinal)
            .Replace("""
                "ground": [{"min": [-10, -10], "max": [10, 10], "top": 0, "depth": 10}],
                """, """
                "ground": [{"min": [-10, -10], "max": [-9, 10], "top": 0, "depth": 10}, {"min": [-1, -10], "max": [10, 10], "top": 0, "depth": 10},
                           {"min": [-9, -10], "max": [-1, -5], "top": 0, "depth": 10}, {"min": [-9, 3], "max": [-1, 10], "top": 0, "depth": 10}],
                """, StringComparison.Ordinal)
            .Replace("""
                "props": [{"kind": "Crate", "at": [4, 0]}],
                """, """
                "places": ["Pit"],
                  "props": [{"kind": "Crate", "at": [4, 0]}, {"kind": "Pit", "at": [-5, -1], "size": [8, 3.5, 8]}],
                """, StringComparison.Ordinal)
            .Replace("""
                "enemies": [{"kind": "Soldier", "at": [0, 6], "yaw": 180, "tier": "recruit", "area": {"min": [-9, -9], "max": [9, 9]}, "route": [[-5, 6]]}],
                """, """
                "enemies": [{"kind": "Soldier", "at": [-5, -1], "y": -3.5, "yaw": 180, "tier": "recruit", "area": {"min": [-9, -9], "max": [9, 9]}, "route": [[-6, -2]]}],
                """, StringComparison.Ordinal);
        // These two checks prove that the props and enemies edits took hold; an edit that found
        // nothing would leave the plain fixture, which also reads without error.
        Assert.Contains("Pit", text, StringComparison.Ordinal);
        Assert.Contains("\"y\": -3.5", text, StringComparison.Ordinal);
        // Not throwing is the main result here: the checks on floors, edges and enemy positions
        // all ran on this level.
        var level = LevelFileReader.Read("07.json", 7, text, ["M416"]);
        Assert.Equal(PropKind.Pit, level.Props[1].Kind);
    }
}
