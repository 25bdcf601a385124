using System.Numerics;

namespace Strikepoint.Game.Play.Bodies;

/// <summary>
/// The proportions of a body standing on its origin and facing +z, shared by the models that
/// build the parts and the animators that bend the joints. Limbs hang along their joint's -y.
/// </summary>
public static class BodyMeasures
{
    public const float HipHeight = 0.95f;
    public const float Thigh = 0.46f;
    public const float Shin = 0.44f;
    public const float UpperArm = 0.29f;
    public const float Forearm = 0.27f;

    /// <summary>The spine's joint stands this far above the hips.</summary>
    public const float SpineRise = 0.05f;

    /// <summary>Where the legs hang from the hips.</summary>
    public static readonly Vector3 HipL = new(-0.12f, -0.02f, 0f);

    public static readonly Vector3 HipR = new(0.12f, -0.02f, 0f);

    /// <summary>Where the arms hang from, in the spine's space.</summary>
    public static readonly Vector3 ShoulderL = new(-0.24f, 0.47f, 0f);

    public static readonly Vector3 ShoulderR = new(0.24f, 0.47f, 0f);

    /// <summary>The neck, in the spine's space.</summary>
    public static readonly Vector3 Neck = new(0f, 0.6f, 0f);
}
