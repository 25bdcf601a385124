using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>host cap SECONDS: the host's interstitial cap, as --ad-cap sets it (0, the runner's default, shows every one).</summary>
public sealed class HostCapCommand(ScriptLine line, int seconds) : InstantCommand(line)
{
    public static HostCapCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "host cap SECONDS");
        return new HostCapCommand(line, line.Int(2, "the cap in seconds", min: 0));
    }

    protected override void Execute(ScenarioContext context) => context.Settings.InterstitialCapSeconds = seconds;
}
