using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>
/// The app store's services on the menu: the daily game-centre entry on the main panel with the
/// dialog it opens, and the more-games and privacy-policy buttons in the top bar, which hide
/// themselves on the builds that do not have them.
/// </summary>
internal static class StoreHooksBuilder
{
    private static readonly Vector2 BarButton = new(104f, 44f);
    private static readonly string[] LinkButtons = ["btn_More_Fun", "btn_rate_Now"];

    /// <summary>Needs the main panel and the top bar; builds the dialog over everything built so far.</summary>
    public static void Build(MenuScene menu)
    {
        GameCentre(menu);
        var bar = menu.Ui.UpperPannel!;
        var more = BarButtonOn(bar, "btnMore", menu.World.Tr(Texts.StoreMoreGames), 852f);
        more.AddListener(more.Object.AddComponent<MoreScript>().clickMore);
        // One "more games" entry is enough: while the store's is up, the menu's own link steps aside.
        more.Object.AddComponent<HideWhileShown>().target = menu.Ui.MainmenuPanel!.FindChild("btn_More_Fun");
        var privacy = BarButtonOn(bar, "btnYszc", menu.World.Tr(Texts.StorePrivacy), 966f);
        privacy.AddListener(privacy.Object.AddComponent<YszcScripte>().clickMore);
    }

    private static void GameCentre(MenuScene menu)
    {
        var kolm = new SceneObject(menu.World, "KolmScript").AddComponent<KolmScript>();
        var entry = UiFactory.Button(menu.Ui.MainmenuPanel!, "btnGameCenter", menu.World.Tr(Texts.GameCentre), UiFactory.Left, MainPanelBuilder.GameCentrePosition, MainPanelBuilder.SideButton, Palette.Success, kolm.clickbtn, 26f);
        kolm.btn1 = entry.Object;

        // The link buttons under the entry take its slot on the builds that hide it.
        var gap = menu.Ui.MainmenuPanel!.AddComponent<CloseUpGap>();
        gap.watched = entry.Object;
        var rowTopInSlot = MainPanelBuilder.GameCentrePosition.Y + ((MainPanelBuilder.SideButton.Y - MainPanelBuilder.LinkButton.Y) * 0.5f);
        gap.shift = new Vector2(0f, rowTopInSlot - MainPanelBuilder.LinkRowY);
        foreach (var name in LinkButtons)
        {
            var rect = menu.Ui.MainmenuPanel!.FindChild(name)?.GetComponent<UIRect>();
            if (rect != null)
            {
                gap.below.Add(rect);
            }
        }

        var (layer, card) = UiFactory.Popup(menu.Canvas, "gamecenterLayer", menu.World.Tr(Texts.GameCentreTitle), new Vector2(640f, 340f));
        Widgets.Body(card, "Text", menu.World.Tr(Texts.GameCentreText), UiFactory.Center, new Vector2(0f, 20f), new Vector2(560f, 100f), 24f, TextAnchor.MiddleCenter, Palette.Text);
        kolm.btn2 = UiFactory.Button(card, "btnEnterGameCenter", menu.World.Tr(Texts.Enter), UiFactory.Bottom, new Vector2(-140f, 50f), new Vector2(240f, 60f), Palette.Success, kolm.open, 24f).Object;
        layer.GetComponent<PointerPanel>()!.closeButton = UiFactory.Button(card, "btnCloseGameCenter", menu.World.Tr(Texts.Close), UiFactory.Bottom, new Vector2(140f, 50f), new Vector2(240f, 60f), Palette.PanelLight, () => layer.SetActive(false), 24f);
        kolm.gamecenterLayer = Widgets.Hidden(layer);
    }

    private static Button BarButtonOn(SceneObject bar, string name, string caption, float x) =>
        UiFactory.Button(bar, name, caption, UiFactory.TopLeft, new Vector2(x, -38f), BarButton, Palette.PanelLight, null, 20f);
}
