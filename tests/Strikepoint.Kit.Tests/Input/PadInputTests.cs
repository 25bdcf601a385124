/*
 * Checks how raw pad state turns into look and actions, and when the aim counts as being on a
 * target. Tests write to World.Input.Pad, step a frame so that the input reads it, and then look
 * at Look, Down or Held. Down reports a change for one frame, while Held lasts. The last test lets
 * PadAimSlowdown set aimOnTarget, the flag the first test sets by hand.
 */
using Strikepoint.Engine.Input;
using Strikepoint.Kit.Input;

namespace Strikepoint.Kit.Tests.Input;

public sealed class PadInputTests
{
    [Fact]
    public void The_pad_look_slows_on_a_target_and_the_mouse_does_not()
    {
        var k = new KitWorld();
        var pad = k.World.Input.Pad;
        pad.Connected = true;
        pad.SetAxis(PadAxis.RightX, 1f);
        k.Frames(1);
        var free = k.Input.Look.X;
        Assert.True(free > 0f);
        k.Input.aimOnTarget = true;
        k.Frames(1);
        Assert.Equal(free * k.Input.padAimSlowdown, k.Input.Look.X, 4);

        // aimOnTarget stays true from here on, so the full mouse look at the end proves that the
        // slowdown leaves the mouse alone. The frame before the pointer moves lets the next one
        // measure only the move of 10.
        pad.SetAxis(PadAxis.RightX, 0f);
        k.World.Input.CursorLockWanted = true;
        k.Frames(1);
        k.World.Input.SetPointer(new System.Numerics.Vector2(10f, 0f));
        k.Frames(1);
        Assert.Equal(10f * k.Input.mouseSensitivity, k.Input.Look.X, 4);
    }

    [Fact]
    public void Held_crouch_on_the_pad_stands_up_when_the_button_is_let_go()
    {
        var k = new KitWorld();
        k.Input.toggleCrouch = false;
        var pad = k.World.Input.Pad;
        pad.Connected = true;
        pad.Set(PadButton.B, true);
        k.Frames(1);
        Assert.True(k.Input.Down(PlayerAction.Crouch));
        k.Frames(1);
        Assert.False(k.Input.Down(PlayerAction.Crouch));
        pad.Set(PadButton.B, false);
        k.Frames(1);
        // With toggling off, letting go raises Down a second time, which is what stands the player
        // up again. With toggling on, the release at the end must raise nothing.
        Assert.True(k.Input.Down(PlayerAction.Crouch));
        k.Input.toggleCrouch = true;
        pad.Set(PadButton.B, true);
        k.Frames(1);
        pad.Set(PadButton.B, false);
        k.Frames(1);
        Assert.False(k.Input.Down(PlayerAction.Crouch));
    }

    [Fact]
    public void Toggle_zoom_is_the_left_trigger_s_too()
    {
        var k = new KitWorld();
        k.Input.toggleZoom = true;
        var pad = k.World.Input.Pad;
        pad.Connected = true;
        pad.SetAxis(PadAxis.LT, 1f);
        k.Frames(1);
        pad.SetAxis(PadAxis.LT, 0f);
        k.Frames(2);
        // The trigger has been back at zero for two frames, so Held comes from the toggle and not
        // from the pull. A second pull and release switches it off.
        Assert.True(k.Input.Held(PlayerAction.Zoom));
        pad.SetAxis(PadAxis.LT, 1f);
        k.Frames(1);
        pad.SetAxis(PadAxis.LT, 0f);
        k.Frames(1);
        Assert.False(k.Input.Held(PlayerAction.Zoom));
    }

    /// <summary>
    /// The first row is the plain hit; each row after it changes one value. At distance 10, 0.5
    /// aside is about 3 degrees and still on target, while 3 aside is about 17 degrees and off.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, true, true)]
    [InlineData(0.5f, 10f, true, true)]
    [InlineData(3f, 10f, true, false)]
    [InlineData(0f, 80f, true, false)]
    [InlineData(0f, 10f, false, false)]
    public void The_aim_is_on_a_target_only_near_a_live_enemy_in_range_while_the_pad_is_in_use(float aside, float distance, bool padInUse, bool onTarget)
    {
        var k = new KitWorld();
        var help = k.Player.AddComponent<PadAimSlowdown>();
        help.input = k.Input;
        help.view = k.Look.view;
        var enemy = new Strikepoint.Engine.Core.SceneObject(k.World, "Enemy");
        enemy.AddComponent<Strikepoint.Kit.Enemies.EnemyDamage>();
        var eye = k.Look.view!.Transform.Position;
        // The enemy's origin is lowered by bodyHeight, so the point aimed at lies level with the
        // eye and only the sideways offset and the distance are tested.
        enemy.Transform.Position = eye + new System.Numerics.Vector3(aside, -help.bodyHeight, distance);
        k.World.Input.Pad.Connected = true;
        k.World.Input.Pad.LastUsed = padInUse;
        k.Frames(1);
        Assert.Equal(onTarget, k.Input.aimOnTarget);
    }
}
