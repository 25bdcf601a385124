using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Play.Score;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// One copy of the level's statistics on a panel: kills, hits, grenades, level score and wallet.
/// The three copies (level complete, game over, pause) fill the three texts of each statistic.
/// Each value keeps its scene text "0" until the first event of its kind.
/// </summary>
public static class StatsBuilder
{
    public const float RowGap = 36f;

    /// <summary>Builds the rows from <paramref name="top"/> down, centred on <paramref name="x"/>; returns the y below the last row.</summary>
    public static float Build(SceneObject card, Statistics stats, int copy, float x, float top, float fontSize = 24f)
    {
        var group = U.Group(card, "Stats");
        var y = top;
        switch (copy)
        {
            case 0:
                stats.KilledEnemies = Row(group, Texts.StatKills, "KilledEnemies", x, ref y, fontSize);
                stats.BulletCount1 = Row(group, Texts.StatHits, "BulletCount1", x, ref y, fontSize);
                stats.GrenadeCount1 = Row(group, Texts.StatGrenades, "GrenadeCount1", x, ref y, fontSize);
                stats.LevellScore = Row(group, Texts.StatScore, "LevellScore", x, ref y, fontSize);
                stats.scores = Row(group, Texts.StatCoins, "scores", x, ref y, fontSize);
                break;
            case 1:
                stats.KilledEnemies1 = Row(group, Texts.StatKills, "KilledEnemies1", x, ref y, fontSize);
                stats.BulletCount2 = Row(group, Texts.StatHits, "BulletCount2", x, ref y, fontSize);
                stats.GrenadeCount2 = Row(group, Texts.StatGrenades, "GrenadeCount2", x, ref y, fontSize);
                stats.LevellScore1 = Row(group, Texts.StatScore, "LevellScore1", x, ref y, fontSize);
                stats.Scores1 = Row(group, Texts.StatCoins, "scores1", x, ref y, fontSize);
                break;
            default:
                stats.KilledEnemies2 = Row(group, Texts.StatKills, "KilledEnemies2", x, ref y, fontSize);
                stats.BulletCount3 = Row(group, Texts.StatHits, "BulletCount3", x, ref y, fontSize);
                stats.GrenadeCount3 = Row(group, Texts.StatGrenades, "GrenadeCount3", x, ref y, fontSize);
                stats.LevellScore2 = Row(group, Texts.StatScore, "LevellScore2", x, ref y, fontSize);
                stats.scores2 = Row(group, Texts.StatCoins, "scores2", x, ref y, fontSize);
                break;
        }

        return y;
    }

    /// <summary>A caption (a text catalogue key) on the left of <paramref name="x"/> and its value on the right.</summary>
    public static Text Row(SceneObject parent, string captionKey, string valueName, float x, ref float y, float fontSize, string value = "0")
    {
        U.Label(parent, valueName + "Label", parent.Tr(captionKey), fontSize, U.Center, new Vector2(x - 100f, y), new Vector2(180f, RowGap - 2f), Palette.TextDim, TextAnchor.MiddleRight);
        var text = U.Label(parent, valueName, value, fontSize, U.Center, new Vector2(x + 100f, y), new Vector2(180f, RowGap - 2f), Palette.Text, TextAnchor.MiddleLeft, bold: true);
        y -= RowGap;
        return text;
    }
}
