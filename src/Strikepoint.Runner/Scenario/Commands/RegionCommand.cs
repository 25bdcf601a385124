/*
 * Sets the region in two places when it runs: the scenario settings and the Locale_area field
 * reached through AdControllerFields. Parse takes its allowed words from Regions.All, so the usage
 * text and the check follow that list.
 */
using Strikepoint.Engine.Services;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>region EN|CN|APP: the build region.</summary>
public sealed class RegionCommand(ScriptLine line, string region) : InstantCommand(line)
{
    public static RegionCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "region " + string.Join('|', Regions.All));
        return new RegionCommand(line, line.Keyword(1, "the region", [.. Regions.All]));
    }

    protected override void Execute(ScenarioContext context)
    {
        context.Settings.Region = region;
        // Built as an unquoted token, as if the word stood in the script.
        AdControllerFields.TrySet(context, "Locale_area", new ScriptToken(region, Quoted: false));
    }
}
