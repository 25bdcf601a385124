using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The level-complete panel (with its two titles and the next button) and the game-over panel.</summary>
public static class ResultPanelsBuilder
{
    private static readonly Vector2 ButtonSize = new(200f, 64f);

    public static void Build(SceneObject canvas, GamePlayRefs refs)
    {
        var gm = refs.GameManager;
        var (complete, card) = U.Popup(canvas, "pnLevelComplete", "VICTORY", new Vector2(720f, 480f));
        refs.LevelComp = U.Label(card, "levelComp", "LEVEL COMPLETE", 44f, U.Center, new Vector2(0f, 110f), new Vector2(640f, 60f), Palette.Success, bold: true).Object;
        var all = U.Label(card, "GameComp", "ALL LEVELS COMPLETE", 44f, U.Center, new Vector2(0f, 110f), new Vector2(640f, 60f), Palette.Gold, bold: true).Object;
        all.SetActive(false);
        refs.GameComp = all;
        Stats(card);
        refs.NextButton = U.Button(card, "nextButton", "NEXT", U.Bottom, new Vector2(230f, 70f), ButtonSize, Palette.Success, gm.btn_Next).Object;
        U.Button(card, "ReplayButton", "REPLAY", U.Bottom, new Vector2(0f, 70f), ButtonSize, Palette.Primary, gm.btn_Replay);
        U.Button(card, "MainMenuButton", "MAIN MENU", U.Bottom, new Vector2(-230f, 70f), ButtonSize, Palette.Muted, gm.btn_MainMenu);
        complete.SetActive(false);
        refs.PnLevelComplete = complete;

        var (over, oCard) = U.Popup(canvas, "pnGameOver", "MISSION FAILED", new Vector2(640f, 400f));
        U.Label(oCard, "Message", "You were taken down. Try again?", 28f, U.Center, new Vector2(0f, 50f), new Vector2(560f, 50f), Palette.TextDim);
        U.Picture(oCard, "Skull", SpriteNames.Skull, U.Center, new Vector2(0f, -20f), new Vector2(64f, 64f), Palette.Danger);
        U.Button(oCard, "ReplayButton", "REPLAY", U.Bottom, new Vector2(120f, 64f), ButtonSize, Palette.Primary, gm.btn_Replay);
        U.Button(oCard, "MainMenuButton", "MAIN MENU", U.Bottom, new Vector2(-120f, 64f), ButtonSize, Palette.Muted, gm.btn_MainMenu);
        over.SetActive(false);
        refs.PnGameOver = over;
    }

    /// <summary>Rows for the level's statistics; their texts stay as set here until the statistics fill them.</summary>
    private static void Stats(SceneObject card)
    {
        var stats = U.Group(card, "Stats");
        Row(stats, "Kills", "KilledEnemies", 40f);
        Row(stats, "Hits", "BulletCount1", 0f);
        Row(stats, "Grenades", "GrenadeCount1", -40f);
        Row(stats, "Score", "LevellScore", -80f);
    }

    private static void Row(SceneObject parent, string caption, string valueName, float y)
    {
        U.Label(parent, caption + "Label", caption, 26f, U.Center, new Vector2(-120f, y), new Vector2(200f, 36f), Palette.TextDim, Engine.UI.TextAnchor.MiddleRight);
        U.Label(parent, valueName, "0", 26f, U.Center, new Vector2(120f, y), new Vector2(200f, 36f), Palette.Text, Engine.UI.TextAnchor.MiddleLeft, bold: true);
    }
}
