using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Effects;
using Strikepoint.Kit.Navigation;

namespace Strikepoint.Kit.Enemies;

/// <summary>
/// The second kind of enemy: a soldier that patrols (or guards its post), turns to and chases
/// the player from what its sight component tells, and shoots back. When it loses the player it
/// goes to where it saw them last, looks around there, and returns to its round. Its own shots go out through <see cref="ShotHit"/>
/// (the game decides what a hit on the player costs); hits on it come in through <see cref="ApplyHit"/>.
/// </summary>
public sealed class SoldierAI : Component, IDamageable
{
    public float health = 100f;

    /// <summary>What one of its shots takes off the player.</summary>
    public int damage = 6;

    /// <summary>Patrol points in world space, walked in a loop; none means it guards its post (where it starts).</summary>
    public Vector3[] patrolPoints = [];

    public float walkSpeed = 1.6f;
    public float chaseSpeed = 3.4f;
    public float attackRange = 20f;

    /// <summary>It stops closing in at this distance and holds its ground while shooting.</summary>
    public float holdDistance = 11f;

    public float fireInterval = 0.9f;

    /// <summary>Half-angle of its aim error in degrees.</summary>
    public float aimSpread = 4.5f;

    /// <summary>Seconds from first catching sight of the player to its first shot.</summary>
    public float reactionTime = 0.8f;

    public SceneObject? muzzle;
    public SceneObject? muzzleFlash;
    public AudioSource? audio;
    public EnemyDeath? death;

    /// <summary>The walkable area of the level (x, z), from the level data.</summary>
    public Vector2 areaMin = new(-1000f, -1000f);

    public Vector2 areaMax = new(1000f, 1000f);

    // Seconds held up by cover before it gives up on where it was going.
    private const float StallGiveUp = 1.5f;

    private ISightSensor? _sight;
    private Transform? _player;
    private EnemyMotion? _motion;
    private KitRandom? _random;
    private EnemyCeasefire? _ceasefire;
    private ShotEffects? _effects;
    private int _patrolIndex;
    private double _waitUntil;
    private double _nextShot;
    private double _flashOff = -1;
    private bool _hunting;
    private Vector3 _huntTarget;
    private Vector3 _post;
    private bool _sawPlayer;

    /// <summary>Every frame while it lives, before the kit's own work.</summary>
    public event Action<SoldierAI>? FrameStarting;

    /// <summary>One of its shots hit something (the player or the level).</summary>
    public event Action<SoldierAI, RaycastHit>? ShotHit;

    public bool IsDead { get; private set; }

    /// <summary>Alive until its health is gone, even before its death routine has run in its next frame.</summary>
    public bool IsAlive => !IsDead && health > 0f;

    public int ShotsFired { get; private set; }

    /// <summary>It is after the player (seen now, or on the way to where they were seen last).</summary>
    public bool IsHunting => _hunting;

    /// <summary>Takes a hit of the given damage and turns on whoever fired it.</summary>
    public void ApplyHit(float amount)
    {
        if (IsDead || amount <= 0f)
        {
            return;
        }

        health -= amount;
        if (_player != null)
        {
            _hunting = true;
            _huntTarget = _player.Position;
        }
    }

    void IDamageable.ApplyDamage(float amount) => ApplyHit(amount);

    /// <summary>Turns on the player as if fired upon: it makes for where the player stands now.</summary>
    public void Alert()
    {
        if (!IsDead && _player != null)
        {
            _hunting = true;
            _huntTarget = _player.Position;
        }
    }

    /// <summary>The death routine: the soldier stops at once, falls and is removed a while later.</summary>
    public void Die()
    {
        if (IsDead)
        {
            return;
        }

        IsDead = true;
        muzzleFlash?.SetActive(false);
        Enabled = false;
        death?.Play();
    }

    protected override void OnDestroyed() => ReserveFlash(false);

    protected override void OnStarted()
    {
        death ??= Object.GetComponent<EnemyDeath>();
        _sight = Object.GetComponentInChildren<ISightSensor>(includeInactive: true);
        _player = World.Hierarchy.FindWithTag("Player")?.Transform;
        _motion = new EnemyMotion(Transform) { AreaMin = areaMin, AreaMax = areaMax, Navigation = LevelNavigation.In(World) };
        _post = Transform.Position;
        _random = new KitRandom(KitRandom.SeedFor(Object.Name, Object.SceneNumber));
        _effects = World.FindComponent<ShotEffects>();
        _nextShot = World.Time.Time + 1.0;
        _ceasefire = EnemyCeasefire.Of(World);
        ReserveFlash(true);
    }

