/*
 * Assembles one enemy under a parent object from its placement data. Build makes what both kinds
 * share (capsule, audio source, model group, death routine, eyes) and then hands the same objects
 * to Soldier or Rusher, which build the rig and add the AI that drives it. The rig comes before
 * the AI and animator because their fields point into it. A soldier takes its health on its AI,
 * while a rusher keeps it in a separate EnemyDamage that AI, animator and hooks work beside.
 */
using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play.Bodies;
using Strikepoint.Game.Play.Hooks;
using Strikepoint.Game.Scenes.Gameplay.Models;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Minimap;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// Puts an enemy of either kind in a level: body collider on an enemy layer, model, sight
/// (its eyes stand in front of its own body, so the sight ray starts outside it), behaviour,
/// death routine, minimap icon and the level-play hooks.
/// </summary>
public static class EnemyBuilder
{
    private static readonly Color Flash = new(1f, 0.85f, 0.35f);

    public static SceneObject Build(SceneObject parent, EnemyPlacement e, LevelPack pack, int index, GamePlayRefs refs)
    {
        var name = (e.Kind == EnemyKind.Soldier ? "Soldier" : "Rusher") + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var root = new SceneObject(parent.World, name, parent) { Tag = "Enemy", Layer = KitLayers.Enemy };
        // Position and yaw are local, so they count from the parent; only yaw is set, which keeps
        // the enemy upright.
        root.Transform.LocalPosition = e.Position;
        root.Transform.LocalEulerAngles = new Vector3(0f, e.Yaw, 0f);
        // Centre 0.9 with height 1.8 makes the capsule span 0 to 1.8, so the root's origin lies at
        // the feet and a placement gives the floor point.
        var body = root.AddComponent<CapsuleCollider>();
        body.Center = new Vector3(0f, 0.9f, 0f);
        body.Height = 1.8f;
        body.Radius = 0.4f;
        var audio = root.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        var model = ModelParts.Group(root, "Model");
        var death = root.AddComponent<EnemyDeath>();
        death.model = model;

        // The eyes' 0.5 offset exceeds the capsule's 0.4 radius by 0.1; widening the body means
        // moving them too.
        var eyes = ModelParts.Group(root, "Eyes", new Vector3(0f, 1.6f, 0.5f));
        eyes.AddComponent<NPCVision>();

        if (e.Kind == EnemyKind.Soldier)
        {
            Soldier(root, model, e, pack, audio, death);
        }
        else
        {
            Rusher(root, model, e, audio, death, refs);
        }

        return root;
    }

    private static void Soldier(SceneObject root, SceneObject model, EnemyPlacement e, LevelPack pack, AudioSource audio, EnemyDeath death)
    {
        var (uniform, gear) = Uniform(pack);
        var rig = SoldierModel.Build(model, uniform, gear);
        var muzzle = rig.Muzzle!;
        // Parented to the muzzle so the flash follows the gun, and hidden until something
        // activates it.
        var flash = ModelParts.Part(muzzle, "MuzzleFlash", MeshShape.Sphere, new Vector3(0f, 0f, 0.06f), new Vector3(0.14f, 0.14f, 0.24f), Flash, unlit: true);
        flash.SetActive(false);
        var ai = root.AddComponent<SoldierAI>();
        ai.muzzle = muzzle;
        ai.muzzleFlash = flash;
        ai.audio = audio;
        ai.death = death;
        ai.areaMin = e.AreaMin;
        ai.areaMax = e.AreaMax;
        // A route needs at least two points: one point gives an empty route, two or more are
        // copied into a new collection.
        ai.patrolPoints = e.Patrol.Count > 1 ? [.. e.Patrol] : [];
        ai.health = e.Tier.Health;
        // Rounds to the nearest whole number, with halves going to the even one: 12.5 becomes 12
        // and 13.5 becomes 14. The rusher's strikeDamage takes the tier value unrounded.
        ai.damage = (int)MathF.Round(e.Tier.Damage);
        ai.aimSpread = e.Tier.AimSpread;
        ai.reactionTime = e.Tier.ReactionTime;
        var animator = root.AddComponent<SoldierAnimator>();
        animator.ai = ai;
        animator.rig = rig;
        root.AddComponent<MinimapIcon>();
        root.AddComponent<SoldierHooks>();
    }

    private static void Rusher(SceneObject root, SceneObject model, EnemyPlacement e, AudioSource audio, EnemyDeath death, GamePlayRefs refs)
    {
        var rig = RusherModel.Build(model);
        var damage = root.AddComponent<EnemyDamage>();
        // Health and maximum start from the same tier value, so the rusher begins at full health.
        damage.health = e.Tier.Health;
        damage.maxHealth = e.Tier.Health;
        var ai = root.AddComponent<RusherAI>();
        ai.damage = damage;
        ai.death = death;
        ai.audio = audio;
        ai.arm = rig.Swing;
        ai.strikeDamage = e.Tier.Damage;
        ai.reactionTime = e.Tier.ReactionTime;
        ai.areaMin = e.AreaMin;
        ai.areaMax = e.AreaMax;
        var animator = root.AddComponent<RusherAnimator>();
        animator.ai = ai;
        animator.damage = damage;
        animator.rig = rig;
        root.AddComponent<MinimapIcon>();
        var hooks = root.AddComponent<EnemyDamageHooks>();
        hooks.Enemy = root;
        hooks.textScore = refs.Wallet;
        // Copies the marks present now, so RewardMarks must be filled before rushers are built;
        // later additions do not reach this one.
        hooks.scoreobjects.AddRange(refs.RewardMarks);
    }

    private static (Color Uniform, Color Gear) Uniform(LevelPack pack) => pack switch
    {
        LevelPack.EliteMission => (new Color(0.64f, 0.56f, 0.4f), new Color(0.42f, 0.37f, 0.26f)),
        LevelPack.RoyaleBattle => (new Color(0.3f, 0.38f, 0.25f), new Color(0.2f, 0.26f, 0.17f)),
        _ => (new Color(0.36f, 0.4f, 0.46f), new Color(0.2f, 0.22f, 0.26f)),
    };
}
