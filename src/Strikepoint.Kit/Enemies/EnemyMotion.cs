using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Enemies;

/// <summary>
/// Walking on flat ground for enemies: turn toward a goal, step toward it, feel ahead now and
/// then for walls and go round them, and never leave the area the level gives them.
/// </summary>
public sealed class EnemyMotion
{
    private const float ProbeInterval = 0.25f;
    private const float ProbeLength = 1.1f;

    private static readonly int WallMask = Layers.DefaultRaycastLayers & ~KitLayers.EnemyMask & ~(1 << KitLayers.Player) & ~(1 << KitLayers.Item);

    private readonly Transform _transform;
    private float _probeTimer;
    private float _detour;
    private float _detourTimer;
    private float _detourSide = 1f;

    public EnemyMotion(Transform transform) => _transform = transform;

    /// <summary>The area the enemy may walk in (x, z).</summary>
    public Vector2 AreaMin { get; set; } = new(-1000f, -1000f);

    public Vector2 AreaMax { get; set; } = new(1000f, 1000f);

    public float TurnSpeed { get; set; } = 240f;

    /// <summary>Turns toward the point at the turn speed; true when facing it within the tolerance.</summary>
    public bool TurnToward(Vector3 point, float dt, float toleranceDegrees = 10f)
    {
        var d = point - _transform.Position;
        d.Y = 0f;
        if (d.LengthSquared() < 1e-4f)
        {
            return true;
        }

        var want = MathF.Atan2(d.X, d.Z) * EulerMath.Rad2Deg;
        var yaw = _transform.LocalEulerAngles.Y;
        var delta = EulerMath.DeltaAngle(yaw, want + _detour);
        var step = TurnSpeed * dt;
        yaw += Math.Clamp(delta, -step, step);
        _transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return MathF.Abs(EulerMath.DeltaAngle(yaw, want)) <= toleranceDegrees;
    }

    /// <summary>Turns and walks toward the point; true once within <paramref name="stopDistance"/>.</summary>
    public bool MoveToward(Vector3 point, float speed, float stopDistance, float dt)
    {
        var position = _transform.Position;
        var d = point - position;
        d.Y = 0f;
        var distance = d.Length();
        if (distance <= stopDistance)
        {
            return true;
        }

        TurnToward(point, dt, 60f);
        Probe(position, dt);
        var forward = _transform.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() < 1e-6f)
        {
            return false;
        }

        forward = Vector3.Normalize(forward);
        var next = position + (forward * MathF.Min(speed * dt, distance));
        next.X = Math.Clamp(next.X, AreaMin.X, AreaMax.X);
        next.Z = Math.Clamp(next.Z, AreaMin.Y, AreaMax.Y);
        _transform.Position = next;
        return false;
    }

    private void Probe(Vector3 position, float dt)
    {
        if (_detourTimer > 0f)
        {
            _detourTimer -= dt;
            if (_detourTimer <= 0f)
            {
                _detour = 0f;
            }
        }

        _probeTimer -= dt;
        if (_probeTimer > 0f)
        {
            return;
        }

        _probeTimer = ProbeInterval;
        var origin = position + new Vector3(0f, 0.7f, 0f);
        var forward = _transform.Forward;
        forward.Y = 0f;
        if (_transform.Object.World.Physics.Raycast(origin, forward, out _, ProbeLength, WallMask))
        {
            // Something solid ahead: walk off at an angle for a moment, alternating sides.
            _detourSide = -_detourSide;
            _detour = 75f * _detourSide;
            _detourTimer = 0.8f;
        }
    }
}
