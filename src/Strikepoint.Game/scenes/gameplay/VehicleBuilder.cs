/*
 * Assembles the truck at the route's start, facing its end, and gives VehicleDrive the
 * destination, the speed and the six wheels. Parts are placed in the truck's own space, with +z as
 * the front and y 0 as the ground, so they follow when the root moves or turns. The body's
 * collider goes back to the caller.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play.Missions;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The vehicle mission's truck: cab, canvas-covered bed, six wheels that turn while it drives, and its solid body.</summary>
public static class VehicleBuilder
{
    private static readonly Color Olive = new(0.33f, 0.37f, 0.22f);
    private static readonly Color Canvas = new(0.45f, 0.43f, 0.3f);
    private static readonly Color Tyre = new(0.1f, 0.1f, 0.1f);
    private static readonly Color Glass = new(0.25f, 0.32f, 0.38f);

    /// <returns>The collider that gets the mission's start message.</returns>
    public static Collider Build(SceneObject parent, VehicleRoute route)
    {
        var truck = new SceneObject(parent.World, "Truck", parent);
        truck.Transform.Position = route.From;
        var heading = route.To - route.From;
        // Yaw comes from X and Z alone, so a route that climbs still leaves the truck level. A
        // heading of (10, 0, 0) gives Atan2(10, 0), which is 90 degrees; equal ends give 0.
        truck.Transform.EulerAngles = new Vector3(0f, MathF.Atan2(heading.X, heading.Z) * (180f / MathF.PI), 0f);
        ModelParts.Box(truck, "Cab", new Vector3(0f, 1.35f, 2.1f), new Vector3(2.2f, 1.5f, 1.6f), Olive);
        ModelParts.Box(truck, "Windscreen", new Vector3(0f, 1.65f, 2.91f), new Vector3(1.9f, 0.6f, 0.04f), Glass);
        ModelParts.Box(truck, "Chassis", new Vector3(0f, 0.75f, 0f), new Vector3(2.2f, 0.4f, 5.6f), ModelParts.Shade(Olive, 0.7f));
        ModelParts.Box(truck, "Bed", new Vector3(0f, 1.6f, -0.8f), new Vector3(2.3f, 1.6f, 3.6f), Canvas);
        var drive = truck.AddComponent<VehicleDrive>();
        drive.destination = route.To;
        drive.speed = route.Speed;
        for (var i = 0; i < 6; i++)
        {
            // Even i is the left side and odd the right, while i / 2 picks the axle: i = 3 gives x
            // 1.1 and z -0.6, the right middle wheel.
            var x = i % 2 == 0 ? -1.1f : 1.1f;
            var z = (i / 2) switch { 0 => 1.9f, 1 => -0.6f, _ => -1.9f };
            var hub = ModelParts.Group(truck, "Wheel", new Vector3(x, 0.5f, z));
            // The roll lays the cylinder's upright axis along the axle, so the wheel has to turn
            // about its own Y, as set below.
            hub.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
            ModelParts.Part(hub, "Tyre", MeshShape.Cylinder, Vector3.Zero, new Vector3(1f, 0.35f, 1f), Tyre);
            // The rim is a flat bar, not a disc, so the turning shows; at 0.37 it stands 0.01 out
            // of the tyre on each side.
            ModelParts.Box(hub, "Rim", Vector3.Zero, new Vector3(0.5f, 0.37f, 0.12f), ModelParts.Shade(Olive, 1.2f));
            var wheel = hub.AddComponent<WheelMover>();
            wheel.Y = true;
            wheel.turnSpeed = 8f;
            drive.wheels.Add(wheel);
        }

        // One box from the ground to 2.6 high stands for the whole truck; its half length of 2.9
        // ends level with the cab's front.
        return ModelParts.Solid(truck, new Vector3(0f, 1.3f, 0f), new Vector3(2.3f, 2.6f, 5.8f));
    }
}
