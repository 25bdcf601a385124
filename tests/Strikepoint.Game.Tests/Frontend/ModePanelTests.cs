/*
 * Exercises the two challenge panels of the elite pack, which share one
 * MissionLevelsInOutAnimations, and the mission briefing. ElitePack loads the menu with the pack
 * still closed; a test then opens it with EliteMissionPan and lets a frame pass, in which the
 * first challenge slides in. ChallengePan and ChallengePan1 act as toggles for the first and
 * second panel. The animator's IsOpen tells the slide's direction, ActiveSelf whether the panel is
 * shown, and the log counts which branch a press took.
 */
using Strikepoint.Engine.UI;
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Tests.Frontend.FrontendWorld;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class ModePanelTests
{
    [Fact]
    public void Opening_a_pack_slides_its_first_challenge_in_once_per_opening()
    {
        var (game, slides) = ElitePack();
        var first = slides.Challenge!.GetComponent<Animator>()!;

        game.Menu.EliteMissionPan();
        game.Frames(1);
        Assert.True(first.GetBool("IsOpen"));
        Assert.True(Shown(slides.ChallengePanel));
        Assert.False(slides.ChallengePanel1!.ActiveSelf);

        // Cleared by hand so that a repeated slide-in would show: it would set the flag again
        // within the three frames.
        first.SetBool("IsOpen", false);
        game.Frames(3);
        Assert.False(first.GetBool("IsOpen"), "no second slide-in while the pack stays open");

        // Leaving the pack and entering it again is what allows the next slide-in.
        game.Menu.BacktoMainMenuPan1();
        game.Frames(1);
        game.Menu.EliteMissionPan();
        game.Frames(1);
        Assert.True(first.GetBool("IsOpen"));
    }

    [Fact]
    public void Right_after_loading_the_first_button_closes_its_panel_and_a_second_press_opens_it()
    {
        var (game, slides) = ElitePack();
        game.Menu.EliteMissionPan();
        game.Frames(1);
        // Switched on first, so that finding it off after the press proves the press hid it.
        slides.PlayeButton!.SetActive(true);

        // Opening the pack already counts as opening panel 1, so this first press takes the
        // closing branch.
        slides.ChallengePan();

        Assert.Equal(1, game.LogCount("Panel1 Close"));
        Assert.False(slides.Challenge!.GetComponent<Animator>()!.GetBool("IsOpen"));
        Assert.False(slides.PlayeButton.ActiveSelf);
        // The slide-out starts at once but the panel is hidden later: still active after 1.4
        // seconds, gone after 1.6.
        game.Wait(1.4f);
        Assert.True(slides.ChallengePanel!.ActiveSelf, "hidden only once the slide-out has had time");
        game.Wait(0.2f);
        Assert.False(slides.ChallengePanel.ActiveSelf);

        slides.ChallengePan();

        Assert.Equal(1, game.LogCount("Panel1 Open"));
        Assert.True(slides.ChallengePanel.ActiveSelf);
        Assert.True(slides.Challenge.GetComponent<Animator>()!.GetBool("IsOpen"));
    }

    [Fact]
    public void Right_after_the_pack_opens_one_press_of_the_second_button_swaps_the_panels()
    {
        var (game, slides) = ElitePack();
        game.Menu.EliteMissionPan();
        game.Frames(1);

        slides.ChallengePan1();
        // The second panel starts closed, so its first press opens it without a closing press
        // before it, unlike the first button's.
        Assert.Equal(0, game.LogCount("Panel2 close"));
        Assert.Equal(1, game.LogCount("Panel2 Open"));
        Assert.True(slides.ChallengePanel1!.ActiveSelf);
        Assert.False(slides.ChallengePanel!.ActiveSelf);
        Assert.True(slides.Challenge1!.GetComponent<Animator>()!.GetBool("IsOpen"));
    }

    [Fact]
    public void A_panel_opened_again_before_its_slide_out_ends_stays_shown()
    {
        var (game, slides) = ElitePack();
        game.Menu.EliteMissionPan();
        game.Frames(1);

        slides.ChallengePan();
        // The second press falls while the hide from the first is still due. The 120 frames after
        // it let that time go by, so a hide that survived the reopening would switch the panel
        // off.
        game.Frames(30);
        slides.ChallengePan();
        game.Frames(120);

        Assert.True(slides.ChallengePanel!.ActiveSelf);
    }

    [Fact]
    public void Opening_one_panel_lets_the_other_button_open_its_panel_with_one_press()
    {
        var (game, slides) = ElitePack();
        game.Menu.EliteMissionPan();
        game.Frames(1);
        // Closes panel 1 and opens it again, so it is now open through its button and not through
        // the opening of the pack.
        slides.ChallengePan();
        slides.ChallengePan();
        Assert.Equal(1, game.LogCount("Panel1 Open"));

        slides.ChallengePan1();

        Assert.Equal(1, game.LogCount("Panel2 Open"));
        Assert.True(slides.Challenge1!.GetComponent<Animator>()!.GetBool("IsOpen"));
        Assert.False(slides.Challenge!.GetComponent<Animator>()!.GetBool("IsOpen"));

        slides.ChallengePan();

        // A second "Panel1 Open" shows that opening panel 2 also marked panel 1 as closed. Had it
        // still counted as open, this press would have logged a close instead.
        Assert.Equal(2, game.LogCount("Panel1 Open"));
        Assert.True(slides.ChallengePanel!.ActiveSelf);
        Assert.False(slides.ChallengePanel1!.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(30)]
    public void The_briefing_shows_the_current_levels_mission(int level)
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.Level, level);
        game.Load("MainMenu");
        var briefing = game.Find<MissionUI>();

        // Levels count from 1 and the list from 0, so level 30 reads missions[29].
        Assert.Equal(briefing.missions[level - 1], briefing.txtMission!.Content);
        Assert.StartsWith("LEVEL " + level + " · " + Strikepoint.Game.Levels.LevelTable.Get(level).Name.English + "\n", briefing.txtMission.Content, StringComparison.Ordinal);

        briefing.btnOpenBriefing();
        Assert.True(Shown(briefing.panelMission));
        briefing.btnCloseBriefing();
        Assert.False(Shown(briefing.panelMission));
    }

    private static (FrontendWorld Game, MissionLevelsInOutAnimations Slides) ElitePack()
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.Accept, 1);
        game.Load("MainMenu");
        var slides = game.World.Find("EliteMissionPanelAnimations")!.GetComponent<MissionLevelsInOutAnimations>()!;
        return (game, slides);
    }
}
