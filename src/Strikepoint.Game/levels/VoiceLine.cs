namespace Strikepoint.Game.Levels;

/// <summary>One line of a level's voice chain: its caption's catalogue key and its delay after the line before.</summary>
public sealed record VoiceLine(string Key, float After);
