using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>window W H: resizes the window; headless, sets the screen size the UI lays out for.</summary>
public sealed class WindowCommand(ScriptLine line, int width, int height) : InstantCommand(line)
{
    public static WindowCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "window WIDTH HEIGHT");
        return new WindowCommand(line, line.Int(1, "the width", min: 1, max: ScriptLimits.MaxWindowSide), line.Int(2, "the height", min: 1, max: ScriptLimits.MaxWindowSide));
    }

    protected override void Execute(ScenarioContext context) => context.Host.ResizeWindow(width, height);
}
