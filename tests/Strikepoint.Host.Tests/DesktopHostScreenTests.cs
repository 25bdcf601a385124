/*
 * Exercises the screens the host lays over the game: ads, dialogs, the banner and toasts. A test
 * builds its own HostWorld, loads it, makes a request through t.Ads as the game would, then reads
 * t.Overlay and presses its buttons. While an interstitial or a dialog is up, t.Cover reports that
 * the game is covered, and closing it must lift that. Frames and Wait move time on, which some
 * answers need before they can be read. The toast tests compare screen rectangles, with Rect and
 * Collect finding them.
 */
using Strikepoint.Engine.UI;
using Strikepoint.Game.Ads;

namespace Strikepoint.Host.Tests;

public sealed class DesktopHostScreenTests
{
    [Fact]
    public void An_interstitial_covers_the_game_until_its_close_button_of_the_asked_size_is_pressed()
    {
        var t = new HostWorld("EN");
        t.Load();
        t.Ads.showInsertCloseSize(50);
        Assert.True(t.Cover.IsCovering);
        // The 50 asked for turns up as the width of the close button.
        Assert.Equal(50f, t.Overlay.Interstitial.CloseButton.Object.GetComponent<UIRect>()!.SizeDelta.X);

        // GameFrames counts the game's own frames, not the host's: it must stand still through
        // three seconds under the ad and move by one with the first frame after closing.
        var frames = t.GameFrames;
        t.Wait(3f);
        Assert.Equal(frames, t.GameFrames);
        t.Click(t.Overlay.Interstitial.CloseButton);

        Assert.False(t.Cover.IsCovering);
        t.Frames(1);
        Assert.Equal(frames + 1, t.GameFrames);
    }

    [Fact]
    public void The_banner_is_drawn_again_with_a_new_advertiser_on_each_25_second_request()
    {
        var t = new HostWorld("EN");
        t.Load();
        var first = t.Overlay.Banner.Line;
        Assert.True(t.Overlay.Banner.IsShowing);
        // Half a second past the interval, so that the repeat has surely come. Together with the
        // request made on loading, that makes two.
        t.Wait(25.5f);

        Assert.Equal(2, t.Overlay.Banner.Requests);
        Assert.NotEqual(first, t.Overlay.Banner.Line);
        t.Ads.hideBanner();
        Assert.False(t.Overlay.Banner.IsShowing);
    }

    [Fact]
    public void A_native_ad_takes_its_place_and_size_in_percent_of_the_window()
    {
        var t = new HostWorld("EN");
        t.Load();
        // The arguments are x, y and height in percent. On a window of 1280 by 720 they give x
        // 384, y 72 and height 288; the width is not asked for but follows as 1.6 times the
        // height, 460.8.
        t.Ads.showNative(30, 10, 40);
        var rect = t.Overlay.Native.Rect;

        Assert.Equal(0.3f * 1280f, rect.X, 1);
        Assert.Equal(0.1f * 720f, rect.Y, 1);
        Assert.Equal(0.4f * 720f, rect.Height, 1);
        Assert.Equal(1.6f * rect.Height, rect.Width, 1);
        Assert.False(t.Cover.IsCovering);
        t.Ads.hideNative();
        Assert.False(t.Overlay.Native.IsShowing);
    }

    [Fact]
    public async Task The_native_image_ad_is_answered_with_shipped_pictures_that_load()
    {
        var t = new HostWorld("CN");
        t.Load();
        var holder = t.World.FindComponent<Demo>()!.nativeImg!;
        // The holder is switched on by hand, and the frames after it let its component start and
        // ask for the ad.
        holder.SetActive(true);
        t.Frames(3);
        var ad = holder.GetComponent<Native_Selfad>()!;
        // The files are read off the game's thread; the frames go on meanwhile.
        for (var i = 0; i < 500 && (ad.bg?.TextureBytes == null || ad.logo?.TextureBytes == null); i++)
        {
            // Gives the reading thread real time, which stepping frames alone would not. The loop
            // ends as soon as both pictures are there, or after 500 rounds, at least five seconds,
            // when the assertions below fail.
            await Task.Delay(10);
            t.Frames(1);
        }

        Assert.True(ad.bg!.Object.ActiveSelf);
        Assert.Equal("查看更多", ad.adtext!.Content);
        // A PNG file begins with the byte 0x89, so this tells real picture data from an error text
        // or an empty file.
        Assert.Equal(0x89, ad.bg.TextureBytes![0]);
        Assert.Equal(0x89, ad.logo!.TextureBytes![0]);
        Assert.Contains(t.Lines, l => l.StartsWith("img：file://", StringComparison.Ordinal) && l.EndsWith("/assets/ads/ad-img-1.png", StringComparison.Ordinal));
    }

