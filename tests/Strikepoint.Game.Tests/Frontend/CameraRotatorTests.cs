/*
 * Checks how a turntable object reacts to the "Mouse X" axis and to its idle speed. Turntable
 * builds the object and runs one frame, a test then sets the axis or the angles and runs more
 * frames, and Yaw reads the result as a signed angle. The expected numbers rest on frames of 1/60
 * second.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Controls;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class CameraRotatorTests
{
    [Fact]
    public void A_positive_swipe_turns_towards_negative_angles_by_the_swipe_per_frame()
    {
        var (game, rotator) = Turntable(idleSpeed: 0f);
        game.World.Input.SetAxis("Mouse X", 3f);

        game.Frames(2);

        // A frame turns by -2 times the axis: 3 gives -6, and two frames give -12. The axis keeps
        // its value until it is set again.
        Assert.Equal(-12f, Yaw(rotator), 3);
    }

    [Fact]
    public void The_first_swipe_after_idle_turning_snaps_back_to_the_swipe_angle()
    {
        var (game, rotator) = Turntable(idleSpeed: 30f);
        game.World.Input.SetAxis("Mouse X", 1f);
        game.Frames(1);
        Assert.Equal(-2f, Yaw(rotator), 3);

        game.World.Input.SetAxis("Mouse X", 0f);
        game.Frames(60);
        // Sixty frames of 1/60 second at 30 degrees per second add 30 to the -2 left by the swipe.
        Assert.Equal(28f, Yaw(rotator), 1);

        game.World.Input.SetAxis("Mouse X", 1f);
        game.Frames(1);
        // The swipe angle is kept apart from idle turning: it was -2 and this swipe adds -2, so
        // the result is -4 and not 28 - 2 = 26.
        Assert.Equal(-4f, Yaw(rotator), 3);
    }

    [Fact]
    public void A_swipe_removes_pitch_and_roll()
    {
        var (game, rotator) = Turntable(idleSpeed: 0f);
        rotator.Transform.EulerAngles = new Vector3(20f, 0f, 10f);
        game.World.Input.SetAxis("Mouse X", 0.5f);

        game.Frames(1);

        var angles = rotator.Transform.EulerAngles;
        Assert.Equal(0f, Signed(angles.X), 3);
        Assert.Equal(0f, Signed(angles.Z), 3);
    }

    [Fact]
    public void Without_idle_speed_an_untouched_object_stands_still()
    {
        var (game, rotator) = Turntable(idleSpeed: 0f);
        rotator.Transform.EulerAngles = new Vector3(0f, 40f, 0f);

        game.Frames(30);

        Assert.Equal(40f, Yaw(rotator), 3);
    }

    [Fact]
    public void With_the_game_paused_idle_turning_stops_but_a_swipe_still_turns()
    {
        var (game, rotator) = Turntable(idleSpeed: 45f);
        game.World.Time.TimeScale = 0f;
        // Measured rather than taken as 0, because Turntable has already run a frame at the idle
        // speed.
        var before = Yaw(rotator);
        game.Frames(30);
        Assert.Equal(before, Yaw(rotator), 3);

        game.World.Input.SetAxis("Mouse X", 2f);
        game.Frames(1);
        Assert.Equal(-4f, Yaw(rotator), 3);
    }

    private static (FrontendWorld Game, CameraRotator Rotator) Turntable(float idleSpeed)
    {
        var game = new FrontendWorld();
        var rotator = new SceneObject(game.World, "Turntable").AddComponent<CameraRotator>();
        // Set before the first frame, so that frame already runs at the requested speed.
        rotator.speedRotator = idleSpeed;
        game.Frames(1);
        return (game, rotator);
    }

    private static float Yaw(CameraRotator rotator) => Signed(rotator.Transform.EulerAngles.Y);

    /// <summary>
    /// Turns 348 into -12 so that tests can expect negative angles; 180 itself is kept.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
