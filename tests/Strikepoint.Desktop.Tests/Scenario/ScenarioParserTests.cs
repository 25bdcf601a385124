/*
 * Checks how ScenarioParser turns script text into commands, without a world and without running
 * anything. Parse looks up class and scene names in the catalog it is given. A malformed script
 * comes back with a null Script and an Error that holds the line number and the reason; a good one
 * has a null Error and its commands in the order of the lines.
 */
using Strikepoint.Runner.Scenario;
using Strikepoint.Runner.Scenario.Commands;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Desktop.Tests.Scenario;

public sealed class ScenarioParserTests
{
    /// <summary>
    /// Shared by the tests here. The "load Nowhere" row expects these two scene names in its
    /// message in this order, so a change to the list changes that row too.
    /// </summary>
    private static readonly ScenarioCatalog Catalog = new(ComponentTypeIndex.Build(), ["EngineTest", "MainMenu"]);

    /// <summary>
    /// The second value is only a part of the message, enough to tell which rule refused the line.
    /// Some rows look valid at first sight: "wait 0,5" has a decimal comma, "frames 1.5" is a
    /// number but not a whole one, and "key 7" gives a number where a key name is needed, which
    /// .NET's own enum parsing would let through.
    /// </summary>
    [Theory]
    [InlineData("frobnicate 3", "unknown command 'frobnicate'")]
    [InlineData("frames many", "frame count must be a whole number")]
    [InlineData("frames 1.5", "frame count must be a whole number")]
    [InlineData("frames -1", "from 0 to 1000000")]
    [InlineData("frames", "too few words; write: frames N")]
    [InlineData("frames 1 2", "too many words")]
    [InlineData("wait 0,5", "dot as decimal mark")]
    [InlineData("step 0", "from 0.001 to 1")]
    [InlineData("load Nowhere", "unknown scene 'Nowhere'; the scenes are EngineTest, MainMenu")]
    [InlineData("expect scene Nowhere", "unknown scene 'Nowhere'")]
    [InlineData("expect NoSuchComponent.field = 1", "unknown class 'NoSuchComponent'")]
    [InlineData("call NoSuchComponent.Go", "unknown class 'NoSuchComponent'")]
    [InlineData("click NoSuchComponent", "unknown class 'NoSuchComponent'")]
    [InlineData("set EngineProbe 3", "names no field")]
    [InlineData("call @Probe.Go", "names no method")]
    [InlineData("expect EngineProbe.counter ~ 3", "'~' is no check")]
    [InlineData("expect EngineProbe.counter", "needs a check")]
    [InlineData("expect EngineProbe..counter = 1", "empty name between dots")]
    [InlineData("expect @ active", "names no object")]
    [InlineData("key Banana press", "unknown key 'Banana'")]
    [InlineData("key 7 press", "unknown key '7'")]
    [InlineData("key W tap", "press or down or up")]
    [InlineData("store set level double 1", "int or float or string")]
    [InlineData("store set level int 1.5", "whole number")]
    [InlineData("store wipe", "set or delete-all")]
    [InlineData("region XX", "EN or CN or APP")]
    [InlineData("zelq yes", "true or false")]
    [InlineData("network maybe", "on or off")]
    [InlineData("host ggtype high", "whole number")]
    [InlineData("host fails banner", "ggtype")]
    [InlineData("host dance", "ggtype or fails or send or clear")]
    [InlineData("mediation video ready true", "available")]
    [InlineData("mediation complete maybe", "true or false")]
    [InlineData("clock set 2026-13-01T00:00:00", "written as 2026-03-05T09:30:00")]
    [InlineData("clock advance -5", "from 0 to 1000000000")]
    [InlineData("expect store level", "too few words")]
    [InlineData("expect store level absent", "missing")]
    [InlineData("expect log \"x\" times 2", "count")]
    [InlineData("expect log \"x\" count", "count N")]
    [InlineData("expect host showToast calls 1", "count or args")]
    [InlineData("expect timescale = fast", "number")]
    [InlineData("drag @sldProbe 10", "too few words")]
    [InlineData("drag @sldProbe 10 20 0", "from 1 to 10000")]
    [InlineData("window 0 360", "from 1 to 16384")]
    [InlineData("log wipe", "clear")]
    public void ReportsAMalformedLineWithItsNumberAndWhy(string line, string message)
    {
        // The line under test is the fourth: a comment, a blank line and a good command stand
        // before it. The parser must therefore count lines that yield no command, or the number it
        // reports would not match the one an editor shows.
        var result = ScenarioParser.Parse($"# a comment\n\nframes 1\n{line}\nframes 2", Catalog);

        // No partial script is handed out, although the lines around the bad one are good.
        Assert.Null(result.Script);
        Assert.NotNull(result.Error);
        Assert.Equal(4, result.Error.Line);
        Assert.Contains(message, result.Error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ReadsEveryCommandOfAWellFormedScript()
    {
        // One line for each form of command, with no comments or blank lines between them, so a
        // command's index is always its line number less one. The checks below rely on that and on
        // the exact counts: a line added or removed here changes the 48, an expectation also the
        // 16, and anything put in before the second drag moves its index.
        var script = string.Join('\n',
            "region CN", "zelq true", "host ggtype 2", "host fails ggtype", "network off", "mediation video available false",
            "clock set 2026-03-05T09:30:00", "clock advance 90", "store set level int 5", "store set f float 1.5", "store set s string \"a b\"",
            "store delete-all", "load EngineTest", "frames 2", "wait 0.5", "step 0.02", "set EngineProbe.counter 3", "call EngineProbe.Add 2",
            "click @btnAdd", "drag @sldProbe 10 20", "drag @sldProbe 10 20 8", "key Space press", "key W down", "key W up", "axis \"Mouse X\" 0.5",
            "screenshot a.png", "window 640 360", "host send onVideoComplete", "host send onRetrurnBtnStr \"logo,a.png\"", "host clear",
            "mediation complete true", "expect EngineProbe.counter >= 3", "expect @pnHidden inactive", "expect EngineProbe.label text \"5\"",
            "expect store level = 5", "expect store level missing", "expect scene EngineTest", "expect timescale = 1",
            "expect log \"x\"", "expect log \"x\" count 2", "expect logcontains \"x\"", "log clear", "expect host showToast count 1",
            "expect host showToast args \"a,b\"", "expect toast \"t\"", "expect mediation ShowBanner count 0", "expect url \"https://a\"", "expect quit");

        var result = ScenarioParser.Parse(script, Catalog);

        Assert.Null(result.Error);
        Assert.Equal(48, result.Script!.Commands.Count);
        // Only lines that begin with "expect" count; "log clear" stands among them but is a plain
        // command.
        Assert.Equal(16, result.Script.Commands.Count(c => c.IsExpectation));
        // Index 20 is the drag that also gives its number of steps, the optional last word.
        Assert.IsType<DragCommand>(result.Script.Commands[20]);
        Assert.Equal(21, result.Script.Commands[20].Line.Number);
    }
}
