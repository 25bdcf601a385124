/*
 * Builds the coin wallet and one hidden reward mark for each entry of Marks, then gives both to
 * the score script, which must already be in refs. The marks keep the order of the table all the
 * way into scoreobjects, so reordering the table changes which mark an index there refers to.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Play.Score;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The HUD wallet beside the top bar, and the reward marks that flash up above the crosshair after a paid kill.</summary>
public static class HudScoreBuilder
{
    // The captions are text catalogue keys.
    private static readonly (string Caption, Color Color)[] Marks =
    [
        (Texts.MarkKill, Palette.Gold),
        (Texts.MarkNiceShot, Palette.Success),
        (Texts.MarkGreat, new Color(0.45f, 0.75f, 1f)),
        (Texts.MarkExcellent, Palette.Accent),
    ];

    public static void Build(SceneObject hud, GamePlayRefs refs)
    {
        var wallet = U.Panel(hud, "Wallet", Palette.HudBack, U.Top, new Vector2(260f, -40f), new Vector2(140f, 60f), 14f);
        wallet.RaycastTarget = false;
        U.Picture(wallet.Object, "CoinIcon", SpriteNames.Coin, U.Left, new Vector2(26f, 0f), new Vector2(30f, 30f));
        refs.Wallet = U.Label(wallet.Object, "textScore", "0", 26f, U.Left, new Vector2(88f, 0f), new Vector2(92f, 44f), Palette.Gold, TextAnchor.MiddleLeft, bold: true);

        var marks = U.Group(hud, "RewardMarks");
        for (var i = 0; i < Marks.Length; i++)
        {
            // The list is appended to, not replaced, so Build should run once per refs; a second
            // run would leave the earlier marks in it.
            refs.RewardMarks.Add(Mark(marks, i, Marks[i].Caption, Marks[i].Color));
        }

        ScoreScript score = refs.ScoreScript;
        score.textScore = refs.Wallet;
        // Copies the references, so the loop above has to finish first.
        score.scoreobjects.AddRange(refs.RewardMarks);
    }

    private static SceneObject Mark(SceneObject parent, int index, string caption, Color color)
    {
        // Names count from 1 while the table counts from 0: Marks[0] becomes RewardMark1.
        var name = "RewardMark" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Every mark has this same place above the centre, so two shown together would overlap.
        var mark = U.Panel(parent, name, new Color(0f, 0f, 0f, 0.5f), U.Center, new Vector2(0f, 64f), new Vector2(300f, 54f), 14f);
        mark.RaycastTarget = false;
        U.Picture(mark.Object, "Star", SpriteNames.Star, U.Left, new Vector2(32f, 0f), new Vector2(34f, 34f), color);
        U.Label(mark.Object, "Caption", parent.Tr(caption), 30f, U.Center, new Vector2(20f, 0f), new Vector2(230f, 44f), color, bold: true);
        mark.Object.AddComponent<RewardMark>();
        mark.Object.SetActive(false);
        return mark.Object;
    }
}
