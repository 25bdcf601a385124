/*
 * Checks the level map: which levels are open for a given store, what selecting a level shows, how
 * a pack is unlocked, and the ways on to play and back to the menu. Each test has its own
 * FrontendWorld, puts starting values in the store, loads the scene, then reads the map's buttons
 * and panels. Expected open levels are written as short lists that Levels and Number turn into
 * level numbers.
 */
using Strikepoint.Game.Frontend;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Tests.Frontend.FrontendWorld;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class LevelMapTests
{
    /// <summary>
    /// Levels 1 to the unlocked count are open, and a count below 1 still opens level 1. With
    /// multiple locks each pack also opens its first level and, in the current level's pack,
    /// everything up to that level: current 15 adds 11-15, but adds nothing when multiple locks are
    /// off. A flag opens its pack from the first level to the flagged one under either setting, so
    /// level17 gives 11-17.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "", true, "1,11,21")]
    [InlineData(1, 1, "", false, "1")]
    [InlineData(1, 1, "level17", false, "1,11-17")]
    [InlineData(1, 1, "level17", true, "1,11-17,21")]
    [InlineData(1, 1, "level30", false, "1,21-30")]
    [InlineData(1, 15, "", true, "1,11-15,21")]
    [InlineData(1, 15, "", false, "1")]
    [InlineData(4, 27, "", true, "1-4,11,21-27")]
    [InlineData(30, 1, "", true, "1-30")]
    [InlineData(12, 1, "level25", false, "1-12,21-25")]
    [InlineData(1, 1, "level10", false, "1-10")]
    [InlineData(0, 1, "", false, "1")]
    [InlineData(-4, 1, "", true, "1,11,21")]
    public void The_map_opens_the_unlocked_levels_and_the_packs_reached(int unlocked, int current, string flag, bool multipleLocks, string open)
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.LevelUnlock, unlocked);
        game.World.Store.SetInt(StoreKeys.Level, current);
        if (flag.Length > 0)
        {
            game.World.Store.SetInt(flag, 1);
        }

        // Request stops before the start steps, so the lock setting is in place when the next
        // frame runs them; Load would already have run them with the scene's own value.
        game.Request("LevelSelection");
        var map = game.Find<LevelSelection>();
        map.multipleLocks = multipleLocks;
        game.Frames(1);

        var expected = Levels(open);
        Assert.Equal(LevelTable.LevelCount, map.levels.Count);
        for (var level = 1; level <= LevelTable.LevelCount; level++)
        {
            var button = map.levels[level - 1];
            var isOpen = expected.Contains(level);
            Assert.True(isOpen == button.Interactable, "level " + level + (isOpen ? " should be open" : " should be locked"));
            Assert.Equal(!isOpen, button.Object.FindChild("lock")!.ActiveSelf);
        }
    }

    [Fact]
    public void Every_locked_level_shows_the_single_lock_picture_when_multiple_locks_are_off()
    {
        var game = new FrontendWorld();
        game.Request("LevelSelection");
        var map = game.Find<LevelSelection>();
        map.multipleLocks = false;
        map.lockSprite = "lock_single";
        game.Frames(1);

        for (var level = 2; level <= LevelTable.LevelCount; level++)
        {
            Assert.Equal("lock_single", map.levels[level - 1].Object.FindChild("lock")!.GetComponent<Engine.UI.Image>()!.Sprite);
        }
    }

    [Fact]
    public void Selecting_a_level_shows_only_its_mission_and_makes_it_the_current_level()
    {
        var game = new FrontendWorld();
        game.Load("LevelSelection");
        var map = game.Find<LevelSelection>();
        Assert.True(Shown(map.EliteMissionPanel), "the map opens on the current level's pack");

        map.btnSelectLevel(7);

        Assert.Equal(7, Preferences.Instance.Level);
        Assert.Equal(7, map.mylevelselect);
        Assert.Equal(6, map.j);
        for (var i = 0; i < map.MissionsSelection.Count; i++)
        {
            // The cards are a zero-based list: level 7's card is at index 6 and the others must be
            // hidden.
            Assert.Equal(i == 6, map.MissionsSelection[i].ActiveSelf);
        }

        Assert.True(Shown(map.startmission));
        Assert.False(map.CombatPlay!.ActiveSelf);
    }

    [Theory]
    [InlineData(13)]
    [InlineData(27)]
    public void A_levels_card_shows_its_name_briefing_and_time_limit_from_its_file(int level)
    {
        var game = new FrontendWorld();
        game.Load("LevelSelection");
        var map = game.Find<LevelSelection>();
        var card = map.MissionsSelection[level - 1];
        var file = Strikepoint.Game.Levels.LevelTable.Get(level);

        Assert.Equal(file.Name.English + "\n" + file.Briefing.English, card.FindChild("Briefing")!.GetComponentInChildren<Engine.UI.Text>(includeInactive: true)!.Content);
        Assert.Equal("Time limit 5:00", card.FindChild("Time")!.GetComponentInChildren<Engine.UI.Text>(includeInactive: true)!.Content);
    }

    [Fact]
    public void A_royale_level_shows_the_royale_play_button()
    {
        var game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.Level, 13);
        game.Load("LevelSelection");
        var map = game.Find<LevelSelection>();

        map.btnSelectRoyale(13);

        Assert.True(Shown(map.RoyalePlay));
        Assert.Equal(13, game.Store(StoreKeys.Level));
        Assert.True(map.MissionsSelection[12].ActiveSelf);
    }

    // The packs' ranges come from the level table: "E1", "R1", "C1" are the first levels of Elite
    // Mission, Royale Battle and Combat Field, and "E$", "R$", "C$" their last.
    [Theory]
    [InlineData("UnlockElite", "E$", "E1-R1,C1")]
    [InlineData("unlockRoyaleLevel", "R$", "E1,R1-R$,C1")]
    [InlineData("UnlockCombat", "C$", "E1,R1,C1-C$")]
    public void A_pack_bought_with_a_video_opens_at_once_and_stays_open(string unlock, string last, string open)
    {
        var level = Number(last);
        var flag = StoreKeys.LevelOpen(level);
        // The pack's position in LevelPacks.All serves as the index of its unlock button, so the
        // two orders must agree.
        var packIndex = LevelPacks.All.ToList().IndexOf(LevelPacks.Of(level));
        var game = new FrontendWorld();
        game.Load("LevelSelection");

        // The method is found by name, so renaming it compiles but breaks this test. With no host
        // the video's reward is granted within the call, and no frame is needed before the checks.
        typeof(LevelSelection).GetMethod(unlock)!.Invoke(game.Find<LevelSelection>(), null);

        Assert.Equal(level, game.Store(StoreKeys.Level));
        Assert.Equal(1, game.Store(flag));
        AssertOpen(game.Find<LevelSelection>(), Levels(open));
        AssertUnlockButtons(game.Find<LevelSelection>(), packIndex);

        // With the last level still current, the pack's levels could be open for that reason
        // alone; going back to level 1 leaves the stored flag to keep them open.
        game.World.Store.SetInt(StoreKeys.Level, 1);
        game.Load("LevelSelection");
        AssertOpen(game.Find<LevelSelection>(), Levels(open));
        AssertUnlockButtons(game.Find<LevelSelection>(), packIndex);
    }

    /// <summary>Only the pack that is open throughout has lost its "unlock all" button.</summary>
    private static void AssertUnlockButtons(LevelSelection map, int openPack)
    {
        for (var pack = 0; pack < map.unlockButtons.Count; pack++)
        {
            // The two sides must differ: the button is hidden for the open pack and shown for the
            // others.
            Assert.True(map.unlockButtons[pack].ActiveSelf != (pack == openPack), "unlock button of pack " + pack);
        }
    }

    [Fact]
    public void Play_goes_through_the_loading_scene()
    {
        var game = new FrontendWorld();
        game.Replace(new StandInScene("GamePlay", 0.5f));
        game.Load("LevelSelection");

        game.Find<LevelSelection>().playbutton();
        Assert.True(game.Indicator.IsSpinning);
        // One frame carries out the load, and the map must lead to the loading scene, not straight
        // to GamePlay.
        game.Frames(1);

        Assert.Equal("LoadingScene", game.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Back_returns_to_the_menu_one_second_later()
    {
        var game = new FrontendWorld();
        game.Load("LevelSelection");

        game.Find<LevelSelection>().btn_back();
        // The two waits check at about 0.9 and 1.1 seconds, a tenth on either side of the
        // one-second delay, so frame rounding cannot decide the result.
        game.Wait(0.9f);
        Assert.Equal("LevelSelection", game.World.Scenes.ActiveScene);

        game.Wait(0.2f);
        Assert.Equal("MainMenu", game.World.Scenes.ActiveScene);
    }

    private static void AssertOpen(LevelSelection map, HashSet<int> open)
    {
        for (var level = 1; level <= LevelTable.LevelCount; level++)
        {
            Assert.True(open.Contains(level) == map.levels[level - 1].Interactable, "level " + level);
        }
    }

    /// <summary>"1,11-17,21" as a set of level numbers.</summary>
    private static HashSet<int> Levels(string list)
    {
        var set = new HashSet<int>();
        foreach (var part in list.Split(','))
        {
            var range = part.Split('-');
            // Both ends count, and each may name a pack bound, as in "R1-R$"; a part without a
            // dash is a range of one level. The dash is taken as the range sign, so negative
            // numbers cannot be written.
            var first = Number(range[0]);
            var last = range.Length > 1 ? Number(range[1]) : first;
            for (var n = first; n <= last; n++)
            {
                set.Add(n);
            }
        }

        return set;
    }

    /// <summary>A level number, or a pack's first ("C1") or last ("C$") level.</summary>
    private static int Number(string text)
    {
        // Text that does not start with E, R or C gives null here and is parsed as a plain number
        // below.
        LevelPack? pack = text[0] switch
        {
            'E' => LevelPack.EliteMission,
            'R' => LevelPack.RoyaleBattle,
            'C' => LevelPack.CombatField,
            _ => null,
        };
        if (pack is not { } p)
        {
            return int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
        }

        var entry = LevelPacks.Get(p);
        return text[1] == '$' ? entry.LastLevel : entry.FirstLevel;
    }
}
