/*
 * Finds the object's text widget and compares its content with the wanted text exactly, case and
 * spaces included.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect OBJECT text "TEXT": the object's text widget shows exactly TEXT.</summary>
public sealed class ExpectTextCommand(ScriptLine line, TargetPath target, string text) : ExpectCommand(line)
{
    public static ExpectTextCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(4, 4, "expect OBJECT text \"TEXT\"");
        return new ExpectTextCommand(line, TargetPath.Parse(line.Word(1), catalog), line.Word(3));
    }

    protected override void Execute(ScenarioContext context)
    {
        // Without a widget there is no content to compare, so the command stops with a failure
        // exception; a differing text is only recorded, through Check.
        var widget = context.Targets.ResolveText(target)
            ?? throw new ScenarioFailureException($"{target} showing \"{text}\"", "it has no text widget");
        Check(context, widget.Content == text, $"{target} showing \"{text}\"", $"\"{widget.Content}\"");
    }
}
