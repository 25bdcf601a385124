/*
 * Holds the level map's wording as constants, with the level ranges written out by hand.
 */
namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>Every text the level map shows, in one place for the editions' languages.</summary>
internal static class MapTexts
{
    public const string Title = "SELECT LEVEL";
    public const string Back = "← BACK";
    public const string Play = "PLAY  ▶";
    public const string UnlockAll = "▶  UNLOCK ALL 10 LEVELS";
    public const string PickLevel = "Pick an open level to see its mission.";
    /// <summary>
    /// Ends in a space so that a number can follow directly: 7 gives "LEVEL 7".
    /// </summary>
    public const string LevelPrefix = "LEVEL ";
    public const string TimeLimitPrefix = "Time limit ";
    public const string EliteTab = "ELITE MISSION";
    public const string RoyaleTab = "ROYALE BATTLE";
    public const string CombatTab = "COMBAT FIELD";
    /// <summary>
    /// The three ranges split 30 levels into tens, matching the 10 in UnlockAll.
    /// </summary>
    public const string EliteRange = "Levels 1–10";
    public const string RoyaleRange = "Levels 11–20";
    public const string CombatRange = "Levels 21–30";
}
