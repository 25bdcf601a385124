/*
 * Runs the front end's opening scenes in a simulated world and checks the spinner, the object kept
 * across scenes, the consent panel, the loading bar and the loading badge. Tests that need a world
 * create their own FrontendWorld, load a scene by name and then move time on with Wait or Frames,
 * since timed changes show up only once frames have run. The two private helpers count live root
 * objects and find the repository folder on disk.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Tests.Frontend.FrontendWorld;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class StartupTests
{
    [Fact]
    public void The_splash_spins_the_indicator_and_opens_the_menu_after_three_seconds()
    {
        var game = new FrontendWorld();
        game.Load("Splash");
        Assert.True(game.Indicator.IsSpinning);

        // The two waits bracket the three-second mark: 2.9 seconds must still be splash, and 2.9 +
        // 0.2 = 3.1 must be the menu.
        game.Wait(2.9f);
        Assert.Equal("Splash", game.World.Scenes.ActiveScene);
        Assert.True(game.Indicator.IsSpinning);

        game.Wait(0.2f);
        Assert.Equal("MainMenu", game.World.Scenes.ActiveScene);
        // The spinner is checked one frame after the switch, because it stops when the new scene
        // has started, not at the moment the scene becomes active.
        game.Frames(1);
        Assert.False(game.Indicator.IsSpinning, "the spinner stops once the next scene has started");
    }

    [Fact]
    public void Only_the_first_keep_alive_object_survives_and_later_copies_remove_themselves()
    {
        var game = new FrontendWorld();
        game.Load("Splash");
        // Held from before the later loads, so the check below proves that this very object lived
        // on, not a new one with the same name.
        var survivor = game.World.Find("KeepAlive")!;
        var copy = new SceneObject(game.World, "AnotherKeeper");
        copy.AddComponent<DontDestroyOnLoad>();
        game.Frames(1);
        Assert.True(copy.IsDestroyed);

        game.Load("MainMenu");
        game.Load("MainMenu");

        Assert.False(survivor.IsDestroyed);
        Assert.Equal(1, CountRoots(game, "KeepAlive"));
        Assert.True(DontDestroyOnLoad.created);
        Assert.Equal(1, game.LogCount("Dont destroy : AnotherKeeper"));
        // Three messages match the three loads, Splash once and MainMenu twice, while the root
        // count above stays at one.
        Assert.Equal(3, game.LogCount("Dont destroy : KeepAlive"));
    }

    [Fact]
    public void The_consent_panel_covers_a_first_start_until_accepted()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var consent = game.Find<PrivacyPolicy>();
        Assert.True(Shown(consent.PrivacyPolicyPan));
        Assert.False(Shown(game.Menu.Watch3DoBjectsCamera));

        // Reading the policy is not consent: the key must stay absent and the panel must stay up.
        consent.btn_Policy();
        Assert.Equal(ExternalLinks.PrivacyPolicyEnglish, game.Links.LastOpened);
        Assert.False(game.World.Store.HasKey(StoreKeys.Accept));
        Assert.True(Shown(consent.PrivacyPolicyPan));

        consent.btn_Accept();
        Assert.Equal(1, game.Store(StoreKeys.Accept));
        Assert.False(Shown(consent.PrivacyPolicyPan));
        Assert.True(Shown(game.Menu.Watch3DoBjectsCamera));

        // The same world is loaded again, so its store still holds the accepted flag and the panel
        // stays hidden.
        game.Load("MainMenu");
        Assert.False(Shown(game.Find<PrivacyPolicy>().PrivacyPolicyPan));
        Assert.True(Shown(game.Menu.Watch3DoBjectsCamera));
    }

    [Fact]
    public void The_shipped_policy_pages_exist()
    {
        // The link constants are joined to the repository root, so they have to be relative paths
        // that match files in the repository.
        var root = RepositoryRoot();
        Assert.True(File.Exists(Path.Combine(root, ExternalLinks.PrivacyPolicyEnglish)));
        Assert.True(File.Exists(Path.Combine(root, ExternalLinks.PrivacyPolicyChinese)));
    }

    [Fact]
    public void The_loading_bar_follows_the_gameplay_scene_as_it_is_built()
    {
        var game = new FrontendWorld();
        var gamePlay = new StandInScene("GamePlay", 0.25f, 0.5f, 0.75f);
        game.Replace(gamePlay);
        // Time is stopped first to prove that the loading scene sets the scale back to 1.
        game.World.Time.TimeScale = 0f;

        game.Load("LoadingScene");
        Assert.Equal(1f, game.World.Time.TimeScale);
        Assert.True(game.Indicator.IsSpinning);
        var bar = game.Find<LoadingBar>();

        var seen = new List<float> { bar.fill!.FillAmount };
        // The first entry is read before any frame runs; each pass then adds one. Three passes
        // give 0.25, 0.5 and 0.75, and the third also activates GamePlay, which ends the loop. The
        // limit of 6 keeps a load that never finishes from hanging the test.
        for (var i = 0; i < 6 && game.World.Scenes.ActiveScene == "LoadingScene"; i++)
        {
            game.Frames(1);
            seen.Add(bar.fill.FillAmount);
        }

        Assert.Equal("GamePlay", game.World.Scenes.ActiveScene);
        Assert.Equal(1, gamePlay.Builds);
        Assert.Equal(new[] { 0f, 0.25f, 0.5f, 0.75f }, seen);
        game.Frames(1);
        Assert.False(game.Indicator.IsSpinning);
    }

    [Fact]
    public void The_loading_badge_hides_itself_after_two_seconds()
    {
        var game = new FrontendWorld();
        game.Load("MainMenu");
        var badge = game.World.Hierarchy.Find("loadingEnable", includeInactive: true)!;
        Assert.True(badge.ActiveSelf);

        game.Wait(1.9f);
        Assert.True(badge.ActiveSelf);
        game.Wait(0.2f);
        Assert.False(badge.ActiveSelf);
    }

    private static int CountRoots(FrontendWorld game, string name)
    {
        var count = 0;
        foreach (var root in game.World.Hierarchy.Roots)
        {
            if (root.Name == name && !root.IsDestroyed)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Call it without an argument: the compiler fills in this source file's path. The walk goes up
    /// from that folder until one holds both "assets" and "src", and throws if it passes the top of
    /// the drive, as when the sources are no longer where they were compiled.
    /// </summary>
    private static string RepositoryRoot([System.Runtime.CompilerServices.CallerFilePath] string here = "")
    {
        for (var dir = new DirectoryInfo(Path.GetDirectoryName(here)!); dir != null; dir = dir.Parent)
        {
            if (Directory.Exists(Path.Combine(dir.FullName, "assets")) && Directory.Exists(Path.Combine(dir.FullName, "src")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("No repository root above " + here);
    }
}
