using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Services;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// host screens interactive: from here on the host's full-screen screens cover the game as in
/// interactive play: it is suspended behind them until the script closes them as a player would.
/// </summary>
public sealed class HostScreensInteractiveCommand(ScriptLine line) : InstantCommand(line)
{
    public static HostScreensInteractiveCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "host screens interactive");
        line.Keyword(2, "the host screens' mode", "interactive");
        return new HostScreensInteractiveCommand(line);
    }

    protected override void Execute(ScenarioContext context) =>
        context.RequireService<IFullScreenCover>("the host's full-screen screens").PlayInteractively();
}
