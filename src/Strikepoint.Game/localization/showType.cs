namespace Strikepoint.Game.Localization;

/// <summary>Which language a language-bound object is shown in.</summary>
public enum showType
{
    chinese_show = 0,
    english_show = 1,
}
