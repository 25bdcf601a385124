namespace Strikepoint.Game.Levels;

/// <summary>The three mode packs of ten levels each.</summary>
public enum LevelPack
{
    EliteMission,
    RoyaleBattle,
    CombatField,
}
