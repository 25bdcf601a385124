/*
 * Creates the bomb mission's objects under the level root and hands them to the MissionAI. The
 * waiting case, the goal spot and the mast are placed in the level at once, while the armed bomb
 * and the blast are made as inactive templates and stored on the AI. Reaching the spot calls the
 * AI's MissionDone. The countdown text in the refs must exist before Build runs, because the armed
 * bomb binds to it.
 */
using System.Numerics;
using Strikepoint.Engine.Audio;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Game.Scenes.Gameplay.Models;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The bomb mission's objects: the bomb case "_Time_Bomb" waiting at the site, the spot
/// "_bombPlacingPosition" that plants it when reached, the mast the blast takes down, and the
/// templates of the armed bomb (with its countdown) and of the blast.
/// </summary>
public static class BombBuilder
{
    public static void Build(SceneObject root, BombSite bomb, MissionAI ai, GamePlayRefs refs)
    {
        var world = root.World;
        var waiting = new SceneObject(world, MissionAI.TimeBombName, root);
        // The case stands 0.9 to the side, clear of the centre of the goal marker, which lies on
        // the site itself.
        waiting.Transform.Position = bomb.Site + new Vector3(0.9f, 0f, 0f);
        MissionModels.BombCase(waiting);

        var spot = MissionBuilder.Goal(root, bomb.Site, 1.5f, MissionAI.BombSpotName, once: true, ai.MissionDone);
        // Recolouring relies on the goal having a marker with children named "Disc" and "Column",
        // each with a mesh renderer; if one is missing, this throws.
        spot.marker!.FindChild("Disc")!.GetComponent<Engine.Rendering.MeshRenderer>()!.Color = MissionModels.BombRed;
        spot.marker.FindChild("Column")!.GetComponent<Engine.Rendering.MeshRenderer>()!.Color = MissionModels.BombRed;

        var mast = new SceneObject(world, "RadioMast", root);
        mast.Transform.Position = bomb.Structure;
        MissionModels.Mast(mast);
        ai.explosionObjects = mast;

        ai.timeBomb = ArmedBomb(root, refs);
        ai.explosion = Blast(root);
    }

    /// <summary>
    /// Builds the inactive bomb template. The countdown's panel is taken as the parent of its text,
    /// so moving that text in the HUD hierarchy changes which panel is used.
    /// </summary>
    private static SceneObject ArmedBomb(SceneObject root, GamePlayRefs refs)
    {
        var template = new SceneObject(root.World, "TimeBombTemplate", root);
        template.SetActive(false);
        var lamp = MissionModels.ArmedBomb(template);
        var beeper = template.AddComponent<AudioSource>();
        beeper.PlayOnAwake = false;
        var countdown = template.AddComponent<BombCountdown>();
        countdown.panel = refs.BombCountdown.Object.Parent;
        countdown.display = refs.BombCountdown;
        countdown.lamp = lamp;
        countdown.beeper = beeper;
        // The cast drops any fraction of the fuse. The extra element gives zero its own text: a
        // fuse of 10 would make 11 strings, with index s holding the text for s seconds, all made
        // here in advance.
        var seconds = (int)MissionAI.BombFuse;
        countdown.texts = new string[seconds + 1];
        for (var s = 0; s <= seconds; s++)
        {
            countdown.texts[s] = root.Tr(Texts.MissionBombCountdown, NumberText.Of(s));
        }

        return template;
    }

    /// <summary>
    /// Builds the inactive blast template with its fireball and sound. PlayOnAwake keeps the
    /// engine's default here, unlike on the bomb's beeper, where it is turned off.
    /// </summary>
    private static SceneObject Blast(SceneObject root)
    {
        var template = new SceneObject(root.World, "BlastTemplate", root);
        template.SetActive(false);
        var blast = template.AddComponent<BlastEffect>();
        blast.fireball = MissionModels.Fireball(template);
        var sound = template.AddComponent<AudioSource>();
        sound.Clip = "explosion";
        return template;
    }
}
