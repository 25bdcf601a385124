using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Play.Missions;

/// <summary>The catalogue keys that name a level's mission: its HUD goal line and its briefing sentence.</summary>
public static class MissionTexts
{
    /// <summary>Whether the level's mission is one to name (a mission of its own or the tutorial).</summary>
    public static bool IsNamed(MissionDefinition? mission) => mission != null && (mission.Kind != Mission.Mission1 || mission.IsTutorial);

    public static string GoalKey(MissionDefinition mission) => mission.IsTutorial ? Texts.MissionGoalTutorial : mission.Kind switch
    {
        Mission.Mission2 => Texts.MissionGoalVehicle,
        Mission.Mission3 => Texts.MissionGoalSniper,
        Mission.Mission4 => Texts.MissionGoalRun,
        Mission.Mission5 => Texts.MissionGoalBomb,
        _ => Texts.MissionGoalHunt,
    };

    public static string NameKey(MissionDefinition mission) => mission.IsTutorial ? Texts.MissionNameTutorial : mission.Kind switch
    {
        Mission.Mission2 => Texts.MissionNameVehicle,
        Mission.Mission3 => Texts.MissionNameSniper,
        Mission.Mission4 => Texts.MissionNameRun,
        Mission.Mission5 => Texts.MissionNameBomb,
        _ => Texts.MissionNameHunt,
    };
}
