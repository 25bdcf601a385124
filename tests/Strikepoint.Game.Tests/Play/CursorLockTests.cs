/*
 * Checks when the mouse cursor is locked: during play in keyboard mode, but not while paused,
 * after Tab, or in phone mode. Each change is followed by a frame or two, as the lock is read only
 * after the game has stepped.
 */
using Strikepoint.Engine.Input;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Tests.Play;

public sealed class CursorLockTests
{
    [Fact]
    public void In_keyboard_mode_the_cursor_is_locked_while_playing_and_free_on_the_panels_and_on_request()
    {
        var w = PlayWorld.Start(1);
        w.Frames(1);
        Assert.True(w.World.Input.CursorLocked);
        w.World.Input.TapKey(Key.Tab);
        w.Frames(2);
        Assert.False(w.World.Input.CursorLocked);
        // Tab works as a switch, so the second press locks the cursor again.
        w.World.Input.TapKey(Key.Tab);
        w.Frames(2);
        Assert.True(w.World.Input.CursorLocked);
        w.GameManager.btn_pause();
        w.Frames(1);
        Assert.False(w.World.Input.CursorLocked);
        w.GameManager.btn_resume();
        w.Frames(1);
        Assert.True(w.World.Input.CursorLocked);
    }

    [Fact]
    public void In_phone_mode_the_cursor_is_never_locked()
    {
        var w = PlayWorld.Built(1);
        InputSettings.MobileInput = true;
        w.Frames(3);
        Assert.False(w.World.Input.CursorLocked);
        InputSettings.MobileInput = false;
    }
}