    [Fact]
    public void The_game_centre_dialog_answers_success_when_entered_and_nothing_when_cancelled()
    {
        var t = new HostWorld("CN");
        t.Load();
        var entered = 0;
        t.Ads.enterKolmGameCenter(() => entered++);
        Assert.True(t.Cover.IsCovering);
        // The second button cancels and the first one enters. The same counter serves both rounds,
        // so the final 1 also shows that the cancelled request was not answered later.
        t.Click(t.Overlay.Dialog.SecondButton);
        Assert.Equal(0, entered);

        t.Ads.enterKolmGameCenter(() => entered++);
        Assert.Equal("Kolm 游戏中心", t.Overlay.Dialog.Title);
        t.Click(t.Overlay.Dialog.FirstButton);
        // The answer is read only after one more frame.
        t.Frames(1);
        Assert.Equal(1, entered);
    }

    /// <summary>
    /// Without a text of its own, the notice builds one around the age passed in; a given text
    /// replaces the body but leaves the title, which still names the age.
    /// </summary>
    [Theory]
    [InlineData(null, "This game is meant for players aged 16 and over. Please keep your playing time in balance.")]
    [InlineData("Play fair.", "Play fair.")]
    public void The_age_notice_shows_the_text_given_or_a_default_for_the_age(string? content, string body)
    {
        var t = new HostWorld("EN");
        t.Load();
        t.Ads.showslts(16, content);

        Assert.Equal("Age advice: 16+", t.Overlay.Dialog.Title);
        Assert.Equal(body, t.Overlay.Dialog.Body);
        t.Click(t.Overlay.Dialog.FirstButton);
        Assert.False(t.Cover.IsCovering);
    }

    [Fact]
    public void The_privacy_page_opens_the_shipped_policy_through_the_desktop_opener()
    {
        var t = new HostWorld("EN");
        t.Load();
        t.Ads.yizc();
        Assert.Equal("Privacy policy", t.Overlay.Dialog.Title);
        t.Click(t.Overlay.Dialog.FirstButton);

        // The service remembers what it was last asked to open, which lets the test check the path
        // without looking at a browser.
        Assert.Equal("assets/docs/privacy-policy-en.html", t.World.Services.Get<Engine.Services.IExternalLinks>()!.LastOpened);
    }

    [Fact]
    public void The_more_games_page_lists_games_and_closes()
    {
        var t = new HostWorld("EN");
        t.Load();
        t.Ads.more();

        Assert.Equal("More games", t.Overlay.Dialog.Title);
        Assert.Contains("Strikepoint:", t.Overlay.Dialog.Body);
        t.Click(t.Overlay.Dialog.FirstButton);
        Assert.False(t.Cover.IsCovering);
    }

    [Fact]
    public void Confirming_the_exit_runs_the_game_exit_action_and_quits_and_cancelling_does_not()
    {
        var t = new HostWorld("EN");
        t.Load();
        var exits = 0;
        // Registered before the exit is asked for, so that the counter sees both the cancelled and
        // the confirmed attempt.
        t.Ads.reigstExitCb(() => exits++);
        t.Ads.exitGame();
        Assert.Equal("Quit the game?", t.Overlay.Dialog.Title);
        t.Click(t.Overlay.Dialog.SecondButton);
        Assert.False(t.World.QuitRequested);
        Assert.True(t.Overlay.Interstitial.IsShowing, "the exit flow's interstitial waits under the dialog");
        // The interstitial lies under the dialog and stays after a cancel, so it has to be closed
        // before the second attempt starts from a clear screen.
        t.Click(t.Overlay.Interstitial.CloseButton);

        t.Ads.exitGame();
        t.Click(t.Overlay.Dialog.FirstButton);
        Assert.True(t.World.QuitRequested);
        // Exactly one: the cancelled attempt must not have run the action, and the confirmed one
        // must not run it twice.
        Assert.Equal(1, exits);
    }

    [Fact]
    public void The_exit_dialog_says_the_progress_is_saved_only_while_saving_works()
    {
        // A store backend whose writes can be made to fail by setting Full, so one run covers both
        // wordings.
        var disk = new FullDiskBackend();
        var t = new HostWorld("EN", store: disk);
        t.Load();
        t.Ads.exitGame();
        Assert.Equal("Your progress is saved.", t.Overlay.Dialog.Body);
        t.Click(t.Overlay.Dialog.SecondButton);
        t.Click(t.Overlay.Interstitial.CloseButton);

        // The order matters: first the disk fills up, then a value changes, then a frame passes in
        // which saving can fail. Only after that is the dialog opened, since its text depends on
        // how saving stands.
        disk.Full = true;
        t.World.Store.SetInt("score", 250);
        t.Frames(1);
        t.Ads.exitGame();

        Assert.Equal("Your progress is not saved: database or disk is full. Quitting now loses what changed since the last successful save.", t.Overlay.Dialog.Body);
    }

