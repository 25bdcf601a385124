using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Play;
using Strikepoint.Game.Scenes.Ui;
using U = Strikepoint.Game.Scenes.Ui.UiFactory;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>The start popup (the level's briefing), the native-ad holder and the no-video message.</summary>
public static class PopupsBuilder
{
    public static void Build(SceneObject canvas, GamePlayRefs refs)
    {
        var start = U.Panel(canvas, "StartPopup", Palette.Panel, U.Top, new Vector2(0f, -170f), new Vector2(560f, 170f), 18f);
        refs.StartPopupTitle = U.Label(start.Object, "Title", "LEVEL 1", 36f, U.Top, new Vector2(0f, -36f), new Vector2(500f, 48f), Palette.Gold, bold: true);
        refs.StartPopupBrief = U.Label(start.Object, "Brief", "Eliminate every enemy before the time runs out.", 24f, U.Center, new Vector2(0f, -4f), new Vector2(520f, 40f), Palette.Text);
        var go = U.Button(start.Object, "GoButton", "GO!", U.Bottom, new Vector2(0f, 36f), new Vector2(160f, 50f), Palette.Success, null, 24f);
        var startCloser = start.Object.AddComponent<PanelCloser>();
        go.AddListener(startCloser.Close);
        start.Object.SetActive(false);
        refs.StartPopup = start.Object;

        var native = U.Panel(canvas, "NativeAD", Palette.PanelLight, U.Bottom, new Vector2(0f, 140f), new Vector2(520f, 120f), 14f);
        U.Label(native.Object, "Sponsored", "Sponsored", 20f, U.TopLeft, new Vector2(70f, -18f), new Vector2(130f, 26f), Palette.TextDim);
        U.Label(native.Object, "Body", "Recommended for you", 26f, U.Center, new Vector2(0f, -6f), new Vector2(460f, 40f), Palette.Text);
        var nativeCloser = native.Object.AddComponent<PanelCloser>();
        U.IconButton(native.Object, "CloseButton", SpriteNames.Close, "X", U.TopRight, new Vector2(-22f, -22f), 36f, Palette.Muted, nativeCloser.Close);
        native.Object.SetActive(false);
        refs.NativeAD = native.Object;

        var (noAds, card) = U.Popup(canvas, "AdsNotAvailable", "NO VIDEO", new Vector2(520f, 300f));
        U.Label(card, "Message", "No video is available right now. Check your connection and try again.", 24f, U.Center, new Vector2(0f, 10f), new Vector2(460f, 80f), Palette.Text);
        U.Button(card, "OkButton", "OK", U.Bottom, new Vector2(0f, 52f), new Vector2(180f, 56f), Palette.Primary, refs.GameManager.AdsNotAvai);
        noAds.SetActive(false);
        refs.AdsNotAvailable = noAds;
    }
}
