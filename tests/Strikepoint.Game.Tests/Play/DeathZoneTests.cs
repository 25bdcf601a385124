/*
 * Checks that the player loses the level by falling, whether into a level's gameover zone, off a
 * cliff or past the side of a pit, and that another object in a zone has no effect. Each test
 * places a body, lets the world run and then reads GameManager.IsOver.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Game.Play;

namespace Strikepoint.Game.Tests.Play;

public sealed class DeathZoneTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(11)]
    [InlineData(21)]
    public void Falling_into_a_death_zone_loses_the_level(int level)
    {
        var w = PlayWorld.Start(level);
        // Levels counts from 0 while level numbers start at 1, so level 11 is at index 10.
        var zone = w.LevelManager.Levels[level - 1].GetComponentInChildren<gameover>()!;
        w.LevelManager.Player!.Transform.Position = zone.Transform.Position + new Vector3(0f, 6f, 0f);
        w.Seconds(2f);
        Assert.True(w.GameManager.IsOver);
        Assert.True(w.GameManager.pnGameOver!.ActiveSelf);
    }

    [Fact]
    public void Something_else_entering_a_death_zone_changes_nothing()
    {
        var w = PlayWorld.Start(1);
        var zone = w.LevelManager.Levels[0].GetComponentInChildren<gameover>()!;
        var stranger = new SceneObject(w.World, "Stranger") { Tag = "Enemy" };
        stranger.AddComponent<CharacterMover>();
        // Put right at the zone's position, so the result doesn't hinge on the stranger falling
        // into it.
        stranger.Transform.Position = zone.Transform.Position;
        w.Seconds(0.5f);
        Assert.False(w.GameManager.IsOver);
    }

    [Fact]
    public void Walking_off_the_cliff_of_the_first_pack_loses_the_level()
    {
        var w = PlayWorld.Start(1);
        var player = w.LevelManager.Player!;
        player.Transform.Position = new Vector3(-26f, 0.8f, 26f);
        // The key stays held for the whole four seconds, so the player walks over the edge by
        // itself.
        w.World.Input.SetKey(Engine.Input.Key.W, true);
        w.Seconds(4f);
        Assert.True(w.GameManager.IsOver);
    }

    [Theory]
    [InlineData(25)]
    [InlineData(30)]
    public void Dropping_past_the_side_of_the_yard_pit_under_the_slabs_still_loses_instead_of_falling_forever(int level)
    {
        var w = PlayWorld.Start(level);
        var pit = w.LevelManager.Levels[level - 1].GetComponentInChildren<gameover>()!;
        var player = w.LevelManager.Player!;
        // Ten units off along Z, so that the player drops beside the zone and not into it.
        player.Transform.Position = pit.Transform.Position + new Vector3(0f, 6f, 10f);
        w.Seconds(3f);
        Assert.True(w.GameManager.IsOver);
        // Losing isn't enough: the height must still be above -40 after three seconds, which shows
        // the fall was stopped.
        Assert.True(player.Transform.Position.Y > -40f, "caught by the net under the map");
    }
}
