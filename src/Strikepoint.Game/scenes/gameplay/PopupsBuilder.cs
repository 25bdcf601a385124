using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Controls;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Play;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The start popup (the level's briefing), the native-ad holder and the no-video message.</summary>
public static class PopupsBuilder
{
    public static void Build(SceneObject canvas, GamePlayRefs refs)
    {
        var start = U.Panel(canvas, "StartPopup", Palette.Panel, U.Top, new Vector2(0f, -170f), new Vector2(560f, 170f), 18f);
        refs.StartPopupTitle = U.Label(start.Object, "Title", canvas.Tr(Texts.PlayLevel, "1"), 36f, U.Top, new Vector2(0f, -36f), new Vector2(500f, 48f), Palette.Gold, bold: true);
        refs.StartPopupBrief = U.Label(start.Object, "Brief", canvas.Tr(Texts.PlayStartBrief), 24f, U.Center, new Vector2(0f, -4f), new Vector2(520f, 40f), Palette.Text);
        var go = U.Button(start.Object, "GoButton", canvas.Tr(Texts.PlayGo), U.Bottom, new Vector2(0f, 36f), new Vector2(160f, 50f), Palette.Success, null, 24f);
        var startCloser = start.Object.AddComponent<PanelCloser>();
        go.AddListener(startCloser.Close);
        go.Object.AddComponent<PressWithKeys>().button = go;
        KeyHintBuilder.Legend(start.Object, U.Bottom, new Vector2(0f, -50f), 820f);
        start.Object.SetActive(false);
        refs.StartPopup = start.Object;

        refs.NativeAD = NativeAd(canvas);

        var (noAds, card) = U.Popup(canvas, "AdsNotAvailable", canvas.Tr(Texts.NoAdsTitle), new Vector2(520f, 300f));
        U.Label(card, "Message", canvas.Tr(Texts.PlayNoVideoText), 24f, U.Center, new Vector2(0f, 10f), new Vector2(460f, 80f), Palette.Text);
        noAds.GetComponent<PointerPanel>()!.closeButton = U.Button(card, "OkButton", canvas.Tr(Texts.Ok), U.Bottom, new Vector2(0f, 52f), new Vector2(180f, 56f), Palette.Primary, refs.GameManager.AdsNotAvai);
        noAds.SetActive(false);
        refs.AdsNotAvailable = noAds;
    }

    /// <summary>
    /// The native ad drawn by the game: the holder stays hidden until the start popup shows it on
    /// the second store's build, and each showing asks for a new record. Its visible part is
    /// "bg" (the big picture, a click on it is reported), with the logo, the caption and a close
    /// button on it; without a record it stays hidden.
    /// </summary>
    private static SceneObject NativeAd(SceneObject canvas)
    {
        var holder = new SceneObject(canvas.World, "NativeAD", canvas) { Layer = 5 };
        U.Place(holder, U.Bottom, new Vector2(0f, 140f), new Vector2(520f, 140f));
        var ad = holder.AddComponent<Native_Selfad>();

        var bgObject = new SceneObject(canvas.World, "bg", holder) { Layer = 5 };
        bgObject.AddComponent<UIRect>().Fill();
        var bg = bgObject.AddComponent<RawImage>();
        bg.Color = Palette.PanelLight;
        bgObject.AddComponent<Button>().AddListener(ad.onAdClick);
        ad.bg = bg;

        var logoObject = new SceneObject(canvas.World, "logo", bgObject) { Layer = 5 };
        U.Place(logoObject, U.Left, new Vector2(60f, 0f), new Vector2(88f, 88f));
        var logo = logoObject.AddComponent<RawImage>();
        logo.Color = Palette.Panel;
        logo.RaycastTarget = false;
        ad.logo = logo;

        U.Label(bgObject, "Sponsored", canvas.Tr(Texts.HudAdBadge), 18f, U.TopRight, new Vector2(-70f, -18f), new Vector2(50f, 24f), Palette.TextDim);
        ad.adtext = U.Label(bgObject, "adtext", string.Empty, 26f, U.Center, new Vector2(50f, -10f), new Vector2(360f, 44f), Palette.Text);
        var closer = holder.AddComponent<PanelCloser>();
        holder.AddComponent<PointerPanel>().closeButton = U.IconButton(bgObject, "CloseButton", SpriteNames.Close, "X", U.TopRight, new Vector2(-22f, -22f), 36f, Palette.Muted, closer.Close);

        holder.AddComponent<ADGGType>();
        holder.SetActive(false);
        return holder;
    }
}
