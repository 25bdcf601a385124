using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>window focus off|on: the game's window loses the keyboard focus (the player went to another window) or gets it back.</summary>
public sealed class WindowFocusCommand(ScriptLine line, bool focused) : InstantCommand(line)
{
    public static WindowFocusCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "window focus off|on");
        return new WindowFocusCommand(line, line.Keyword(2, "the focus", "off", "on") == "on");
    }

    protected override void Execute(ScenarioContext context) => context.World.Input.WindowFocused = focused;
}
