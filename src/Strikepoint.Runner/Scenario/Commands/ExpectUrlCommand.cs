/*
 * Compares the address last opened through the external-link service with the wanted one as plain
 * text, so even a trailing slash makes a difference.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Services;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect url "ADDRESS": the last external link the game asked to open.</summary>
public sealed class ExpectUrlCommand(ScriptLine line, string url) : ExpectCommand(line)
{
    public static ExpectUrlCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "expect url \"ADDRESS\"");
        return new ExpectUrlCommand(line, line.Word(2));
    }

    protected override void Execute(ScenarioContext context)
    {
        var last = context.RequireService<IExternalLinks>("the external-link opener").LastOpened;
        // Null means no link was opened, and the failure says so.
        CheckLast(context, last, url, $"url \"{url}\" opened", "no link opened");
    }
}
