namespace Strikepoint.Game.Levels.Files;

/// <summary>One voice line of a level: its caption's catalogue key and the seconds after the line before.</summary>
public sealed class VoiceLineData
{
    public string? Line { get; set; }

    public float? After { get; set; }
}
