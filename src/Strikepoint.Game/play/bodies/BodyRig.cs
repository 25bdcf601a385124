using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play.Bodies;

/// <summary>
/// The joints of an articulated body, each an object its parts hang from: the hips carry the
/// spine and legs, the spine the head and arms, and (for a soldier) the weapon held in both hands.
/// </summary>
public sealed class BodyRig
{
    public required Transform Hips { get; init; }

    public required Transform Spine { get; init; }

    public required Transform Head { get; init; }

    public required Transform ShoulderL { get; init; }

    public required Transform ElbowL { get; init; }

    public required Transform ShoulderR { get; init; }

    public required Transform ElbowR { get; init; }

    public required Transform HipL { get; init; }

    public required Transform KneeL { get; init; }

    public required Transform HipR { get; init; }

    public required Transform KneeR { get; init; }

    /// <summary>The rifle, in the spine's space (soldiers only).</summary>
    public Transform? Weapon { get; init; }

    /// <summary>The tip of the weapon, where shots leave.</summary>
    public SceneObject? Muzzle { get; init; }

    /// <summary>Under the right shoulder, the joint a rusher's behaviour swings its club with.</summary>
    public SceneObject? Swing { get; init; }
}