    [Fact]
    public void A_toast_shows_its_text_and_goes_after_a_few_seconds()
    {
        var t = new HostWorld("EN");
        t.Load();
        t.Ads.androidToast("Saved");
        Assert.Equal("Saved", t.Overlay.Toast.Text);
        Assert.True(t.Overlay.Toast.IsShowing);

        t.Wait(3f);
        Assert.False(t.Overlay.Toast.IsShowing);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_toast_sits_above_the_banner_in_the_band_the_screens_keep_free(int width, int height)
    {
        var t = new HostWorld("EN");
        // Resized before loading, so the screens are laid out for this size from the start.
        t.World.Screen.Resize(width, height);
        t.Load();
        t.Ads.androidToast("Saved");
        t.Frames(1);

        // The layout is drawn for 1280 by 720 and scaled by the tighter side: 800 by 600 gives the
        // smaller of 0.625 and 0.833, so the limit of 148 below becomes 92.5 pixels.
        var scale = MathF.Min(width / 1280f, height / 720f);
        var toast = t.World.Hierarchy.Find("HostToast")!.GetComponent<Engine.UI.UIRect>()!.ScreenRect;
        var banner = t.World.Hierarchy.Find("HostBanner", includeInactive: true)!.GetComponent<Engine.UI.UIRect>()!.ScreenRect;

        // Above the banner strip; below the lowest controls of the levels' middle (148 px up) and
        // within the banner's width, where neither the stick nor the buttons beside it reach.
        Assert.True(toast.Y >= banner.Y + banner.Height, $"toast {toast} over banner {banner}");
        Assert.True(toast.Y + toast.Height <= 148f * scale, $"toast {toast} reaches the controls");
        Assert.True(toast.X >= banner.X && toast.X + toast.Width <= banner.X + banner.Width, $"toast {toast} wider than the band {banner}");
    }

    [Theory]
    [InlineData(800, 600, true)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, false)]
    public void A_toast_over_a_full_screen_ad_leaves_its_countdown_caption_and_close_readable(int width, int height, bool video)
    {
        var t = new HostWorld("EN");
        t.World.Screen.Resize(width, height);
        t.Load();
        if (video)
        {
            t.Ads.showVideo(() => { }, null);
        }
        else
        {
            t.Ads.showInsert();
        }

        t.Ads.androidToast("Watch the full video for a reward");
        // One second is short enough for the toast to be still up, as the next line makes sure;
        // otherwise the comparison would prove nothing.
        t.Wait(1f);
        Assert.True(t.Overlay.Toast.IsShowing);

        var screen = video ? "HostVideo" : "HostInterstitial";
        var toast = Rect(t, "HostToast");
        var texts = new List<Engine.Core.SceneObject>();
        Collect(t.World.Hierarchy.Find(screen)!, texts);
        Assert.NotEmpty(texts);
        foreach (var o in texts)
        {
            var r = o.GetComponent<Engine.UI.UIRect>()!.ScreenRect;
            // Two rectangles are apart when one ends before the other begins on at least one axis.
            // Touching edges count as apart: a toast from 100 to 300 clears a text that starts at
            // 300.
            var apart = toast.X >= r.X + r.Width || r.X >= toast.X + toast.Width || toast.Y >= r.Y + r.Height || r.Y >= toast.Y + toast.Height;
            Assert.True(apart, $"toast {toast} over {o.Name} {r}");
        }

        // Back over the game, the toast is above the banner again.
        t.Click(video ? t.Overlay.Video.CloseButton : t.Overlay.Interstitial.CloseButton);
        // A new toast is raised because the place is checked for one shown after the ad has gone.
        t.Ads.androidToast("Saved");
        t.Frames(1);
        Assert.True(Rect(t, "HostToast").Y >= Rect(t, "HostBanner").Y + Rect(t, "HostBanner").Height);
    }

    /// <summary>
    /// Finds hidden objects too, and fails with a null reference if the name or its UIRect is
    /// missing.
    /// </summary>
    private static Engine.UI.ScreenRect Rect(HostWorld t, string name) =>
        t.World.Hierarchy.Find(name, includeInactive: true)!.GetComponent<Engine.UI.UIRect>()!.ScreenRect;

    /// <summary>The screen's texts with something to read, its buttons and its progress bar.</summary>
    private static void Collect(Engine.Core.SceneObject o, List<Engine.Core.SceneObject> found)
    {
        // Walks down from the screen's root, which is not itself considered.
        foreach (var child in o.Children)
        {
            // Skips the whole branch, since nothing below a hidden object can be seen.
            if (!child.ActiveInHierarchy)
            {
                continue;
            }

            var text = child.GetComponent<Engine.UI.Text>();
            // A match ends the descent, so a button stands for its own label and is measured once,
            // by its full area. An object that does not match, such as a plain container or an
            // empty text, is searched further down.
            if ((text != null && text.Content.Length > 0) || child.GetComponent<Engine.UI.Button>() != null || child.Name.EndsWith("Bar", StringComparison.Ordinal))
            {
                found.Add(child);
            }
            else
            {
                Collect(child, found);
            }
        }
    }
}
