/*
 * Builds a test panel whose buttons call straight into one Demo component, which in turn receives
 * references to the widgets it works with: the reward counter, the button group, one button's
 * caption and the native ad's holder. Build creates Demo first, because the button handlers are
 * bound to that instance. The button grid and the native ad come from two helpers that return the
 * object Demo needs.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Scenes;
using Strikepoint.Engine.UI;
using Strikepoint.Engine;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// The ad and store test panel: a button for each operation of the ad controller, the reward
/// counter, and a game-drawn native ad that asks for its record when shown.
/// </summary>
public sealed class SdkTestScene : ISceneBuilder
{
    public const string SceneName = SceneNames.SdkTest;

    private const int Columns = 3;
    private static readonly Vector2 ButtonSize = new(250f, 62f);

    public string Name => SceneName;

    public IEnumerable<float> Build(World world)
    {
        PersistentObjects.Place(world);
        // Sets normal speed explicitly, so the panel does not depend on the time scale in force
        // before it was built.
        world.Time.TimeScale = 1f;
        var canvas = UiFactory.Canvas(world, "Canvas");
        // Takes no pointer hits, as it is only a backdrop.
        UiFactory.Panel(canvas, "Background", Palette.Panel).RaycastTarget = false;
        UiFactory.Label(canvas, "Title", world.Tr(Texts.SdkTitle), 40f, UiFactory.Top, new Vector2(0f, -50f), new Vector2(600f, 60f), Palette.Gold, bold: true);

        var demo = new SceneObject(world, "Demo").AddComponent<Demo>();
        UiFactory.Label(canvas, "RewardsCaption", world.Tr(Texts.SdkRewards), 26f, UiFactory.TopRight, new Vector2(-230f, -50f), new Vector2(160f, 44f), Palette.TextDim);
        demo.goodnum = UiFactory.Label(canvas, "goodnum", "0", 34f, UiFactory.TopRight, new Vector2(-100f, -50f), new Vector2(120f, 50f), Palette.Gold, bold: true);
        var menu = UiFactory.Group(canvas, "menu");
        demo.menu = menu;
        demo.btnName = PlaceButtons(menu, demo);
        demo.nativeImg = PlaceNativeAd(canvas);
        // Placed on the canvas rather than in the menu group, so it stays available even when that
        // group is inactive.
        UiFactory.Button(canvas, "btnBack", world.Tr(Texts.SdkBack), UiFactory.BottomRight, new Vector2(-150f, 60f), new Vector2(220f, 64f), Palette.Muted, () => world.Scenes.Load(SceneNames.MainMenu));
        yield return 1f;
    }

    /// <summary>
    /// Lays the buttons out row by row in array order and returns the caption text of the first.
    /// The order matters: it decides each button's place, its name ("btn0", "btn1" and so on) and
    /// which caption Demo gets as btnName.
    /// </summary>
    private static Text PlaceButtons(SceneObject menu, Demo demo)
    {
        (string Caption, Action Click)[] buttons =
        [
            (menu.Tr(Texts.SdkShowBanner), demo.showBanner),
            (menu.Tr(Texts.SdkHideBanner), demo.hideBanner),
            (menu.Tr(Texts.SdkInterstitial), demo.showInsert),
            (menu.Tr(Texts.SdkInterstitial50), demo.showInsertSize),
            (menu.Tr(Texts.SdkFullVideo), demo.showInsertVideo),
            (menu.Tr(Texts.SdkRewardedVideo), demo.showVideo),
            (menu.Tr(Texts.SdkShowNative), demo.showNative),
            (menu.Tr(Texts.SdkHideNative), demo.hidNative),
            (menu.Tr(Texts.SdkNativeImage), demo.showNativeImg),
            (menu.Tr(Texts.SdkNativeClick), demo.nativeImageBtnClicked),
            (menu.Tr(Texts.SdkEvent), demo.onEvent),
            (menu.Tr(Texts.SdkAgeNotice), demo.slts),
            (menu.Tr(Texts.HostMoreGamesTitle), demo.more),
            (menu.Tr(Texts.HostPrivacyTitle), demo.yszc),
            (menu.Tr(Texts.SdkExit), demo.exitgame),
            (menu.Tr(Texts.SdkGameCentre), demo.enterGameCenter),
        ];

        Text? first = null;
        for (var i = 0; i < buttons.Length; i++)
        {
            var column = i % Columns;
            var row = i / Columns;
            // The step is the button size plus a gap: 266 across and 76 down. Button 4 is in
            // column 1, row 1, at (436, -226); the sixteenth, index 15, stands alone in row 5 at
            // (170, -530).
            var position = new Vector2(170f + (column * (ButtonSize.X + 16f)), -150f - (row * (ButtonSize.Y + 14f)));
            var button = UiFactory.Button(menu, "btn" + i, buttons[i].Caption, UiFactory.TopLeft, position, ButtonSize, Palette.Primary, buttons[i].Click, 22f);
            // The lookup runs only while nothing has been found, so normally just for button 0. It
            // relies on the button having a child named "Text".
            first ??= button.Object.FindChild("Text")?.GetComponent<Text>();
        }

        return first!;
    }

    /// <summary>The game-drawn native ad: caption, logo and the big picture that is its visible part and its button.</summary>
    private static SceneObject PlaceNativeAd(SceneObject canvas)
    {
        var holder = UiFactory.Panel(canvas, "NativeImageAd", Palette.PanelLight, UiFactory.Right, new Vector2(-230f, -20f), new Vector2(400f, 330f));
        var ad = holder.Object.AddComponent<Native_Selfad>();
        // The picture's object is made by hand, so its layer is set here, to the same value the ad
        // canvas uses.
        var bgObject = new SceneObject(canvas.World, "bg", holder.Object) { Layer = 5 };
        UiFactory.Place(bgObject, UiFactory.Center, new Vector2(0f, 20f), new Vector2(380f, 240f));
        ad.bg = bgObject.AddComponent<RawImage>();
        // The button shares the object with the picture, which makes the picture itself the click
        // area.
        bgObject.AddComponent<Button>().AddListener(ad.onAdClick);
        var logoObject = new SceneObject(canvas.World, "logo", bgObject) { Layer = 5 };
        UiFactory.Place(logoObject, UiFactory.TopLeft, new Vector2(36f, -36f), new Vector2(56f, 56f));
        ad.logo = logoObject.AddComponent<RawImage>();
        // The logo lies over the picture, so it ignores the pointer and leaves clicks there to the
        // picture's button.
        ad.logo.RaycastTarget = false;
        ad.adtext = UiFactory.Label(holder.Object, "adtext", string.Empty, 24f, UiFactory.Bottom, new Vector2(0f, 34f), new Vector2(380f, 44f), Palette.Text);
        // Hidden only once the ad's parts are assigned; Demo receives this holder as nativeImg.
        holder.Object.SetActive(false);
        return holder.Object;
    }
}
