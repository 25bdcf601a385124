/*
 * Sets whether a rewarded video is available, as a flag in the scenario settings that stays until
 * it is set again.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>mediation video available true|false: whether the ad package has a rewarded video ready.</summary>
public sealed class VideoFillCommand(ScriptLine line, bool available) : InstantCommand(line)
{
    public static VideoFillCommand Parse(ScriptLine line)
    {
        line.RequireCount(4, 4, "mediation video available true|false");
        // CommandTable has matched video already; this checks the third word, and its result is
        // not needed.
        line.Keyword(2, "the word after video", "available");
        return new VideoFillCommand(line, line.Bool(3, "the fill"));
    }

    protected override void Execute(ScenarioContext context) => context.Settings.VideoFill = available;
}
