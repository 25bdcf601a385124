namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>Every text the level map shows, in one place for the editions' languages.</summary>
internal static class MapTexts
{
    public const string Title = "SELECT LEVEL";
    public const string Back = "← BACK";
    public const string Play = "PLAY  ▶";
    public const string UnlockAllPrefix = "▶  UNLOCK ALL ";
    public const string UnlockAllSuffix = " LEVELS";
    public const string PickLevel = "Pick an open level to see its mission.";
    public const string LevelPrefix = "LEVEL ";
    public const string TimeLimit = "Time limit 5:00";
    public const string EliteTab = "ELITE MISSION";
    public const string RoyaleTab = "ROYALE BATTLE";
    public const string CombatTab = "COMBAT FIELD";

    // A range of levels, "Levels 1–10", and what follows one: "Levels 1–10 · sand and concrete".
    public const string LevelsPrefix = "Levels ";
    public const string RangeDash = "–";
    public const string Separator = " · ";
}
