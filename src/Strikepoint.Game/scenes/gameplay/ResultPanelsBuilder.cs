using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Play;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The level-complete panel (with its two titles, the next button and the first copy of the
/// statistics) and the game-over panel (with the second copy). From the third popup opening
/// of the run on, the game-over panel also asks for an interstitial as it opens.
/// </summary>
public static class ResultPanelsBuilder
{
    private static readonly Vector2 ButtonSize = new(200f, 64f);

    public static void Build(SceneObject canvas, GamePlayRefs refs)
    {
        var gm = refs.GameManager;
        var (complete, card) = U.Popup(canvas, "pnLevelComplete", canvas.Tr(Texts.PlayVictory), new Vector2(720f, 500f));
        refs.LevelComp = U.Label(card, "levelComp", canvas.Tr(Texts.PlayLevelComplete), 44f, U.Center, new Vector2(0f, 140f), new Vector2(640f, 60f), Palette.Success, bold: true).Object;
        var all = U.Label(card, "GameComp", canvas.Tr(Texts.PlayAllLevelsComplete), 44f, U.Center, new Vector2(0f, 140f), new Vector2(640f, 60f), Palette.Gold, bold: true).Object;
        all.SetActive(false);
        refs.GameComp = all;
        StatsBuilder.Build(card, refs.Statistics, 0, 0f, 80f);
        var next = U.Button(card, "nextButton", canvas.Tr(Texts.PlayNext), U.Bottom, new Vector2(230f, 60f), ButtonSize, Palette.Success, gm.btn_Next);
        refs.NextButton = next.Object;
        var replay = U.Button(card, "ReplayButton", canvas.Tr(Texts.PlayReplay), U.Bottom, new Vector2(0f, 60f), ButtonSize, Palette.Primary, gm.btn_Replay);
        var menu = U.Button(card, "MainMenuButton", canvas.Tr(Texts.PlayMainMenu), U.Bottom, new Vector2(-230f, 60f), ButtonSize, Palette.Muted, gm.btn_MainMenu);

        // After the last level there is no next one: the other two close up in the middle.
        var row = card.AddComponent<CentredRow>();
        row.items.Add(menu.Object.GetComponent<UIRect>()!);
        row.items.Add(replay.Object.GetComponent<UIRect>()!);
        row.items.Add(next.Object.GetComponent<UIRect>()!);
        complete.SetActive(false);
        refs.PnLevelComplete = complete;

        var (over, oCard) = U.Popup(canvas, "pnGameOver", canvas.Tr(Texts.PlayMissionFailed), new Vector2(640f, 500f));
        // The skull sits above the reason, both centred: the reasons differ in length.
        U.Picture(oCard, "Skull", SpriteNames.Skull, U.Center, new Vector2(0f, 172f), new Vector2(40f, 40f), Palette.Danger);
        var message = U.Label(oCard, "Message", canvas.Tr(Texts.PlayTakenDown), 28f, U.Center, new Vector2(0f, 126f), new Vector2(580f, 44f), Palette.TextDim);
        var reason = over.AddComponent<GameOverMessage>();
        reason.gameManager = gm;
        reason.message = message;
        StatsBuilder.Build(oCard, refs.Statistics, 1, 0f, 66f);
        U.Button(oCard, "ReplayButton", canvas.Tr(Texts.PlayReplay), U.Bottom, new Vector2(120f, 60f), ButtonSize, Palette.Primary, gm.btn_Replay);
        U.Button(oCard, "MainMenuButton", canvas.Tr(Texts.PlayMainMenu), U.Bottom, new Vector2(-120f, 60f), ButtonSize, Palette.Muted, gm.btn_MainMenu);
        over.AddComponent<InertEnable>();
        over.SetActive(false);
        refs.PnGameOver = over;
    }
}
