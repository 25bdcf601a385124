/*
 * Opens each listed screen at each window size and fails if LayoutCheck finds a widget cut by the
 * edge or lying over a neighbour. The three data methods pair the shared Sizes with screen names,
 * and each feeds one test. A test sizes the window, opens its screen through the same methods the
 * game's buttons use or by loading a scene, runs some frames and hands the world to AssertFits.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Tests.Frontend;
using Strikepoint.Game.Tests.Play;

namespace Strikepoint.Game.Tests.Layout;

/// <summary>Every screen, at the window sizes players use, with nothing cut by the edge or lying over its neighbour.</summary>
public sealed class ScreenLayoutTests
{
    /// <summary>
    /// Six sizes by 14 names give 84 cases. A name must match the switch in the test below, because
    /// one that does not opens nothing and checks the plain menu, which is what "Main" and "MainCN"
    /// rely on.
    /// </summary>
    public static TheoryData<int, int, string> MenuScreens()
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (w, h) in Sizes)
        {
            foreach (var screen in new[] { "Main", "MainCN", "SettingsCN", "Settings", "Shop", "ShopHealth", "ShopGrenades", "Armory", "Soldiers", "Daily", "Elite", "Royale", "Combat", "Layout" })
            {
                data.Add(w, h, screen);
            }
        }

        return data;
    }

    /// <summary>
    /// Six sizes by six names give 36 cases. "Hud" has no arm in its switch and so checks the
    /// running game with nothing opened.
    /// </summary>
    public static TheoryData<int, int, string> PlayScreens()
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (w, h) in Sizes)
        {
            foreach (var screen in new[] { "Hud", "Pause", "Settings", "Layout", "Complete", "Over" })
            {
                data.Add(w, h, screen);
            }
        }

        return data;
    }

    /// <summary>
    /// These names are passed to Load as they stand, so each must be a real scene name.
    /// </summary>
    public static TheoryData<int, int, string> OtherScreens()
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (w, h) in Sizes)
        {
            foreach (var screen in new[] { "LevelSelection", "LoadingScene", "Splash" })
            {
                data.Add(w, h, screen);
            }
        }

        return data;
    }

    /// <summary>
    /// Shapes from 4:3 (800 by 600) through 16:9 to the very wide 2560 by 1080. A size added here
    /// runs for every screen in all three lists.
    /// </summary>
    private static readonly (int W, int H)[] Sizes = [(800, 600), (1024, 768), (1280, 720), (1920, 1080), (1600, 1200), (2560, 1080)];

    [Theory]
    [MemberData(nameof(MenuScreens))]
    public void Menu_screens_fit_the_window(int width, int height, string screen)
    {
        // The domestic edition's top bar holds two more buttons, and its texts are Chinese.
        var game = new FrontendWorld(screen.EndsWith("CN", StringComparison.Ordinal) ? "CN" : null);
        game.World.Screen.Resize(width, height);
        // Consent is stored before the load, so the menu does not come up under the consent panel.
        game.World.Store.SetInt("accept", 1);
        game.Load("MainMenu");
        var menu = game.Menu;
        Action open = screen switch
        {
            "Settings" or "SettingsCN" => menu.SettingOn,
            "Shop" => menu.CoinPanNoAD,
            "ShopHealth" => menu.HealthPanNoAD,
            "ShopGrenades" => menu.GrenadePanNoAD,
            "Armory" => menu.InventoryPan,
            "Soldiers" => menu.SelectTeamPan,
            "Daily" => menu.DailyBonusPan,
            "Elite" => menu.EliteMissionPan,
            "Royale" => menu.RoyaleBattlePan,
            "Combat" => menu.CombatFieldPan,
            "Layout" => () =>
            {
                // Customization is reached from the settings panel, so settings are opened first,
                // as a player would.
                menu.SettingOn();
                menu.CustomizationOn();
            },
            _ => () => { },
        };
        open();

        // Long enough for the sliding panels to come to rest.
        game.Frames(60);
        AssertFits(game.World);
    }

    [Theory]
    [MemberData(nameof(PlayScreens))]
    public void Gameplay_screens_fit_the_window(int width, int height, string screen)
    {
        var w = PlayWorld.Start(1, s => s.SetInt("accept", 1));
        // The level is already running when the window changes size, so the play screens must
        // follow a resize and not only a size known at the start.
        w.World.Screen.Resize(width, height);
        var gm = w.GameManager;
        Action open = screen switch
        {
            "Pause" => gm.btn_pause,
            "Settings" => gm.SettingOn,
            "Layout" => () =>
            {
                gm.SettingOn();
                gm.CustomizationOn();
            },
            "Complete" => gm.LevelComplete,
            "Over" => gm.GameOver,
            _ => () => { },
        };
        open();
        w.Frames(2);
        AssertFits(w.World);
    }

    [Theory]
    [MemberData(nameof(OtherScreens))]
    public void The_level_map_and_the_start_screens_fit_the_window(int width, int height, string scene)
    {
        var game = new FrontendWorld();
        game.World.Screen.Resize(width, height);
        game.Load(scene);
        game.Frames(1);
        AssertFits(game.World);
    }

    /// <summary>
    /// Gathers the problems of all active canvases before asserting, so one failure lists
    /// everything wrong on the screen, one problem a line. Each canvas is walked separately, so
    /// neighbours are compared within a canvas.
    /// </summary>
    private static void AssertFits(World world)
    {
        var problems = new List<string>();
        var canvases = new List<Canvas>();
        world.Hierarchy.FindComponents(canvases);
        foreach (var canvas in canvases)
        {
            if (canvas.Object.ActiveInHierarchy)
            {
                problems.AddRange(LayoutCheck.Problems(world, canvas.Object));
            }
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
