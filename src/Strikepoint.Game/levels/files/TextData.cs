namespace Strikepoint.Game.Levels.Files;

/// <summary>A text in English and, optionally, Chinese.</summary>
public sealed class TextData
{
    public string? En { get; set; }

    public string? Zh { get; set; }
}
