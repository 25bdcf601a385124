/*
 * Checks how the player's body reacts to its health. The tests often write the health field
 * directly and then step frames, because death and the hit flash are worked out in the frame
 * update from the value found there, whatever changed it.
 */
namespace Strikepoint.Kit.Tests.Player;

public sealed class PlayerHealthTests
{
    [Fact]
    public void Health_at_zero_kills_the_player_once_and_stops_movement_and_weapons()
    {
        var k = new KitWorld();
        var deaths = 0;
        k.Body.Died += _ => deaths++;
        k.Body.TakeDamage(40f);
        k.Frames(1);
        Assert.False(k.Body.IsDead);
        // Bypasses TakeDamage, so the death has to be noticed by the frame update. Three frames
        // follow to show that Died is not raised again.
        k.Body.health = 0f;
        k.Frames(3);
        Assert.True(k.Body.IsDead);
        Assert.Equal(1, deaths);
        Assert.False(k.Motor.Enabled);
        Assert.False(k.Weapons.Enabled);
        k.Body.TakeDamage(10f);
        Assert.Equal(0f, k.Body.health);
    }

    [Fact]
    public void The_game_runs_its_hook_before_the_kit_each_frame()
    {
        var k = new KitWorld();
        var order = new List<string>();
        // The hook empties health itself, so a death in the same single frame proves that the kit
        // looks at health after the hook.
        k.Body.FrameStarting += p =>
        {
            order.Add("hook");
            p.health = 0f;
        };
        k.Body.Died += _ => order.Add("died");
        k.Frames(1);
        Assert.Equal(["hook", "died"], order.Take(2));
    }

    [Fact]
    public void A_drop_in_health_flashes_the_screen_whatever_caused_it()
    {
        var k = new KitWorld();
        var flash = new Engine.Core.SceneObject(k.World, "Flash").AddComponent<Engine.UI.Image>();
        flash.Color = new Engine.Rendering.Color(1f, 0f, 0f, 0f);
        k.Body.hitFlash = flash;
        // A plain field write, so the flash must come from comparing health between frames.
        k.Body.health -= 10f;
        k.Frames(1);
        Assert.True(flash.Color.A > 0.2f);
        k.Seconds(1f);
        Assert.Equal(0f, flash.Color.A);
    }
}
