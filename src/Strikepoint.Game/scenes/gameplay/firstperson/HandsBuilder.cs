using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Scenes.Gameplay.FirstPerson;

/// <summary>
/// Gloved hands and sleeved forearms for the first-person view, in the model's space (x right,
/// y up, z forward, metres): the shooting hand closed round the grip, the off hand under the
/// handguard, each arm running back and out of the picture.
/// </summary>
public static class HandsBuilder
{
    private static readonly Color Glove = new(0.2f, 0.18f, 0.15f);
    private static readonly Color Knuckle = new(0.26f, 0.23f, 0.19f);
    private static readonly Color Skin = new(0.78f, 0.58f, 0.45f);
    private static readonly Color Sleeve = new(0.33f, 0.36f, 0.25f);
    private static readonly Color Cuff = new(0.27f, 0.29f, 0.2f);

    /// <summary>The shooting hand round a grip at <paramref name="grip"/>, the forearm going back to the lower right.</summary>
    public static SceneObject ShootingHand(SceneObject model, Vector3 grip)
    {
        var hand = Group(model, "RightHand", grip);
        Part(hand, "Palm", MeshShape.Box, new Vector3(0.022f, -0.005f, -0.012f), new Vector3(0.03f, 0.085f, 0.075f), Glove);
        Part(hand, "Fingers", MeshShape.Box, new Vector3(-0.004f, -0.01f, 0.03f), new Vector3(0.052f, 0.07f, 0.025f), Knuckle);
        Part(hand, "Thumb", MeshShape.Capsule, new Vector3(-0.02f, 0.035f, 0.01f), new Vector3(0.02f, 0.05f, 0.02f), Glove, new Vector3(70f, 0f, 0f));
        Arm(hand, new Vector3(0.025f, -0.035f, -0.05f), new Vector3(0.14f, -0.2f, -0.36f));
        return hand;
    }

    /// <summary>The off hand holding the handguard from below at <paramref name="hold"/>, the forearm going back to the lower left.</summary>
    public static SceneObject OffHand(SceneObject model, Vector3 hold)
    {
        var hand = Group(model, "LeftHand", hold);
        Part(hand, "Palm", MeshShape.Box, new Vector3(-0.004f, -0.03f, 0f), new Vector3(0.07f, 0.026f, 0.085f), Glove);
        Part(hand, "Fingers", MeshShape.Box, new Vector3(0.03f, -0.006f, 0.006f), new Vector3(0.022f, 0.05f, 0.075f), Knuckle);
        Part(hand, "Thumb", MeshShape.Capsule, new Vector3(-0.032f, 0f, 0.02f), new Vector3(0.02f, 0.05f, 0.02f), Glove, new Vector3(70f, 0f, 0f));
        Arm(hand, new Vector3(-0.02f, -0.045f, -0.045f), new Vector3(-0.2f, -0.2f, -0.3f));
        return hand;
    }

    /// <summary>A gloved wrist, a strip of skin, and the sleeve from there to the elbow.</summary>
    private static void Arm(SceneObject hand, Vector3 wrist, Vector3 elbow)
    {
        var along = Vector3.Normalize(elbow - wrist);
        Limb(hand, "Wrist", wrist - (along * 0.01f), wrist + (along * 0.03f), 0.05f, Glove);
        Limb(hand, "Skin", wrist + (along * 0.025f), wrist + (along * 0.06f), 0.052f, Skin);
        Limb(hand, "Cuff", wrist + (along * 0.055f), wrist + (along * 0.085f), 0.07f, Cuff);
        Limb(hand, "Sleeve", wrist + (along * 0.08f), elbow, 0.075f, Sleeve);
    }

    private static void Limb(SceneObject parent, string name, Vector3 from, Vector3 to, float thickness, Color color)
    {
        var d = to - from;
        var o = Part(parent, name, MeshShape.Capsule, (from + to) * 0.5f, new Vector3(thickness, d.Length() + thickness, thickness), color);
        o.Transform.LocalRotation = EulerMath.FromUp(Vector3.Normalize(d));
    }

    private static SceneObject Group(SceneObject model, string name, Vector3 at) => ModelParts.Group(model, name, at, layer: KitLayers.FirstPerson);

    private static SceneObject Part(SceneObject parent, string name, MeshShape shape, Vector3 at, Vector3 size, Color color, Vector3 euler = default) =>
        ModelParts.Part(parent, name, shape, at, size, color, euler: euler, layer: KitLayers.FirstPerson);
}
