/*
 * Assembles the companion as one object under the given parent: a mover for its body, a soldier
 * model, a follower that tracks the player and an animator that drives the model's rig. Build
 * reads the player from the shared references at once, so the player must be stored there
 * beforehand.
 */
using System.Numerics;
using Strikepoint.Engine.Animation;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Play.Bodies;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Game.Scenes.Gameplay.Models;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>A friendly soldier in blue who walks after the player (shots pass through him).</summary>
public static class CompanionBuilder
{
    private static readonly Color Uniform = new(0.2f, 0.32f, 0.6f);
    private static readonly Color Gear = new(0.14f, 0.2f, 0.38f);

    /// <summary>Walking speed in metres per second (the follower walks at ten times its forward speed).</summary>
    public const float WalkSpeed = 4.5f;

    public static void Build(SceneObject parent, Vector3 at, GamePlayRefs refs)
    {
        var buddy = new SceneObject(parent.World, "Companion", parent) { Layer = Layers.IgnoreRaycast };
        // Starts slightly above the given ground point; the body's centre is 0.9 above this
        // origin.
        buddy.Transform.Position = at + new Vector3(0f, 0.05f, 0f);
        var body = buddy.AddComponent<CharacterMover>();
        body.Center = new Vector3(0f, 0.9f, 0f);
        body.Radius = 0.35f;
        var model = ModelParts.Group(buddy, "Model");
        var rig = SoldierModel.Build(model, Uniform, Gear);
        // The root's layer is not relied on for the model, so its children are set too, after the
        // model has been built.
        foreach (var part in model.Children)
        {
            part.Layer = Layers.IgnoreRaycast;
        }

        var animation = buddy.AddComponent<LegacyAnimation>();
        var idle = new AnimationClip("Idle", 2f);
        var walk = new AnimationClip("Walk", 0.8f);
        var follower = buddy.AddComponent<PlayerFollower>();
        follower.Idle = idle;
        follower.Walk = walk;
        follower.targetPlayer = refs.Player;
        // 4.5 / 10 gives 0.45, which the follower's tenfold factor turns back into 4.5.
        follower.maxForwardSpeed = WalkSpeed / 10f;
        buddy.AddComponent<SoldierAnimator>().rig = rig;
    }
}
