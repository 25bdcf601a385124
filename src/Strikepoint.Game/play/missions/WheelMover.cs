using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play.Missions;

/// <summary>Turns its object about the chosen local axes by a fixed angle every frame (a wheel, a fan).</summary>
public sealed class WheelMover : Component
{
    public float turnSpeed = 10f;
    public bool X;
    public bool Y;
    public bool Z;
    public float direction = 1f;

    protected override void OnFrame()
    {
        var degrees = direction * turnSpeed;
        if (X)
        {
            Transform.Rotate(new Vector3(degrees, 0f, 0f));
        }

        if (Y)
        {
            Transform.Rotate(new Vector3(0f, degrees, 0f));
        }

        if (Z)
        {
            Transform.Rotate(new Vector3(0f, 0f, degrees));
        }
    }
}
