using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Game.Play.Bodies;

/// <summary>
/// Moves a soldier's body from what its behaviour does: legs that walk or run with its speed,
/// the rifle carried low on patrol and raised while it hunts, a kick at each shot, a flinch at
/// each hit, a reload after a burst, and a body that folds as it falls when it dies. Both hands
/// stay on the rifle wherever it is. It only reads the behaviour, never steers it. Without a
/// behaviour (a companion) it walks and carries the rifle.
/// </summary>
public sealed class SoldierAnimator : Component
{
    public SoldierAI? ai;
    public BodyRig? rig;

    /// <summary>Shots after which it reloads, once the shooting pauses.</summary>
    public int burst = 8;

    private const float ReloadSeconds = 1.5f;
    private const float ReloadAfterQuiet = 0.5f;
    private const float CompanionWalk = 1.6f;
    private const float CompanionRun = 4.5f;

    private BodyMotion _motion;
    private float _aim;
    private float _recoil;
    private float _flinch;
    private float _flinchSide = 1f;
    private float _death;
    private float _reload;
    private float _sinceShot;
    private int _shots;
    private int _shotsSinceReload;
    private float _health = float.NaN;
    private float _time;

    protected override void OnFrame()
    {
        var dt = World.Time.DeltaTime;
        if (rig == null || dt <= 0f)
        {
            return;
        }

        _time += dt;
        if (ai != null)
        {
            Read(dt);
        }

        _motion.Step(Transform, dt, ai?.walkSpeed ?? CompanionWalk, ai?.chaseSpeed ?? CompanionRun);
        var dead = ai != null && ai.IsDead;
        var walk = dead ? 0f : _motion.Walk;
        LegCycle.Apply(rig, _motion.Phase, walk, _motion.Run, _death);
        var lean = (_motion.Run * 9f) + (_aim * 4f);
        var breathe = MathF.Sin(_time * 1.7f) * 1.2f * (1f - walk);
        var pitch = lean + breathe - (_flinch * 14f) - (_recoil * 4f) - (_death * 18f);
        rig.Spine.LocalRotation = EulerMath.FromEuler(new Vector3(pitch, _flinch * _flinchSide * 12f, _flinch * _flinchSide * -6f));
        rig.Head.LocalRotation = EulerMath.FromEuler(new Vector3((-pitch * 0.6f) - (_death * 25f), -_flinch * _flinchSide * 10f, 0f));
        SoldierHold.Apply(rig, _aim, _recoil, ReloadPhase(), _death);
        if (dead && _death >= 1f)
        {
            // The fall is over and the body lies still: nothing left to move.
            Enabled = false;
        }
    }

    private void Read(float dt)
    {
        var a = ai!;
        if (float.IsNaN(_health))
        {
            _health = a.health;
            _shots = a.ShotsFired;
        }

        if (a.health < _health - 0.01f && !a.IsDead)
        {
            _flinch = 1f;
            _flinchSide = -_flinchSide;
        }

        _health = a.health;
        _sinceShot += dt;
        if (a.ShotsFired != _shots)
        {
            _shots = a.ShotsFired;
            _recoil = 1f;
            _sinceShot = 0f;
            _shotsSinceReload++;
            _reload = 0f;
        }

        if (_reload <= 0f && _shotsSinceReload >= burst && _sinceShot > ReloadAfterQuiet && !a.IsDead)
        {
            _reload = ReloadSeconds;
            _shotsSinceReload = 0;
        }

        _reload = MathF.Max(0f, _reload - dt);
        _recoil = MathF.Max(0f, _recoil - (dt * 9f));
        _flinch = MathF.Max(0f, _flinch - (dt * 3.5f));
        var aimGoal = a.IsHunting && !a.IsDead ? 1f : 0f;
        _aim += Math.Clamp(aimGoal - _aim, -dt * 2.5f, dt * 5f);
        if (a.IsDead)
        {
            _death = MathF.Min(1f, _death + (dt * 1.6f));
        }
    }

    /// <summary>0 when not reloading, then 0 to 1 through the reload.</summary>
    private float ReloadPhase() => _reload <= 0f ? 0f : 1f - (_reload / ReloadSeconds);
}
