/*
 * Plays real levels with the autoplay bot, without a window, and checks the table it prints: a
 * heading, a row per level, then the summary. Most tests go through Launcher.Run with the
 * arguments a user would type and read the captured text, while the lost-level test opens a
 * GameSession and calls AutoplayRunner itself so that it can hurt the player. Line and Row pick
 * one level's row out of a run for comparison. The patterns depend on the exact column layout, so
 * a change to the table has to be made here too.
 */
using Strikepoint.Runner;
using Strikepoint.Runner.Autoplay;
using Strikepoint.Desktop.Launch;
using Strikepoint.Kit.Player;

namespace Strikepoint.Desktop.Tests.Autoplay;

public sealed class AutoplayTests
{
    [Theory]
    [InlineData("1-30", 30, 1, 30)]
    [InlineData("1,5,12-14", 5, 1, 14)]
    [InlineData(" 7 , 3-4 ,7", 3, 7, 4)]
    [InlineData("30", 1, 30, 30)]
    public void Level_lists_give_the_levels_in_order_each_once(string text, int count, int first, int last)
    {
        var levels = AutoplayLevels.Parse(text, 30, out var error);

        Assert.Null(error);
        Assert.Equal(count, levels!.Count);
        // Levels stay in the order they were written, not sorted. In the third row 7 comes first,
        // 3-4 adds two more and the second 7 is dropped, which leaves 7, 3, 4: three levels, from
        // 7 to 4.
        Assert.Equal((first, last), (levels[0], levels[^1]));
        Assert.Equal(levels.Count, levels.Distinct().Count());
    }

    [Fact]
    public void The_bot_wins_the_first_levels_through_the_keys_and_says_so_per_level()
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        var exit = Launcher.Run(["--headless", "--autoplay", "1-2"], output, errors, hasDisplay: () => false);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Both streams go into the failure message, so a lost level shows its row and reason in
        // the test report.
        Assert.True(exit == ExitCodes.Ok, output + errors.ToString());
        Assert.Equal("level     result     time  kills  health  shots  mission", lines[0]);
        // Level 1 is the tutorial: the bot does what each message asks, and the last step wins it.
        Assert.Matches(@"^level  1  won  +\d+\.\d s  +\d/3 +\d+ +\d+  tutorial at step 9 of 9$", lines[1]);
        Assert.Matches(@"^level  2  won  +\d+\.\d s  +5/5 +\d+ +\d+$", lines[2]);
        Assert.StartsWith("autoplay (bot mode): 2 of 2 levels won, none lost;", lines[3]);
        Assert.StartsWith("besides walking and shooting: ", lines[4]);
        // The row ends with the shot count, so this demands at least one shot. The space before
        // the 0 lets counts such as 10 or 20 pass.
        Assert.DoesNotMatch(" 0$", lines[2]);
    }

    [Fact]
    public void The_bot_fights_through_to_the_bomb_plants_it_and_gets_clear_and_stands_still_to_pick_off_the_marked()
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        var exit = Launcher.Run(["--headless", "--autoplay", "5,9"], output, errors, hasDisplay: () => false);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(exit == ExitCodes.Ok, output + errors.ToString());
        Assert.Matches(@"^level  5  won .*  sniper, marked left 0$", lines[1]);
        // The number before the mission text is the shot count, and it may not be zero: the bot
        // has to fight on its way to the bomb.
        Assert.Matches(@"^level  9  won .* [1-9][0-9]*  bomb, bomb planted$", lines[2]);
    }

    [Fact]
    public void In_human_mode_the_bot_still_wins_but_reacts_turns_and_aims_like_a_player_so_it_takes_longer_and_fires_more()
    {
        var bot = Line(["--headless", "--autoplay", "3"]);
        var human = Line(["--headless", "--autoplay", "3", "--autoplay-human"]);
        Assert.Matches(@"^level  3  won ", human.Text);
        // Compared with the bot's own run and not with fixed figures, so tuning the level does not
        // break the test as long as the order holds.
        Assert.True(human.Seconds > bot.Seconds, human.Text + " / " + bot.Text);
        Assert.True(human.Shots > bot.Shots, human.Text + " / " + bot.Text);
    }

    /// <summary>
    /// Plays one level and reads its seconds and shots, so args must name a single level: only the
    /// first row under the heading is looked at. From "won  41.5 s  5/5  80  63" it takes 41.5 and
    /// 63, passing over kills and health. A row that was not won does not match, and parsing its
    /// empty groups throws.
    /// </summary>
    private static (string Text, double Seconds, int Shots) Line(string[] args)
    {
        var output = new StringWriter();
        Assert.Equal(ExitCodes.Ok, Launcher.Run(args, output, new StringWriter(), hasDisplay: () => false));
        var line = output.ToString().Split('\n')[1];
        var m = System.Text.RegularExpressions.Regex.Match(line, @"won +([0-9.]+) s +[0-9/]+ +[0-9]+ +([0-9]+)");
        return (line, double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A level's row does not hang on what was played before it in the run (the kit's seeds, the
    /// physics clock, the pointer, what the bot picked up), so a level tuned alone plays the same
    /// in the full table. Level 17 in human mode once stalled with two guards left only after the
    /// levels before it; level 10 came with a grenade left from level 9.
    /// </summary>
    [Theory]
    [InlineData("16-17", 17, true)]
    [InlineData("9-10", 10, true)]
    [InlineData("2-3", 3, false)]
    public void A_level_plays_the_same_alone_and_after_the_levels_before_it(string run, int level, bool human)
    {
        string[] mode = human ? ["--autoplay-human"] : [];
        var alone = Row(["--headless", "--autoplay", level.ToString(System.Globalization.CultureInfo.InvariantCulture), .. mode], level);
        var after = Row(["--headless", "--autoplay", run, .. mode], level);

        // Checked before the comparison, because two identical losses would also be equal.
        Assert.Matches(@"^level +\d+  won ", after);
        Assert.Equal(alone, after);
    }

    /// <summary>
    /// Gives the full row of one level from a run of one or more. The number is padded to two
    /// places as in the table, so 3 looks for "level  3  " and 17 for "level 17  ". Single throws
    /// when the row is missing or appears twice; the exit code is not looked at.
    /// </summary>
    private static string Row(string[] args, int level)
    {
        var output = new StringWriter();
        Launcher.Run(args, output, new StringWriter(), hasDisplay: () => false);
        var prefix = "level " + level.ToString(System.Globalization.CultureInfo.InvariantCulture).PadLeft(2) + "  ";
        return output.ToString().Split('\n').Single(l => l.StartsWith(prefix, StringComparison.Ordinal));
    }

    [Fact]
    public void A_lost_level_says_why_and_the_run_exits_1()
    {
        var options = new LaunchOptions { Headless = true, AutoplayLevels = [1] };
        using var session = GameSession.Open(options, TextWriter.Null);
        var output = new StringWriter();

        // The hook gets the world during play and deals 500 damage, enough to kill the player. The
        // null check lets it pass while the world has no FPSPlayer yet.
        var exit = AutoplayRunner.Run(session.World, [1], output, w => w.FindComponent<FPSPlayer>()?.TakeDamage(500f));

        Assert.Equal(ExitCodes.Failed, exit);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith("level  1  lost ", lines[1]);
        // A lost level adds this indented line under its row, which moves the summary down to
        // index 3.
        Assert.StartsWith("          why: killed at (", lines[2]);
        Assert.StartsWith("autoplay (bot mode): 0 of 1 levels won, lost: 1;", lines[3]);
    }
}
