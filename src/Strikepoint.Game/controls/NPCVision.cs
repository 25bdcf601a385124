using System.Collections;
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Routines;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Controls;

/// <summary>
/// An enemy's sight: at a fixed interval it checks whether the player stands within its field of
/// view and can be reached by a ray, and remembers where it saw them last. The enemy behaviour
/// reads <see cref="isPlayerVisible"/> and <see cref="lastPlayerPosition"/>.
/// </summary>
public sealed class NPCVision : Component, ISightSensor
{
    public float visibilityCheckInterval = 0.1f;

    /// <summary>Full field of view in degrees; half of it on each side of forward.</summary>
    public float FOV = 100f;

    public float detectionRange = 30f;

    private Transform? player;

    public bool isPlayerVisible;

    public Vector3 lastPlayerPosition;

    bool ISightSensor.PlayerVisible => isPlayerVisible;

    Vector3 ISightSensor.LastPlayerPosition => lastPlayerPosition;

    /// <summary>
    /// Game time of the last check that saw the player. A ray that hits nothing leaves the flag
    /// standing, so the enemies tell a fresh sighting from an old one by this.
    /// </summary>
    public double LastSeenTime { get; private set; } = double.NegativeInfinity;

    /// <summary>Checks made so far (diagnostics and tests).</summary>
    public int ChecksRun { get; private set; }

    protected override void OnStarted()
    {
        player = World.Hierarchy.FindWithTag("Player")?.Transform;

        // The check runs on a companion of its own, so that switching this component off does
        // not stop it; only the object going inactive does.
        var host = Object.GetComponent<VisionRoutineHost>() ?? Object.AddComponent<VisionRoutineHost>();
        host.StartRoutine(VisibilityCheck(visibilityCheckInterval));
    }

    private IEnumerator VisibilityCheck(float visibilityCheckInterval)
    {
        var wait = Wait.Seconds(visibilityCheckInterval);
        while (true)
        {
            Check();
            yield return wait;
        }
    }

    private void Check()
    {
        ChecksRun++;
        if (player == null || player.Object.IsDestroyed)
        {
            return;
        }

        var position = Transform.Position;
        var d = player.Position - position;
        if (AngleDegrees(d, Transform.Forward) < FOV * 0.5f)
        {
            if (!World.Physics.Raycast(position, d, out var hit, detectionRange, Layers.DefaultRaycastLayers))
            {
                // Nothing within range on the line: the last result stands.
                return;
            }

            var body = hit.Collider.Object.GetComponentInParent<RigidBody>();
            var hitObject = body != null ? body.Object : hit.Object;
            if (hitObject.Tag == "Player")
            {
                isPlayerVisible = true;
                lastPlayerPosition = player.Position;
                LastSeenTime = World.Time.Time;
                return;
            }
        }

        isPlayerVisible = false;
    }

    /// <summary>The angle between two directions, 0 to 180, rounded so that a border case lands on the border.</summary>
    private static double AngleDegrees(Vector3 a, Vector3 b)
    {
        var la = Math.Sqrt(((double)a.X * a.X) + ((double)a.Y * a.Y) + ((double)a.Z * a.Z));
        var lb = Math.Sqrt(((double)b.X * b.X) + ((double)b.Y * b.Y) + ((double)b.Z * b.Z));
        if (la < 1e-12 || lb < 1e-12)
        {
            return 0.0;
        }

        var dot = (((double)a.X * b.X) + ((double)a.Y * b.Y) + ((double)a.Z * b.Z)) / (la * lb);
        var degrees = Math.Acos(Math.Clamp(dot, -1.0, 1.0)) * (180.0 / Math.PI);
        return Math.Round(degrees, 4);
    }
}
