namespace Strikepoint.Game.Levels;

/// <summary>A text of a level in English and, where given, Chinese (English stands in when it is missing).</summary>
public sealed record LevelText(string English, string Chinese)
{
    public string For(bool chinese) => chinese && Chinese.Length > 0 ? Chinese : English;
}
