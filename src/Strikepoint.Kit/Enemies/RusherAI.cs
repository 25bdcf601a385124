using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Navigation;
using Strikepoint.Kit.Player;

namespace Strikepoint.Kit.Enemies;

/// <summary>
/// The first kind of enemy: it idles at its post until it sees or hears the player (or is hit),
/// then runs at them round whatever is in the way and strikes when close. When it has lost them
/// it runs to where it knew them last, gives up there and walks back to its post. Its health is
/// on <see cref="EnemyDamage"/>.
/// </summary>
public sealed class RusherAI : Component
{
    public EnemyDamage? damage;
    public EnemyDeath? death;
    public AudioSource? audio;

    /// <summary>The arm that swings at each blow.</summary>
    public SceneObject? arm;

    public float runSpeed = 4.6f;
    public float hearingRange = 7f;
    public float strikeRange = 1.6f;
    public float strikeDamage = 8f;
    public float strikeInterval = 1.1f;

    /// <summary>Seconds it stands and stares, once alerted, before it charges.</summary>
    public float reactionTime = 0.3f;

    /// <summary>Its pace on the way back to its post.</summary>
    public float walkSpeed = 1.8f;

    /// <summary>
    /// The area it guards (x, z), from the level data: it wakes when it sees the player within
    /// reach of it (or hears them, or is hit), and never leaves it.
    /// </summary>
    public Vector2 areaMin = new(-1000f, -1000f);

    public Vector2 areaMax = new(1000f, 1000f);

    private ISightSensor? _sight;
    private EnemyCeasefire? _ceasefire;
    private Transform? _player;
    private FPSPlayer? _playerBody;
    private EnemyMotion? _motion;
    private double _nextStrike;
    private float _swing;
    private double _chargeAt;
    private Vector3 _post;
    private Vector3 _lastKnown;
    private double _lastHitSeen = double.NegativeInfinity;
    private double _restUntil;

    /// <summary>How far beyond its area a rusher still takes a player it sees as its business.</summary>
    public const float WakeReach = 6f;

    // Seconds held up on the way before it gives up on where it was going.
    private const float StallGiveUp = 1.5f;

    public bool IsAlerted { get; private set; }

    public bool IsDead { get; private set; }

    public int Strikes { get; private set; }

    /// <summary>Knows where the player is, as if it had heard or seen them, and charges after its reaction time.</summary>
    public void Alert()
    {
        if (IsDead || _player == null)
        {
            return;
        }

        if (!IsAlerted)
        {
            _chargeAt = World.Time.Time + reactionTime;
        }

        IsAlerted = true;
        _lastKnown = _player.Position;
    }

    protected override void OnStarted()
    {
        damage ??= Object.GetComponent<EnemyDamage>();
        death ??= Object.GetComponent<EnemyDeath>();
        _sight = Object.GetComponentInChildren<ISightSensor>(includeInactive: true);
        var player = World.Hierarchy.FindWithTag("Player");
        _player = player?.Transform;
        _playerBody = player?.GetComponent<FPSPlayer>();
        _motion = new EnemyMotion(Transform) { AreaMin = areaMin, AreaMax = areaMax, TurnSpeed = 360f, Navigation = LevelNavigation.In(World) };
        _post = Transform.Position;
        _ceasefire = EnemyCeasefire.Of(World);
    }

    protected override void OnFrame()
    {
        if (damage == null || _motion == null)
        {
            return;
        }

        if (damage.health <= 0f)
        {
            Die();
            return;
        }

        var dt = World.Time.DeltaTime;
        if (_player == null || dt <= 0f)
        {
            return;
        }

        var toPlayer = _player.Position - Transform.Position;
        toPlayer.Y = 0f;
        var distance = toPlayer.Length();
        var seen = SightReport.SeesPlayer(_sight, World.Time.Time) && Guards(_player.Position);
        var hit = damage.LastHitTime > _lastHitSeen;
        _lastHitSeen = damage.LastHitTime;
        var knows = seen || hit || distance <= hearingRange;
        if (knows)
        {
            if (!IsAlerted)
            {
                _chargeAt = World.Time.Time + reactionTime;
            }

            IsAlerted = true;
            _lastKnown = seen ? _sight!.LastPlayerPosition : _player.Position;
        }

        if (!IsAlerted)
        {
            ReturnToPost(dt);
            return;
        }

        if (EnemyCeasefire.Holds(_ceasefire))
        {
            // Its reaction starts when the order lifts, not when it first knew of the player.
            _chargeAt = Math.Max(_chargeAt, World.Time.Time + reactionTime);
        }

        if (World.Time.Time < _chargeAt || EnemyCeasefire.Holds(_ceasefire))
        {
            _motion.TurnToward(_player.Position, dt);
            return;
        }

        if (_playerBody != null && _playerBody.IsDead)
        {
            return;
        }

        var arrived = _motion.MoveToward(knows ? _player.Position : _lastKnown, runSpeed, strikeRange * 0.8f, dt);
        if (distance <= strikeRange)
        {
            _motion.TurnToward(_player.Position, dt);
            Strike(arrived);
        }
        else if (!knows && (arrived || _motion.NoRoute || _motion.StalledSeconds > StallGiveUp))
        {
            // Nobody where it knew them last: it gives up and goes back after a moment.
            IsAlerted = false;
            _motion.ClearStall();
            _restUntil = World.Time.Time + 1.5;
        }

        SwingArm(dt);
    }

    private bool Guards(Vector3 p) =>
        p.X >= areaMin.X - WakeReach && p.X <= areaMax.X + WakeReach && p.Z >= areaMin.Y - WakeReach && p.Z <= areaMax.Y + WakeReach;

    private void ReturnToPost(float dt)
    {
        if (World.Time.Time < _restUntil)
        {
            return;
        }

        if (_motion!.MoveToward(_post, walkSpeed, 0.5f, dt) || _motion.NoRoute || _motion.StalledSeconds > StallGiveUp)
        {
            _motion.ClearStall();
            _restUntil = World.Time.Time + 1.0;
        }
    }

    private void Strike(bool close)
    {
        var now = World.Time.Time;
        if (!close || now < _nextStrike)
        {
            return;
        }

        _nextStrike = now + strikeInterval;
        _swing = 1f;
        Strikes++;
        audio?.PlayOneShot("knife", 0.7f);
        _playerBody?.TakeDamage(strikeDamage);
        _playerBody?.NoteHitFrom(Transform.Position);
    }

    private void SwingArm(float dt)
    {
        if (arm == null || _swing <= 0f)
        {
            return;
        }

        _swing = MathF.Max(0f, _swing - (dt * 3f));
        arm.Transform.LocalEulerAngles = new Vector3(-110f * MathF.Sin(_swing * MathF.PI), 0f, 0f);
    }

    private void Die()
    {
        if (IsDead)
        {
            return;
        }

        IsDead = true;
        Enabled = false;
        death?.Play();
    }
}
