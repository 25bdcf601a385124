using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play.Bodies;

/// <summary>
/// The legs' stride and the hips' bob for a phase of the step cycle, blended from standing
/// (both weights 0) through walking to running; <paramref name="kneel"/> folds both knees (a
/// body going down).
/// </summary>
public static class LegCycle
{
    private const float WalkSwing = 24f * EulerMath.Deg2Rad;
    private const float RunSwing = 42f * EulerMath.Deg2Rad;
    private const float WalkKnee = 38f * EulerMath.Deg2Rad;
    private const float RunKnee = 85f * EulerMath.Deg2Rad;
    private const float WalkBob = 0.025f;
    private const float RunBob = 0.06f;

    /// <summary>How far a body goes in one cycle of two steps, walking and running.</summary>
    public static float CycleLength(float run) => 1.5f + (run * 1.1f);

    public static void Apply(BodyRig rig, float phase, float walk, float run, float kneel)
    {
        var swing = Lerp(WalkSwing, RunSwing, run) * walk;
        var knee = Lerp(WalkKnee, RunKnee, run) * walk;
        var (sin, cos) = MathF.SinCos(phase);
        var bob = Lerp(WalkBob, RunBob, run) * walk * sin * sin;
        var fold = kneel * 55f * EulerMath.Deg2Rad;
        rig.Hips.LocalPosition = new Vector3(0f, BodyMeasures.HipHeight - bob - (kneel * 0.18f), 0f);
        rig.HipL.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (-swing * sin) - (fold * 0.6f));
        rig.HipR.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (swing * sin) - (fold * 0.6f));
        rig.KneeL.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (knee * MathF.Max(0f, cos)) + (knee * 0.12f) + fold);
        rig.KneeR.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (knee * MathF.Max(0f, -cos)) + (knee * 0.12f) + fold);
    }

    public static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
