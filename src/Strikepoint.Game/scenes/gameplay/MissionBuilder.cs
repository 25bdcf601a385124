/*
 * Turns the mission data of one level into scene objects and wires them to one MissionAI.
 * LevelGroupBuilder calls Build after it has made the enemies, because marked soldiers are found
 * by their place among the children of that object. Build makes the MissionAI first, since the
 * goal, the marked soldiers and the bomb site are handed it or its MissionDone. Each optional part
 * is built only when the level data holds it. The HUD pieces are taken from refs as they are at
 * that moment, so the HUD and the player must be built earlier.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Game.Scenes.Gameplay.Models;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// A level's mission objects from its file: the speed keys (every level), and for a mission
/// level its controller bound to the HUD, the goal, the vehicle, the marked soldiers, the bomb
/// site, the tutorial, the companion and the voice chain with its captions.
/// </summary>
public static class MissionBuilder
{
    public static void Build(SceneObject group, LevelDefinition level, SceneObject enemies, GamePlayRefs refs)
    {
        // Comes before the mission test, because a level without a mission leaves the method
        // there.
        new SceneObject(group.World, "SpeedKeys", group).AddComponent<KeyPressPaused>();
        if (level.Mission is not { } mission)
        {
            return;
        }

        var root = new SceneObject(group.World, "Mission", group);
        var ai = root.AddComponent<MissionAI>();
        ai.mission = mission.Kind;
        ai.clock = mission.Clock;
        ai.btnWeapon = refs.FireControl;
        ai.moveJoystick = refs.MoveControl;
        ai.txtTimer = refs.MissionTimer;
        ai.pnBlood = refs.Blood;
        if (MissionTexts.IsNamed(mission))
        {
            Brief(root, mission, ai, refs);
        }

        if (mission.Goal is { } goal)
        {
            // The trigger calls MissionDone when reached. The objective marker and the minimap are
            // handed over only here, so a mission without a goal leaves both unset on the
            // MissionAI.
            ai.goal = Goal(root, goal.Position, goal.Radius, "MissionGoal", once: true, ai.MissionDone).Transform;
            ai.marker = refs.Objective;
            ai.radar = refs.Minimap;
        }

        if (mission.Vehicle is { } vehicle)
        {
            ai.carSpecialCollider = VehicleBuilder.Build(root, vehicle);
        }

        for (var i = 0; i < mission.Marked.Count; i++)
        {
            // Marked holds zero-based places among the enemies, so a value of 2 takes the third
            // child. Reordering the enemies, or adding another child before them, would mark the
            // wrong soldier.
            Mark(enemies.Children[mission.Marked[i]], ai);
        }

        if (mission.Bomb is { } bomb)
        {
            BombBuilder.Build(root, bomb, ai, refs);
        }

        if (mission.IsTutorial)
        {
            TutorialBuilder.Build(root, level, mission, refs);
        }

        if (mission.Companion is { } companion)
        {
            CompanionBuilder.Build(root, companion, refs);
        }

        if (mission.Voice.Count > 0)
        {
            VoiceBuilder.Build(root, level.Number, mission.Voice, refs);
        }
    }

    /// <summary>A place the player walks into: a trigger with its beacon, marked as a point of the level.</summary>
    public static MissionTrigger Goal(SceneObject parent, Vector3 at, float radius, string name, bool once, Action reached)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = Layers.IgnoreRaycast };
        o.Transform.Position = at;
        var area = o.AddComponent<BoxCollider>();
        area.IsTrigger = true;
        area.Center = new Vector3(0f, 1f, 0f);
        // The box is square and stands on the given point: a radius of 3 gives 6 by 2 by 6, from
        // the point's height to 2 above it. Its corners lie about 4.24 from the centre, outside
        // the radius.
        area.Size = new Vector3(radius * 2f, 2f, radius * 2f);
        o.AddComponent<Ponit>();
        var trigger = o.AddComponent<MissionTrigger>();
        trigger.once = once;
        trigger.reached = reached;
        trigger.marker = MissionModels.Beacon(o, "Beacon", MissionModels.GoalGreen, radius);
        return trigger;
    }

    private static void Brief(SceneObject root, MissionDefinition mission, MissionAI ai, GamePlayRefs refs)
    {
        var brief = root.AddComponent<MissionBrief>();
        brief.mission = ai;
        // The panel is the bar that holds the label, so hiding it takes the text and its
        // background together.
        brief.panel = refs.MissionLine.Object.Parent;
        brief.line = refs.MissionLine;
        brief.goal = root.Tr(MissionTexts.GoalKey(mission));
        if (mission.Kind is Mission.Mission3 or Mission.Mission6)
        {
            // The index is the number shown, from none to all, hence one entry more than there are
            // marked soldiers: 3 marked give the texts for 0, 1, 2 and 3.
            brief.withMarked = new string[mission.Marked.Count + 1];
            for (var n = 0; n <= mission.Marked.Count; n++)
            {
                brief.withMarked[n] = brief.goal + "  ·  " + root.Tr(Texts.MissionMarked, NumberText.Of(n));
            }
        }
    }

    /// <summary>A marked soldier: tagged for the count, a red mark over its head, its death reported to the mission.</summary>
    private static void Mark(SceneObject soldier, MissionAI ai)
    {
        soldier.Tag = "Soldier";
        var kill = soldier.AddComponent<MissionKill>();
        kill.soldier = soldier.GetComponent<SoldierAI>();
        // Each marked soldier gets the same callback as the goal, so MissionDone can be called
        // several times in one mission.
        kill.killed = ai.MissionDone;
        kill.mark = ModelParts.Part(soldier, "Mark", MeshShape.Sphere, new Vector3(0f, 2.35f, 0f), new Vector3(0.3f, 0.45f, 0.3f), MissionModels.BombRed, unlit: true, layer: Layers.IgnoreRaycast);
    }
}
