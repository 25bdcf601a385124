/*
 * Switches the reachability flag in the scenario settings; the flag keeps its value until
 * something sets it again.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>network on|off: network reachability.</summary>
public sealed class NetworkCommand(ScriptLine line, bool reachable) : InstantCommand(line)
{
    public static NetworkCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "network on|off");
        // Only on and off are offered as words, so a false here means off.
        return new NetworkCommand(line, line.Keyword(1, "the network", "on", "off") == "on");
    }

    protected override void Execute(ScenarioContext context) => context.Settings.NetworkReachable = reachable;
}
