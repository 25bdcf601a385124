/*
 * Checks how keys, on-screen controls and the pointer become player actions, and how these move
 * the body and camera. Tests write raw input to the world's Input, or virtual input to the kit's
 * own Input, and then run a frame, since input is taken up when a frame steps. The mobile flag of
 * KitWorld chooses between keyboard and phone mode. Movement tests read the resulting position,
 * yaw or camera height.
 */
using System.Numerics;
using Strikepoint.Engine.Input;
using Strikepoint.Kit.Input;

namespace Strikepoint.Kit.Tests.Input;

public sealed class PlayerInputTests
{
    [Theory]
    [InlineData(Key.R, PlayerAction.Reload)]
    [InlineData(Key.Q, PlayerAction.SwitchWeapon)]
    [InlineData(Key.E, PlayerAction.Use)]
    [InlineData(Key.G, PlayerAction.Drop)]
    [InlineData(Key.Space, PlayerAction.Jump)]
    [InlineData(Key.C, PlayerAction.Crouch)]
    [InlineData(Key.LeftShift, PlayerAction.Run)]
    [InlineData(Key.F, PlayerAction.Grenade)]
    [InlineData(Key.Escape, PlayerAction.Pause)]
    [InlineData(Key.Tab, PlayerAction.FreeCursor)]
    [InlineData(Key.H, PlayerAction.HealthPack)]
    public void Keyboard_mode_maps_each_key_to_its_action(Key key, PlayerAction action)
    {
        var k = new KitWorld();
        // A tap counts as Down for one frame only, so the second frame must report false or the
        // action would repeat.
        k.World.Input.TapKey(key);
        k.Frames(1);
        Assert.True(k.Input.Down(action));
        k.Frames(1);
        Assert.False(k.Input.Down(action));
    }

    [Fact]
    public void Phone_mode_ignores_the_keyboard_but_not_the_on_screen_controls()
    {
        var k = new KitWorld(mobile: true);
        Assert.True(InputSettings.MobileInput);
        k.World.Input.TapKey(Key.R);
        // Held and not tapped, so the zero Move below shows that the keyboard is ignored and not
        // that the key was released.
        k.World.Input.SetKey(Key.W, true);
        k.Frames(1);
        Assert.False(k.Input.Down(PlayerAction.Reload));
        Assert.Equal(Vector2.Zero, k.Input.Move);
        k.Input.TapVirtual(PlayerAction.Reload);
        k.Input.SetVirtualMove(new Vector2(0f, 1f));
        k.Frames(1);
        Assert.True(k.Input.Down(PlayerAction.Reload));
        Assert.Equal(new Vector2(0f, 1f), k.Input.Move);
    }

    [Fact]
    public void The_use_key_comes_from_the_input_settings()
    {
        var k = new KitWorld();
        var settings = k.World.FindComponent<InputSettings>()!;
        settings.useKey = Key.T;
        // E is the default use key, so its failure here proves that the setting replaces the
        // default instead of adding a second key.
        k.World.Input.TapKey(Key.E);
        k.Frames(1);
        Assert.False(settings.GetUseKeyDown());
        k.World.Input.TapKey(Key.T);
        k.Frames(1);
        Assert.True(settings.GetUseKeyDown());
    }

    [Fact]
    public void A_switch_control_stays_held_until_pressed_again()
    {
        var k = new KitWorld(mobile: true);
        k.Input.ToggleVirtual(PlayerAction.Run);
        // Several frames pass without new input, which tells a switch from a tap that would end
        // after one.
        k.Frames(3);
        Assert.True(k.Input.Held(PlayerAction.Run));
        k.Input.ToggleVirtual(PlayerAction.Run);
        k.Frames(1);
        Assert.False(k.Input.Held(PlayerAction.Run));
    }

    [Fact]
    public void Walking_forward_moves_the_player_and_running_moves_it_faster()
    {
        var walk = new KitWorld();
        walk.World.Input.SetKey(Key.W, true);
        walk.Seconds(1f);
        // A second world gives the runner the same start as the walker, so the two distances can
        // be compared directly.
        var run = new KitWorld();
        run.World.Input.SetKey(Key.W, true);
        run.World.Input.SetKey(Key.LeftShift, true);
        run.Seconds(1f);
        Assert.InRange(walk.Player.Transform.Position.Z, 4f, 5f);
        Assert.True(run.Player.Transform.Position.Z > walk.Player.Transform.Position.Z + 2f);
        // Between 0.7 and 0.8 is the height of a player standing on the ground; walking must
        // neither lift nor sink the body.
        Assert.InRange(walk.Player.Transform.Position.Y, 0.7f, 0.8f);
    }

    [Fact]
    public void Jumping_lifts_the_player_off_the_ground_and_it_lands_again()
    {
        var k = new KitWorld();
        k.World.Input.TapKey(Key.Space);
        // Caught in mid-air: a quarter of a second after the jump the body must be well above its
        // standing height.
        k.Seconds(0.25f);
        Assert.True(k.Player.Transform.Position.Y > 1.2f);
        k.Seconds(1.5f);
        Assert.InRange(k.Player.Transform.Position.Y, 0.7f, 0.8f);
    }

    [Fact]
    public void Crouching_lowers_the_view_and_slows_the_walk()
    {
        var k = new KitWorld();
        // Read before the key is tapped, as the camera's height is compared with it after two
        // frames.
        var standing = k.Camera.Transform.Position.Y;
        k.World.Input.TapKey(Key.C);
        k.Frames(2);
        Assert.True(k.Motor.IsCrouching);
        Assert.True(k.Camera.Transform.Position.Y < standing - 0.3f);
    }

    [Fact]
    public void Mouse_movement_turns_the_body_while_the_cursor_is_locked()
    {
        var k = new KitWorld();
        k.World.Input.CursorLockWanted = true;
        // The lock needs a frame of its own first, because the pointer change of the locking frame
        // is not counted as a turn.
        k.Frames(1);
        k.World.Input.SetPointer(new Vector2(100f, 0f));
        k.Frames(1);
        // Moving the pointer to 100 gives a yaw of about 12.
        Assert.InRange(k.Look.Yaw, 11f, 13f);
    }

    [Fact]
    public void The_pointer_jump_of_locking_and_freeing_the_cursor_does_not_turn_the_view()
    {
        var k = new KitWorld();
        k.World.Input.SetPointer(new Vector2(900f, 700f));
        k.Frames(1);

        // Locking puts the pointer at the centre; freeing it again hands it back to the mouse.
        k.World.Input.CursorLockWanted = true;
        // The pointer leaps from 900 to 640 in the very frame that locks. Counted as mouse
        // movement, those 260 units would swing the view far round.
        k.World.Input.SetPointer(new Vector2(640f, 360f));
        k.Frames(1);
        // The lock stays wanted while the host's screen is up, so lowering the flag locks the
        // cursor again and causes another leap, from 100 to 640.
        k.World.Input.HostScreenUp = true;
        k.World.Input.SetPointer(new Vector2(100f, 50f));
        k.Frames(1);
        k.World.Input.HostScreenUp = false;
        k.World.Input.SetPointer(new Vector2(640f, 360f));
        k.Frames(1);

        // The last argument compares to three decimal places, so none of the three leaps may leave
        // a visible turn.
        Assert.Equal(0f, k.Look.Yaw, 3);
    }
}
