using System.Numerics;
using System.Runtime.CompilerServices;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Effects;

/// <summary>
/// What shooting leaves to see: tracers, what flies from each hit by the surface struck, bullet
/// holes that fade, spent cases, and grenade blasts with their flash, smoke and debris. Every
/// piece is made once and reused in turn, so that shooting allocates nothing.
/// </summary>
public sealed class ShotEffects : Component
{
    public int tracerCount = 24;
    public int particleCount = 240;
    public int bulletHoleCount = 64;
    public int explosionCount = 4;

    /// <summary>How fast a tracer flies, metres per second, and how long its streak is.</summary>
    public float tracerSpeed = 320f;
    public float tracerLength = 3.5f;

    /// <summary>How long a bullet hole stays before it fades, and how long the fading takes.</summary>
    public float bulletHoleSeconds = 12f;
    public float bulletHoleFade = 4f;

    public float explosionSeconds = 0.5f;

    private static readonly Color HoleColor = new(0.05f, 0.045f, 0.04f, 0.92f);
    private static readonly Color ScorchColor = new(0.06f, 0.05f, 0.045f, 0.8f);
    private static readonly Color Brass = new(0.85f, 0.65f, 0.25f);
    private static readonly Color Sand = new(0.6f, 0.55f, 0.45f);

    // What a falling case or a blast's debris lands on.
    private static readonly int FloorMask = Layers.DefaultRaycastLayers & ~KitLayers.EnemyMask & ~(1 << KitLayers.Player) & ~(1 << KitLayers.Item);

    // Cosmetic draws of their own, so that effects never shift the game's seeded results.
    private readonly KitRandom _random = new(0x51a7);
    private Tracers? _tracers;
    private ParticlePool? _particles;
    private BulletHoles? _holes;
    private Blasts? _blasts;

    public int ActiveTracers => _tracers?.ActiveCount ?? 0;

    public int ActiveHitMarks => _holes?.ActiveCount ?? 0;

    public int ActiveParticles => _particles?.ActiveCount ?? 0;

    public int ActiveExplosions => _blasts?.ActiveCount ?? 0;

    /// <summary>A streak of light flying from one point to another.</summary>
    public void Tracer(Vector3 from, Vector3 to) => _tracers?.Fire(from, to);

    /// <summary>A shot flying along <paramref name="along"/> struck something: what flies off it, and a hole where it can stay.</summary>
    public void Impact(in RaycastHit hit, Vector3 along)
    {
        if (_particles == null || _holes == null || hit.Object == null)
        {
            return;
        }

        var skin = ImpactSurfaces.SkinOf(hit.Object);
        var surface = ImpactSurfaces.Of(hit.Object, skin);
        var tint = skin?.Color.WithAlpha(1f) ?? Color.Grey;
        var normal = hit.Normal.LengthSquared() > 1e-6f ? Vector3.Normalize(hit.Normal) : Vector3.UnitY;
        var direction = along.LengthSquared() > 1e-6f ? Vector3.Normalize(along) : -normal;
        var point = hit.Point + (normal * 0.02f);
        ImpactBursts.Hit(_particles, _random, surface, point, normal, direction, tint, FloorBelow(point));

        // Soldiers move on and water closes: only solid, still things keep a hole.
        if (surface is not ImpactSurface.Flesh and not ImpactSurface.Water && hit.Object.GetComponentInParent<RigidBody>() == null)
        {
            _holes.Lay(hit.Point, normal, _random.Range(0.05f, 0.075f), HoleColor, bulletHoleSeconds, World.Time.Time, _random.Range(0f, MathF.Tau));
        }
    }

    /// <summary>A spent case thrown from the gun at <paramref name="position"/>.</summary>
    public void Shell(Vector3 position, Vector3 velocity)
    {
        _particles?.Emit(ParticleKinds.Shell, position, velocity, Brass, 1f, FloorBelow(position), _random);
    }

    /// <summary>A grenade's blast: fire and flash, smoke, debris, dust along the ground and a scorch on it.</summary>
    public void Explosion(Vector3 center, float radius)
    {
        if (_blasts == null || _particles == null || _holes == null)
        {
            return;
        }

        _blasts.Start(center, radius);
        var ground = Sand;
        var floor = center.Y - 0.1f;
        if (World.Physics.Raycast(center + (Vector3.UnitY * 0.5f), -Vector3.UnitY, out var below, 4f, FloorMask))
        {
            floor = below.Point.Y;
            ground = ImpactSurfaces.SkinOf(below.Object)?.Color.WithAlpha(1f) ?? Sand;
            _holes.Lay(below.Point, below.Normal, radius * 0.45f, ScorchColor, bulletHoleSeconds * 2f, World.Time.Time, _random.Range(0f, MathF.Tau));
        }

        ImpactBursts.Blast(_particles, _random, center, radius, ground, floor);
    }

    protected override void OnCreated()
    {
        _tracers = new Tracers(Object, tracerCount, tracerSpeed, tracerLength);
        _particles = new ParticlePool(Object, particleCount);
        _holes = new BulletHoles(Object, "BulletHole", bulletHoleCount, bulletHoleFade);
        _blasts = new Blasts(Object, explosionCount, explosionSeconds);

        // The surface word lists, the particle kinds and the burst colours are made now rather than
        // at the first hit of a fight (the runtime's room for statics is allocated with them).
        RuntimeHelpers.RunClassConstructor(typeof(ImpactSurfaces).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(ImpactBursts).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(ParticleKinds).TypeHandle);
    }

    protected override void OnFrame()
    {
        var dt = World.Time.DeltaTime;
        _tracers?.Step(dt);
        _particles?.Step(dt);
        _holes?.Step(World.Time.Time);
        _blasts?.Step(dt);
    }

    private float FloorBelow(Vector3 point) =>
        World.Physics.Raycast(point + (Vector3.UnitY * 0.05f), -Vector3.UnitY, out var below, 30f, FloorMask) ? below.Point.Y : point.Y - 30f;
}
