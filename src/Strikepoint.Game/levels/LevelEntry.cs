namespace Strikepoint.Game.Levels;

/// <summary>One level of the table: its number and pack, and the level its file makes, or what is wrong with the file.</summary>
public sealed record LevelEntry(int Number, LevelPack Pack, LevelDefinition? Level, LevelFileError? Error)
{
    public bool IsPlayable => Level != null;
}
