using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>screenshot FILE: a PNG of the frame just drawn in the window; headless, a note only.</summary>
public sealed class ScreenshotCommand(ScriptLine line, string path) : InstantCommand(line)
{
    public static ScreenshotCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "screenshot FILE");
        return new ScreenshotCommand(line, line.Word(1));
    }

    protected override void Execute(ScenarioContext context)
    {
        try
        {
            context.Note = context.Host.Screenshot(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            context.Fail($"a picture written to {path}", ex.Message);
        }
    }
}
