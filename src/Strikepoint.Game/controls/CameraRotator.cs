using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls;

/// <summary>
/// Turns its object about the vertical axis: slowly by itself while the player does not touch,
/// and by the horizontal swipe axis "Mouse X" while they do.
/// </summary>
public sealed class CameraRotator : Component
{
    /// <summary>Idle turning speed, degrees per second.</summary>
    public float speedRotator;

    /// <summary>Degrees of turn per unit of the swipe axis, per frame.</summary>
    public float speedTouch = 2f;

    /// <summary>The accumulated swipe angle in degrees; the idle turning does not add to it.</summary>
    private float yaw;

    protected override void OnFrame()
    {
        var h = World.Input.GetAxis("Mouse X");
        var transform = Transform;
        if (h != 0f)
        {
            // The swipe is per frame, not per second: one frame of h turns by h x speedTouch.
            yaw += (h * speedTouch) + (transform.Rotation.X * World.Time.DeltaTime);
            transform.EulerAngles = new Vector3(0f, -yaw, 0f);
        }
        else
        {
            transform.Rotate(new Vector3(0f, speedRotator * World.Time.DeltaTime, 0f));
        }
    }
}
