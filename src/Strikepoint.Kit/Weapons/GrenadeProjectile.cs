/*
 * Runs one reusable grenade from throw to blast. Launch stores the blast values, switches the
 * object on and sets the moment of explosion; OnFrame compares that moment with world time and
 * calls Explode. Explode damages what the physics query finds, plays the effects and switches the
 * object off, which leaves it ready for another Launch. The scratch list and array are kept
 * between blasts and refilled each time.
 */
using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Effects;

namespace Strikepoint.Kit.Weapons;

/// <summary>A thrown grenade: bounces as a rigid body and explodes when its fuse runs out.</summary>
public sealed class GrenadeProjectile : Component
{
    /// <summary>
    /// Upper limit on distinct targets per blast, and the length of _hurt; further targets are
    /// skipped.
    /// </summary>
    private const int MaxTargets = 48;

    private readonly List<Collider> _overlaps = new(64);
    private readonly IDamageable[] _hurt = new IDamageable[MaxTargets];
    private RigidBody? _body;
    private double _explodeAt;
    private float _damage;
    private float _radius;

    public ShotEffects? effects;
    public AudioSource? audio;

    /// <summary>Targets hurt by the last explosion.</summary>
    public int LastHurtCount { get; private set; }

    public void Launch(Vector3 position, Vector3 velocity, float damage, float radius, float fuse)
    {
        Transform.Position = position;
        _damage = damage;
        _radius = radius;
        Object.SetActive(true);
        _body ??= Object.GetComponent<RigidBody>();
        if (_body != null)
        {
            _body.Velocity = velocity;
        }

        // An absolute world time, so each Launch restarts the fuse in full.
        _explodeAt = World.Time.Time + fuse;
    }

    /// <summary>Hurts every damageable within the radius, less with distance, and plays the blast.</summary>
    public void Explode()
    {
        var center = Transform.Position;
        _overlaps.Clear();
        World.Physics.OverlapSphere(center, _radius, _overlaps);
        var hurt = 0;
        for (var i = 0; i < _overlaps.Count; i++)
        {
            var c = _overlaps[i];
            if (c.IsTrigger)
            {
                continue;
            }

            var target = c.Object.GetComponentInParent<IDamageable>();
            // A target can own several colliders, so it is hurt only once, by the first of them in
            // the overlap list. The limit check keeps the write to _hurt below within the array.
            if (target == null || !target.IsAlive || Contains(target, hurt) || hurt >= MaxTargets)
            {
                continue;
            }

            _hurt[hurt++] = target;
            // Distance runs to the nearest point of the collider, not its centre, so large targets
            // are not under-hurt. With damage 160 and radius 7, a surface 3.5 away takes 80.
            var amount = GrenadeDamage.At(Vector3.Distance(c.ClosestPoint(center), center), _damage, _radius);
            if (amount > 0f)
            {
                target.ApplyDamage(amount);
            }
        }

        LastHurtCount = hurt;
        // Drops the references so that a waiting grenade does not keep dead targets in memory.
        Array.Clear(_hurt, 0, hurt);
        effects?.Explosion(center, _radius);
        audio?.PlayOneShot("explosion");
        Object.SetActive(false);
    }

    protected override void OnCreated() => _body = Object.GetComponent<RigidBody>();

    protected override void OnFrame()
    {
        if (World.Time.Time >= _explodeAt)
        {
            Explode();
        }
    }

    /// <summary>
    /// Looks only at the first count entries, those filled so far in this blast, and compares by
    /// identity.
    /// </summary>
    private bool Contains(IDamageable target, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(_hurt[i], target))
            {
                return true;
            }
        }

        return false;
    }
}
