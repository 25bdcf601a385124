/*
 * Draws short-lived shot visuals from three rings of reusable objects built in OnCreated; until
 * then the effect methods do nothing. Tracer, HitMark and Explosion each take a slot with an end
 * time in game time, then place and scale it. OnFrame hides what is due and rescales the blasts
 * still showing.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Kit.Effects;

/// <summary>
/// Tracers, hit marks and blasts, made once and reused in turn, so that shooting allocates
/// nothing. Each effect hides itself when its time is up.
/// </summary>
public sealed class ShotEffects : Component
{
    /// <summary>
    /// The counts are read once, in OnCreated, so later changes do not resize the rings; the
    /// durations are read as effects are shown.
    /// </summary>
    public int tracerCount = 16;
    public int hitMarkCount = 40;
    public int explosionCount = 4;

    public float tracerSeconds = 0.05f;
    public float hitMarkSeconds = 8f;
    public float explosionSeconds = 0.4f;

    private static readonly Color TracerColor = new(1f, 0.88f, 0.45f);
    private static readonly Color MarkColor = new(0.08f, 0.08f, 0.08f);
    private static readonly Color BloodColor = new(0.6f, 0.05f, 0.05f);
    private static readonly Color BlastColor = new(1f, 0.55f, 0.15f);

    private EffectSlots? _tracers;
    private EffectSlots? _marks;
    private EffectSlots? _blasts;
    /// <summary>
    /// The radius asked for by each blast, under the same index as its slot.
    /// </summary>
    private float[] _blastRadius = [];

    public int ActiveTracers => _tracers?.ActiveCount ?? 0;

    public int ActiveHitMarks => _marks?.ActiveCount ?? 0;

    public int ActiveExplosions => _blasts?.ActiveCount ?? 0;

    /// <summary>A streak of light from one point to another, for a moment.</summary>
    public void Tracer(Vector3 from, Vector3 to)
    {
        var d = to - from;
        var length = d.Length();
        // Skipping very short streaks also keeps the division by length below away from zero.
        if (_tracers == null || length < 0.05f)
        {
            return;
        }

        var o = _tracers.Take(World.Time.Time + tracerSeconds);
        // Centred halfway and stretched by the full length along its facing axis: a 10 unit shot
        // puts the box 5 units along.
        o.Transform.Position = from + (d * 0.5f);
        o.Transform.Rotation = EulerMath.LookRotation(d / length, Vector3.UnitY);
        o.Transform.LocalScale = new Vector3(0.014f, 0.014f, length);
    }

    /// <summary>A mark on what a bullet hit; red on enemies.</summary>
    public void HitMark(Vector3 point, Vector3 normal, bool onEnemy)
    {
        if (_marks == null)
        {
            return;
        }

        var o = _marks.Take(World.Time.Time + (onEnemy ? 0.3f : hitMarkSeconds));
        // A near-zero normal cannot be normalised, so straight up is used instead.
        var n = normal.LengthSquared() > 1e-6f ? Vector3.Normalize(normal) : Vector3.UnitY;
        // Lifted slightly off the surface so the thin box is not centred in its plane.
        o.Transform.Position = point + (n * 0.01f);
        o.Transform.Rotation = EulerMath.LookRotation(n, Vector3.UnitY);
        o.Transform.LocalScale = onEnemy ? new Vector3(0.18f, 0.18f, 0.05f) : new Vector3(0.1f, 0.1f, 0.01f);
        // The slot may last have marked the other kind of target, so its colour is set on each
        // use.
        var mesh = o.GetComponent<MeshRenderer>();
        if (mesh != null)
        {
            mesh.Color = onEnemy ? BloodColor : MarkColor;
        }
    }

    /// <summary>A ball of fire that grows for a moment.</summary>
    public void Explosion(Vector3 center, float radius)
    {
        if (_blasts == null)
        {
            return;
        }

        // Read before Take, which moves the ring on; afterwards it would name a different slot.
        var index = _blasts.NextIndex;
        var o = _blasts.Take(World.Time.Time + explosionSeconds);
        _blastRadius[index] = radius;
        o.Transform.Position = center;
        o.Transform.LocalScale = new Vector3(0.5f);
    }

    protected override void OnCreated()
    {
        _tracers = new EffectSlots(Object, "Tracer", tracerCount, MeshShape.Box, TracerColor, unlit: true);
        _marks = new EffectSlots(Object, "HitMark", hitMarkCount, MeshShape.Box, MarkColor, unlit: false);
        _blasts = new EffectSlots(Object, "Explosion", explosionCount, MeshShape.Sphere, BlastColor, unlit: true);
        _blastRadius = new float[explosionCount];
    }

    protected override void OnFrame()
    {
        var now = World.Time.Time;
        _tracers?.Expire(now);
        _marks?.Expire(now);
        if (_blasts == null)
        {
            return;
        }

        // Expiring first means each blast still active below has time left.
        _blasts.Expire(now);
        for (var i = 0; i < _blasts.Count; i++)
        {
            var o = _blasts.Slot(i);
            if (!o.ActiveSelf)
            {
                continue;
            }

            // The fraction left falls from 1 toward 0, so growth is fast at first and then slows.
            // For radius 5 at half time the size is 5 * 0.7 * (1 - 0.25) = 2.625, nearing 3.5 at
            // the end; the floor of 0.5 matches the starting scale.
            var left = (float)(_blasts.EndTime(i) - now) / explosionSeconds;
            var size = _blastRadius[i] * 0.7f * (1f - (left * left));
            o.Transform.LocalScale = new Vector3(MathF.Max(0.5f, size));
        }
    }
}
