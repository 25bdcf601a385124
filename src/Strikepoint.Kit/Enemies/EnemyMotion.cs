using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Kit.Enemies;

/// <summary>
/// Walking for enemies: over the level's navigation, along a route round props and walls and
/// on the height of the ground underfoot; without it, turning toward the goal, feeling ahead
/// now and then for walls and keeping to the area the level gives them. Either way no step goes
/// into anything solid (a blocked step slides along the obstacle instead).
/// </summary>
public sealed class EnemyMotion
{
    private const float ProbeInterval = 0.25f;
    private const float ProbeLength = 1.1f;

    // The body is felt as one ball from knee to chest: low cover stops it as well as walls.
    private const float BodyRadius = 0.45f;

    // On a route the grid already keeps the way clear of props by the body's width; the step
    // check then only keeps the body out of them, so a line past a prop's corner does not stop it.
    private const float GuidedBodyRadius = 0.3f;
    private const float BodyHeight = 0.8f;

    // A look this much wider than the body clears the walker until it has moved that far again,
    // so open ground costs one look every few steps instead of one a frame.
    private const float ClearSlack = 0.35f;

    private static readonly int WallMask = Layers.DefaultRaycastLayers & ~KitLayers.EnemyMask & ~(1 << KitLayers.Player) & ~(1 << KitLayers.Item);

    // Held up this long on a route, the walker drops it and finds a fresh one from where it stands.
    private const float RerouteAfter = 0.6f;

    private readonly Transform _transform;
    // Room for a crowd pressing round, so that touching more walls and bodies never grows it mid-fight.
    private readonly List<Collider> _touching = new(32);
    private readonly NavAgent _agent = new();
    private float _radius = BodyRadius;
    private Vector3 _clearAt;
    private bool _cleared;
    private float _probeTimer;
    private float _detour;
    private float _detourTimer;
    private float _detourSide = 1f;

    public EnemyMotion(Transform transform) => _transform = transform;

    /// <summary>The area the enemy may walk in (x, z).</summary>
    public Vector2 AreaMin { get; set; } = new(-1000f, -1000f);

    public Vector2 AreaMax { get; set; } = new(1000f, 1000f);

    public float TurnSpeed { get; set; } = 240f;

    /// <summary>The level's navigation; null walks the old way, straight at the goal.</summary>
    public LevelNavigation? Navigation { get; set; }

    /// <summary>How the last step went: along the navigation, free, or with no way to the goal.</summary>
    public NavStatus Route { get; private set; } = NavStatus.Free;

    /// <summary>The last goal asked for cannot be reached on foot.</summary>
    public bool NoRoute => Route == NavStatus.NoRoute;

    /// <summary>Seconds the walker has been held up by something solid without getting anywhere.</summary>
    public float StalledSeconds { get; private set; }

    /// <summary>Forgets the hold-up, for a walker that turns to a new goal.</summary>
    public void ClearStall() => StalledSeconds = 0f;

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
            StalledSeconds = 0f;
            return true;
        }

        Route = _agent.Steer(Navigation, position, point, dt, out var heading);
        if (Route == NavStatus.NoRoute)
        {
            StalledSeconds += dt;
            return false;
        }

        var guided = Route != NavStatus.Free;
        Vector3 direction;
        float reach;
        if (guided)
        {
            // On the grid the way is known: head along it while the body turns to it.
            TurnToward(heading, dt, 60f);
            direction = heading - position;
            direction.Y = 0f;
            reach = MathF.Min(direction.Length(), distance - (stopDistance * 0.5f));
        }
        else
        {
            TurnToward(point, dt, 60f);
            Probe(position, dt);
            direction = _transform.Forward;
            direction.Y = 0f;
            reach = distance;
        }

        if (direction.LengthSquared() < 1e-6f || reach <= 0f)
        {
            return false;
        }

        direction = Vector3.Normalize(direction);
        var step = direction * MathF.Min(speed * dt, reach);
        _radius = guided ? GuidedBodyRadius : BodyRadius;
        if (!IsClear(position + step) && Blocked(position + step, out var normal))
        {
            // Slide along what is in the way; a corner or a head-on wall stops the step. A body
            // that already stands in something (placed there) may walk on, so it gets out.
            var into = Vector3.Dot(step, normal);
            if (into < 0f)
            {
                step -= normal * into;
            }

            if ((step.LengthSquared() < 1e-8f || Blocked(position + step, out _)) && !Blocked(position, out _))
            {
                HeldUp(dt, guided);
                return false;
            }
        }

        // Sliding slowly along a wall counts as held up as well.
        if (step.Length() < 0.5f * MathF.Min(speed * dt, reach))
        {
            HeldUp(dt, guided);
        }
        else
        {
            StalledSeconds = 0f;
        }

        var next = position + step;
        if (guided)
        {
            next.Y = GroundUnder(next, position.Y);
        }
        else
        {
            next.X = Math.Clamp(next.X, AreaMin.X, AreaMax.X);
            next.Z = Math.Clamp(next.Z, AreaMin.Y, AreaMax.Y);
        }

        _transform.Position = next;
        return false;
    }

    private void HeldUp(float dt, bool guided)
    {
        StalledSeconds += dt;
        if (guided && StalledSeconds > RerouteAfter)
        {
            _agent.Reset();
        }
    }

    /// <summary>The walking surface under the point on the grid, or the height it had when the grid knows none there.</summary>
    private float GroundUnder(Vector3 p, float current)
    {
        var grid = Navigation?.Grid;
        var cell = grid?.CellAt(p) ?? -1;
        if (grid == null || !grid.IsWalkable(cell))
        {
            return current;
        }

        var h = grid.HeightOf(cell);
        return MathF.Abs(h - current) <= NavGrid.MaxStep * 2f ? h : current;
    }

    /// <summary>True when nothing solid can be within reach of the body at <paramref name="at"/>.</summary>
    private bool IsClear(Vector3 at)
    {
        if (_cleared && Vector3.DistanceSquared(at, _clearAt) < ClearSlack * ClearSlack)
        {
            return true;
        }

        _cleared = !Touches(at, _radius + ClearSlack);
        _clearAt = at;
        return _cleared;
    }

    private bool Touches(Vector3 at, float radius)
    {
        _touching.Clear();
        _transform.Object.World.Physics.OverlapSphere(at + new Vector3(0f, BodyHeight, 0f), radius, _touching, WallMask);
        for (var i = 0; i < _touching.Count; i++)
        {
            var c = _touching[i];
            if (!c.IsTrigger && c is not CharacterMover && c.Object != _transform.Object)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when the body standing at <paramref name="at"/> would touch something solid; <paramref name="normal"/> points flat away from it.</summary>
    private bool Blocked(Vector3 at, out Vector3 normal)
    {
        normal = Vector3.Zero;
        var center = at + new Vector3(0f, BodyHeight, 0f);
        _touching.Clear();
        _transform.Object.World.Physics.OverlapSphere(center, _radius, _touching, WallMask);
        var found = false;
        for (var i = 0; i < _touching.Count; i++)
        {
            var c = _touching[i];
            if (c.IsTrigger || c is CharacterMover || c.Object == _transform.Object)
            {
                continue;
            }

            var away = center - c.ClosestPoint(center);
            away.Y = 0f;
            normal += away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.Zero;
            found = true;
        }

        if (found)
        {
            normal = normal.LengthSquared() > 1e-8f ? Vector3.Normalize(normal) : Vector3.Zero;
        }

        return found;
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
