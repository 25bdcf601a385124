using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Game.Play.Bodies;

/// <summary>
/// Moves a rusher's body from what its behaviour does: a walk back to its post, a charge with
/// pumping arms and the club held high, a flinch at each hit and a fold as it falls. The blow
/// itself is the behaviour's: it swings the joint under the right shoulder, and this animator
/// holds the shoulder raised while a blow is on.
/// </summary>
public sealed class RusherAnimator : Component
{
    public RusherAI? ai;
    public EnemyDamage? damage;
    public BodyRig? rig;

    private const float StrikeHold = 0.45f;

    private BodyMotion _motion;
    private float _flinch;
    private float _flinchSide = 1f;
    private float _death;
    private float _health = float.NaN;
    private int _strikes;
    private float _sinceStrike = float.MaxValue;
    private float _time;

    protected override void OnFrame()
    {
        var dt = World.Time.DeltaTime;
        if (ai == null || rig == null || dt <= 0f)
        {
            return;
        }

        _time += dt;
        Read(dt);
        _motion.Step(Transform, dt, ai.walkSpeed, ai.runSpeed);
        var walk = ai.IsDead ? 0f : _motion.Walk;
        var run = _motion.Run;
        LegCycle.Apply(rig, _motion.Phase, walk, run, _death);
        var sin = MathF.Sin(_motion.Phase);
        var breathe = MathF.Sin(_time * 1.9f) * 1.5f * (1f - walk);
        var pitch = (run * 14f) + breathe - (_flinch * 16f) - (_death * 20f);
        rig.Spine.LocalRotation = EulerMath.FromEuler(new Vector3(pitch, (sin * 6f * walk) + (_flinch * _flinchSide * 12f), 0f));
        rig.Head.LocalRotation = EulerMath.FromEuler(new Vector3((-pitch * 0.7f) - (_death * 25f), -_flinch * _flinchSide * 12f, 0f));
        var swing = LegCycle.Lerp(22f, 48f, run) * walk;
        var elbow = LegCycle.Lerp(25f, 95f, run * walk) + (_death * -20f);
        var spread = 8f + (_death * 25f);
        rig.ShoulderL.LocalRotation = EulerMath.FromEuler(new Vector3(swing * sin, 0f, -spread));
        rig.ElbowL.LocalRotation = EulerMath.FromEuler(new Vector3(-elbow, 0f, 0f));
        var raised = _sinceStrike < StrikeHold ? 1f - (_sinceStrike / StrikeHold) : 0f;
        var club = LegCycle.Lerp(-swing * sin, -70f, MathF.Max(raised, ai.IsAlerted ? 0.35f : 0f));
        rig.ShoulderR.LocalRotation = EulerMath.FromEuler(new Vector3(club, 0f, spread));
        rig.ElbowR.LocalRotation = EulerMath.FromEuler(new Vector3(-LegCycle.Lerp(elbow, 40f, raised), 0f, 0f));
        if (ai.IsDead && _death >= 1f)
        {
            Enabled = false;
        }
    }

    private void Read(float dt)
    {
        var health = damage?.health ?? 0f;
        if (float.IsNaN(_health))
        {
            _health = health;
            _strikes = ai!.Strikes;
        }

        if (health < _health - 0.01f && !ai!.IsDead)
        {
            _flinch = 1f;
            _flinchSide = -_flinchSide;
        }

        _health = health;
        _sinceStrike += dt;
        if (ai!.Strikes != _strikes)
        {
            _strikes = ai.Strikes;
            _sinceStrike = 0f;
        }

        _flinch = MathF.Max(0f, _flinch - (dt * 3.5f));
        if (ai.IsDead)
        {
            _death = MathF.Min(1f, _death + (dt * 1.6f));
        }
    }
}
