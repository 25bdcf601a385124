using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// A vehicle that waits until it gets the "Action" message, then drives in a straight line to its
/// destination with its wheels turning, and stops there.
/// </summary>
public sealed class VehicleDrive : Component, INavMoving
{
    public Vector3 destination;
    public float speed = 4f;
    public List<WheelMover> wheels = new();
    public AudioSource? engine;

    public bool IsDriving { get; private set; }

    public bool HasArrived { get; private set; }

    /// <summary>The mission's start message.</summary>
    public void Action()
    {
        if (IsDriving || HasArrived)
        {
            return;
        }

        IsDriving = true;
        SetWheels(true);
        engine?.Play();
    }

    protected override void OnCreated() => SetWheels(false);

    protected override void OnFrame()
    {
        if (!IsDriving)
        {
            return;
        }

        var position = Transform.Position;
        var to = destination - position;
        to.Y = 0f;
        var step = speed * World.Time.DeltaTime;
        if (to.Length() <= step)
        {
            Transform.Position = new Vector3(destination.X, position.Y, destination.Z);
            IsDriving = false;
            HasArrived = true;
            SetWheels(false);
            engine?.Stop();
            return;
        }

        Transform.Position = position + (Vector3.Normalize(to) * step);
    }

    private void SetWheels(bool turning)
    {
        for (var i = 0; i < wheels.Count; i++)
        {
            wheels[i].Enabled = turning;
        }
    }
}
