/*
 * Sets how the host answers the ad-level query. Both parsers build the same command: a number is
 * the answer to give, null makes the query fail.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>host ggtype N / host fails ggtype: what the host answers to the ad-level query.</summary>
public sealed class HostAdLevelCommand(ScriptLine line, int? level) : InstantCommand(line)
{
    public static HostAdLevelCommand ParseLevel(ScriptLine line)
    {
        line.RequireCount(3, 3, "host ggtype N");
        return new HostAdLevelCommand(line, line.Int(2, "the ad level", min: 0));
    }

    public static HostAdLevelCommand ParseFailure(ScriptLine line)
    {
        line.RequireCount(3, 3, "host fails ggtype");
        line.Keyword(2, "the failing query", "ggtype");
        return new HostAdLevelCommand(line, null);
    }

    protected override void Execute(ScenarioContext context)
    {
        var settings = context.Settings;
        // Written in both cases, so giving a level also ends an earlier failure.
        settings.AdLevelQueryFails = level == null;
        // A failure leaves the level set before as it was.
        if (level != null)
        {
            settings.AdLevel = level.Value;
        }
    }
}
