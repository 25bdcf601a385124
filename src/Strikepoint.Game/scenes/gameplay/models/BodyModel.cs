using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Play.Bodies;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// The articulated body soldiers and rushers share, standing on its origin and facing +z: hips,
/// a spine with the torso, a head, arms and legs of two parts each with hands and boots. Each
/// part is a plain instanced shape hung from its joint; the joints are what animators turn. The
/// neck and hands are fine details, left out where they would be specks.
/// </summary>
public static class BodyModel
{
    public readonly record struct Look(Color Skin, Color Shirt, Color Trousers, Color Boots, Color Hands);

    /// <summary>The joints before any weapon is added; <paramref name="swing"/> puts a joint under the right shoulder for a striking arm.</summary>
    public static (Transform Hips, Transform Spine, Transform Head, Transform ShoulderL, Transform ElbowL, Transform ShoulderR, Transform ElbowR, Transform HipL, Transform KneeL, Transform HipR, Transform KneeR, SceneObject? Swing)
        Build(SceneObject model, Look look, bool swing)
    {
        var hips = ModelParts.Group(model, "Hips", new Vector3(0f, BodyMeasures.HipHeight, 0f));
        ModelParts.Box(hips, "Pelvis", new Vector3(0f, -0.03f, 0f), new Vector3(0.36f, 0.18f, 0.24f), look.Trousers, SurfacePattern.Noise);
        var (hipL, kneeL) = Leg(hips, "L", BodyMeasures.HipL, look);
        var (hipR, kneeR) = Leg(hips, "R", BodyMeasures.HipR, look);
        var spine = ModelParts.Group(hips, "Spine", new Vector3(0f, BodyMeasures.SpineRise, 0f));
        ModelParts.Box(spine, "Torso", new Vector3(0f, 0.27f, 0f), new Vector3(0.44f, 0.5f, 0.25f), look.Shirt, SurfacePattern.Noise);
        var head = ModelParts.Group(spine, "Head", BodyMeasures.Neck);
        ModelParts.Fine(ModelParts.Box(head, "Neck", new Vector3(0f, 0.02f, 0f), new Vector3(0.1f, 0.08f, 0.1f), look.Skin));
        ModelParts.Part(head, "Face", MeshShape.Sphere, new Vector3(0f, 0.12f, 0.01f), new Vector3(0.21f, 0.25f, 0.23f), look.Skin);
        var (shoulderL, elbowL, _) = Arm(spine, "L", BodyMeasures.ShoulderL, look, false);
        var (shoulderR, elbowR, swingJoint) = Arm(spine, "R", BodyMeasures.ShoulderR, look, swing);
        return (hips.Transform, spine.Transform, head.Transform, shoulderL, elbowL, shoulderR, elbowR, hipL, kneeL, hipR, kneeR, swingJoint);
    }

    private static (Transform Hip, Transform Knee) Leg(SceneObject hips, string side, Vector3 at, Look look)
    {
        var hip = ModelParts.Group(hips, "Hip" + side, at);
        ModelParts.Box(hip, "Thigh", new Vector3(0f, -BodyMeasures.Thigh * 0.5f, 0f), new Vector3(0.17f, BodyMeasures.Thigh + 0.02f, 0.19f), look.Trousers, SurfacePattern.Noise);
        var knee = ModelParts.Group(hip, "Knee" + side, new Vector3(0f, -BodyMeasures.Thigh, 0f));
        ModelParts.Box(knee, "Shin", new Vector3(0f, -BodyMeasures.Shin * 0.45f, 0f), new Vector3(0.15f, BodyMeasures.Shin * 0.92f, 0.16f), look.Trousers, SurfacePattern.Noise);
        ModelParts.Box(knee, "Boot", new Vector3(0f, -BodyMeasures.Shin + 0.04f, 0.04f), new Vector3(0.15f, 0.11f, 0.27f), look.Boots);
        return (hip.Transform, knee.Transform);
    }

    private static (Transform Shoulder, Transform Elbow, SceneObject? Swing) Arm(SceneObject spine, string side, Vector3 at, Look look, bool swing)
    {
        var shoulder = ModelParts.Group(spine, "Shoulder" + side, at);
        var swingJoint = swing ? ModelParts.Group(shoulder, "Swing") : null;
        var limb = swingJoint ?? shoulder;
        ModelParts.Box(limb, "UpperArm", new Vector3(0f, -BodyMeasures.UpperArm * 0.5f, 0f), new Vector3(0.12f, BodyMeasures.UpperArm + 0.04f, 0.12f), look.Shirt, SurfacePattern.Noise);
        var elbow = ModelParts.Group(limb, "Elbow" + side, new Vector3(0f, -BodyMeasures.UpperArm, 0f));
        ModelParts.Box(elbow, "Forearm", new Vector3(0f, -BodyMeasures.Forearm * 0.5f, 0f), new Vector3(0.1f, BodyMeasures.Forearm, 0.1f), look.Shirt, SurfacePattern.Noise);
        ModelParts.Fine(ModelParts.Box(elbow, "Hand", new Vector3(0f, -BodyMeasures.Forearm - 0.04f, 0f), new Vector3(0.08f, 0.1f, 0.1f), look.Hands));
        return (shoulder.Transform, elbow.Transform, swingJoint);
    }
}
