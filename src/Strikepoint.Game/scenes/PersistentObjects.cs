using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Controls.Options;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Scenes.Ui;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// The objects every scene places that survive scene loads: the ad controller with its ad
/// canvas, the rewarded-video wrapper and the language manager. The first copy created survives; copies placed by
/// later scenes remove themselves, so any scene works as the first one loaded.
/// </summary>
public static class PersistentObjects
{
    /// <summary>Above every game canvas, below the host's own screens.</summary>
    public const int AdCanvasSortOrder = 900;

    public static void Place(World world)
    {
        PlaceAdManager(world);
        new SceneObject(world, "AdsManagers").AddComponent<AdsManagers>();
        PlaceLanguageManager(world);

        new SceneObject(world, "FocusMute").AddComponent<FocusMute>();
        new SceneObject(world, "MenuNavigator").AddComponent<MenuNavigator>();

        // Each scene starts with the keys as stored now.
        KeyBindingTable.For(world).Reload();
        PadBindingTable.For(world).Reload();
    }

    /// <summary>The screens are authored in English; translated labels get the Chinese font.</summary>
    private static void PlaceLanguageManager(World world)
    {
        var manager = new SceneObject(world, LanguageManager.ObjectName).AddComponent<LanguageManager>();
        manager.isChinese = false;
        manager.font = Font.Chinese;
        manager.printTextArrr = false;
    }

    private static void PlaceAdManager(World world)
    {
        var settings = world.Services.Get<PlatformSettings>();
        var root = new SceneObject(world, ADManager.ObjectName);
        var manager = root.AddComponent<ADManager>();
        manager.Locale_area = settings != null && Enum.TryParse<gnhw>(settings.Region, ignoreCase: true, out var region) ? region : gnhw.EN;
        manager.isZelq = settings?.IsZelq ?? false;
        manager.hasMore = true;
        manager.isApplication = false;
        manager.startAdtime = 3;

        var canvas = new SceneObject(world, "Canvas_AD", root) { Layer = 5 };
        canvas.AddComponent<Canvas>().SortOrder = AdCanvasSortOrder;
        canvas.AddComponent<UIRect>().Fill();
        PlaceStartLogo(canvas);
        PlacePlaceholders(canvas);
    }

    /// <summary>The domestic start screen: the logo over the health-gaming notice, hidden at start unless the build shows it.</summary>
    private static void PlaceStartLogo(SceneObject canvas)
    {
        var logo = UiFactory.Panel(canvas, "Image", new Color(0.07f, 0.09f, 0.12f));
        UiFactory.Picture(logo.Object, "LogoPicture", SpriteNames.Logo, UiFactory.Center, new Vector2(0f, 110f), new Vector2(420f, 210f)).PreserveAspect = true;
        UiFactory.Label(logo.Object, "NoticeTitle", logo.Object.Tr(Texts.HealthNoticeTitle), 34f, UiFactory.Center, new Vector2(0f, -40f), new Vector2(600f, 50f), Palette.Gold, bold: true);
        UiFactory.Label(logo.Object, "Notice", logo.Object.Tr(Texts.HealthNotice), 24f, UiFactory.Center, new Vector2(0f, -170f), new Vector2(760f, 190f), Palette.TextDim);
        logo.Object.SetActive(false);
    }

    /// <summary>The editor-time stand-ins of the host's ads; only the banner's is moved at start.</summary>
    private static void PlacePlaceholders(SceneObject canvas)
    {
        var test = UiFactory.Group(canvas, "ADTest");
        var dim = new Color(1f, 1f, 1f, 0.25f);
        UiFactory.Panel(test, "native", dim, UiFactory.Center, new Vector2(-300f, 0f), new Vector2(320f, 200f));
        UiFactory.Panel(test, "nativeImg", dim, UiFactory.Center, new Vector2(300f, 0f), new Vector2(320f, 200f));
        UiFactory.Panel(test, "InsertTest", dim, UiFactory.Center, Vector2.Zero, new Vector2(800f, 500f));
        UiFactory.Panel(test, "bannerTest", dim, UiFactory.Bottom, Vector2.Zero, new Vector2(640f, 100f));
        UiFactory.Panel(test, "videoTest", dim);
        UiFactory.Panel(test, "InsertVideo", dim);
        UiFactory.Panel(test, "gameCenterDialog", dim, UiFactory.Center, Vector2.Zero, new Vector2(600f, 400f));
        test.SetActive(false);
    }
}