    protected override void OnFrame()
    {
        FrameStarting?.Invoke(this);
        if (IsDead)
        {
            return;
        }

        if (health <= 0f)
        {
            Die();
            return;
        }

        var dt = World.Time.DeltaTime;
        if (_motion == null || dt <= 0f)
        {
            return;
        }

        HideFlash();
        var sees = SightReport.SeesPlayer(_sight, World.Time.Time);
        if (sees && !_sawPlayer)
        {
            _nextShot = Math.Max(_nextShot, World.Time.Time + reactionTime);
        }

        _sawPlayer = sees;
        var held = EnemyCeasefire.Holds(_ceasefire);
        if (held)
        {
            // A foe watched all through the order is not shot the instant it lifts: the reaction
            // starts then, and a breath on top, so the player gets to move first.
            _nextShot = Math.Max(_nextShot, World.Time.Time + reactionTime + EnemyCeasefire.OpeningPause);
        }

        if (sees)
        {
            Engage(_sight!.LastPlayerPosition, held, dt);
        }
        else if (_hunting && !held)
        {
            Hunt(dt);
        }
        else
        {
            Patrol(dt);
        }
    }

    private void Engage(Vector3 seenAt, bool held, float dt)
    {
        _hunting = true;
        _huntTarget = seenAt;
        var distance = Vector3.Distance(Flat(seenAt), Flat(Transform.Position));
        var facing = _motion!.TurnToward(seenAt, dt, 12f);
        if (held)
        {
            return;
        }

        if (distance > holdDistance)
        {
            _motion.MoveToward(seenAt, chaseSpeed, holdDistance, dt);
        }

        if (facing && distance <= attackRange && World.Time.Time >= _nextShot)
        {
            Shoot();
        }
    }

    private void Hunt(float dt)
    {
        if (_motion!.MoveToward(_huntTarget, chaseSpeed, 1f, dt) || _motion.NoRoute || _motion.StalledSeconds > StallGiveUp)
        {
            // Nobody at the last place seen: look around there, then go back to the round.
            _motion.ClearStall();
            _hunting = false;
            _waitUntil = World.Time.Time + 2.0;
        }
    }

    private void Patrol(float dt)
    {
        if (World.Time.Time < _waitUntil)
        {
            return;
        }

        if (patrolPoints.Length == 0)
        {
            // A guard walks back to its post after a chase and stays there.
            if (_motion!.MoveToward(_post, walkSpeed, 0.5f, dt) || _motion.NoRoute || _motion.StalledSeconds > StallGiveUp)
            {
                _motion.ClearStall();
                _waitUntil = World.Time.Time + 1.2;
            }

            return;
        }

        var goal = patrolPoints[_patrolIndex % patrolPoints.Length];
        // A point it cannot get to (behind or under cover) counts as reached once it is held up.
        if (_motion!.MoveToward(goal, walkSpeed, 0.4f, dt) || _motion.NoRoute || _motion.StalledSeconds > StallGiveUp)
        {
            _motion.ClearStall();
            _patrolIndex = (_patrolIndex + 1) % patrolPoints.Length;
            _waitUntil = World.Time.Time + 1.2;
        }
    }

    private void Shoot()
    {
        _nextShot = World.Time.Time + (fireInterval * _random!.Range(0.85f, 1.25f));
        ShotsFired++;
        var from = muzzle != null ? muzzle.Transform.Position : Transform.Position + new Vector3(0f, 1.4f, 0f);
        var target = _player!.Position;
        var direction = Aim(target - from);
        audio?.PlayOneShot("shot_rifle", 0.6f);
        if (muzzleFlash != null)
        {
            muzzleFlash.SetActive(true);
            _flashOff = World.Time.Time + 0.06;
        }

        var hitSomething = World.Physics.Raycast(from, direction, out var hit, attackRange * 1.5f, KitLayers.EnemyShotMask);
        _effects?.Tracer(from, hitSomething ? hit.Point : from + (direction * attackRange));
        if (!hitSomething)
        {
            return;
        }

        ShotHit?.Invoke(this, hit);
        if (hit.Object.Layer != KitLayers.Player)
        {
            _effects?.Impact(hit, direction);
        }
    }

    private Vector3 Aim(Vector3 toTarget)
    {
        var forward = Vector3.Normalize(toTarget);
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, side);
        var angle = _random!.Range(0f, aimSpread) * (MathF.PI / 180f);
        var around = _random.Range(0f, MathF.PI * 2f);
        var offset = (side * MathF.Cos(around)) + (up * MathF.Sin(around));
        return Vector3.Normalize(forward + (offset * MathF.Tan(angle)));
    }

    private void HideFlash()
    {
        if (_flashOff >= 0 && World.Time.Time >= _flashOff)
        {
            _flashOff = -1;
            muzzleFlash?.SetActive(false);
        }
    }

    // The flash lies hidden between shots; the world keeps room for it to come on mid-fight.
    private void ReserveFlash(bool hold)
    {
        if (muzzleFlash?.GetComponent<MeshRenderer>() is { } flash)
        {
            World.ReserveTracked(flash, hold);
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
