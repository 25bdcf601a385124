using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Services;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>mediation complete true|false: the ad package finishes the rewarded video it shows, watched to the end or not.</summary>
public sealed class MediationCompleteCommand(ScriptLine line, bool watched) : InstantCommand(line)
{
    public static MediationCompleteCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "mediation complete true|false");
        return new MediationCompleteCommand(line, line.Bool(2, "watched"));
    }

    protected override void Execute(ScenarioContext context)
    {
        var mediation = context.RequireService<IMediationControl>("the ad-mediation stand-in");
        if (!mediation.CompleteVideo(watched))
        {
            context.Fail("a rewarded video being shown", "none is showing");
        }
    }
}
