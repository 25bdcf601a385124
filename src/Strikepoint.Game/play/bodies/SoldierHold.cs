using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play.Bodies;

/// <summary>
/// Where a soldier's rifle is (in the spine's space) and how its arms reach it: low across the
/// body on patrol, at the shoulder to aim, kicked back by a shot, tipped over while the left hand
/// pulls the magazine and brings a new one from the belt, sagging when the body falls.
/// </summary>
public static class SoldierHold
{
    /// <summary>The right hand's grip and the left hand's hold on the rifle, in its own space.</summary>
    public static readonly Vector3 GripR = new(0f, -0.08f, -0.02f);

    public static readonly Vector3 GripL = new(0f, -0.05f, 0.3f);

    /// <summary>Where the magazine sits on the rifle, and the pouch on the belt (spine space).</summary>
    public static readonly Vector3 Magazine = new(0f, -0.16f, 0.13f);

    private static readonly Vector3 Pouch = new(-0.16f, 0.02f, 0.16f);

    private static readonly Vector3 AimAt = new(0.12f, 0.44f, 0.12f);
    private static readonly Vector3 CarryAt = new(0.03f, 0.25f, 0.19f);
    private static readonly Quaternion AimTurn = Quaternion.Identity;
    private static readonly Quaternion CarryTurn = EulerMath.FromEuler(new Vector3(24f, -35f, -10f));
    private static readonly Quaternion FallenTurn = EulerMath.FromEuler(new Vector3(60f, -20f, 30f));
    private static readonly Vector3 PoleR = new(1f, -1.2f, -0.3f);
    private static readonly Vector3 PoleL = new(-1f, -1.2f, -0.2f);

    public static void Apply(BodyRig rig, float aim, float recoil, float reload, float death)
    {
        if (rig.Weapon == null)
        {
            return;
        }

        var at = Vector3.Lerp(CarryAt, AimAt, aim) + new Vector3(0f, recoil * 0.015f, -recoil * 0.07f);
        var turn = Quaternion.Slerp(CarryTurn, AimTurn, aim) * EulerMath.FromEuler(new Vector3(-recoil * 7f, 0f, 0f));
        var tip = MathF.Sin(MathF.Min(1f, reload * 1.2f) * MathF.PI);
        if (tip > 0f)
        {
            turn *= EulerMath.FromEuler(new Vector3(8f * tip, 0f, 30f * tip));
            at += new Vector3(-0.03f, -0.05f, 0f) * tip;
        }

        if (death > 0f)
        {
            turn = Quaternion.Slerp(turn, FallenTurn, death);
            at = Vector3.Lerp(at, new Vector3(0.15f, 0.1f, 0.2f), death);
        }

        rig.Weapon.LocalPosition = at;
        rig.Weapon.LocalRotation = turn;
        var right = at + Vector3.Transform(GripR, turn);
        var left = at + Vector3.Transform(GripL, turn);
        if (reload > 0f)
        {
            left = ReloadHand(at, turn, left, reload);
        }

        Reach(rig.ShoulderR, rig.ElbowR, BodyMeasures.ShoulderR, right, PoleR);
        Reach(rig.ShoulderL, rig.ElbowL, BodyMeasures.ShoulderL, left, PoleL);
    }

    /// <summary>The left hand through a reload: to the magazine, down to the pouch, back up with a new one, back to its hold.</summary>
    private static Vector3 ReloadHand(Vector3 at, Quaternion turn, Vector3 hold, float reload)
    {
        var magazine = at + Vector3.Transform(Magazine, turn);
        return reload switch
        {
            < 0.2f => Vector3.Lerp(hold, magazine, reload / 0.2f),
            < 0.45f => Vector3.Lerp(magazine, Pouch, (reload - 0.2f) / 0.25f),
            < 0.7f => Vector3.Lerp(Pouch, magazine, (reload - 0.45f) / 0.25f),
            < 0.8f => magazine,
            _ => Vector3.Lerp(magazine, hold, (reload - 0.8f) / 0.2f),
        };
    }

    private static void Reach(Transform shoulder, Transform elbow, Vector3 from, Vector3 hand, Vector3 pole)
    {
        TwoBoneReach.Solve(from, hand, BodyMeasures.UpperArm, BodyMeasures.Forearm + 0.04f, pole, out var s, out var e);
        shoulder.LocalRotation = s;
        elbow.LocalRotation = e;
    }
}
