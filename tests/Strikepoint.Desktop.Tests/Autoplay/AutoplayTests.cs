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
        Assert.True(exit == ExitCodes.Ok, output + errors.ToString());
        // Level 1 is the tutorial: the bot does what each message asks, and the last step wins it.
        Assert.Matches(@"^level  1  won  +\d+\.\d s  kills  \d/3 +health +\d+  shots +\d+  \[tutorial at step 9 of 9\]$", lines[0]);
        Assert.Matches(@"^level  2  won  +\d+\.\d s  kills  5/5 +health +\d+  shots +\d+$", lines[1]);
        Assert.StartsWith("autoplay: 2 of 2 levels won, none lost;", lines[2]);
        Assert.DoesNotMatch("shots +0$", lines[1]);
    }

    [Fact]
    public void The_bot_fights_through_to_the_bomb_plants_it_and_gets_clear_and_stands_still_to_pick_off_the_marked()
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        var exit = Launcher.Run(["--headless", "--autoplay", "5,9"], output, errors, hasDisplay: () => false);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(exit == ExitCodes.Ok, output + errors.ToString());
        Assert.Matches(@"^level  5  won .*  \[Mission3, marked left 0\]$", lines[0]);
        Assert.Matches(@"^level  9  won .*shots +[1-9][0-9]*  \[Mission5, bomb planted\]$", lines[1]);
    }

    [Fact]
    public void In_human_mode_the_bot_still_wins_but_reacts_turns_and_aims_like_a_player_so_it_takes_longer_and_fires_more()
    {
        var bot = Line(["--headless", "--autoplay", "3"]);
        var human = Line(["--headless", "--autoplay", "3", "--autoplay-human"]);
        Assert.Matches(@"^level  3  won ", human.Text);
        Assert.True(human.Seconds > bot.Seconds, human.Text + " / " + bot.Text);
        Assert.True(human.Shots > bot.Shots, human.Text + " / " + bot.Text);
    }

    private static (string Text, double Seconds, int Shots) Line(string[] args)
    {
        var output = new StringWriter();
        Assert.Equal(ExitCodes.Ok, Launcher.Run(args, output, new StringWriter(), hasDisplay: () => false));
        var line = output.ToString().Split('\n')[0];
        var m = System.Text.RegularExpressions.Regex.Match(line, @"won +([0-9.]+) s .*shots +([0-9]+)");
        return (line, double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_lost_level_says_why_and_the_run_exits_1()
    {
        var options = new LaunchOptions { Headless = true, AutoplayLevels = [1] };
        using var session = GameSession.Open(options, TextWriter.Null);
        var output = new StringWriter();

        var exit = AutoplayRunner.Run(session.World, [1], output, w => w.FindComponent<FPSPlayer>()?.TakeDamage(500f));

        Assert.Equal(ExitCodes.Failed, exit);
        Assert.Contains("level  1  lost", output.ToString());
        Assert.Contains("(killed at (", output.ToString());
        Assert.Contains("autoplay: 0 of 1 levels won, lost: 1;", output.ToString());
    }
}
