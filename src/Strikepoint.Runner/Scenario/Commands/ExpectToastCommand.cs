/*
 * Compares the last toast text kept by the host recorder with the wanted one; an earlier match
 * does not count once another toast has followed.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Services;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect toast "TEXT": the last toast the host showed had exactly this text.</summary>
public sealed class ExpectToastCommand(ScriptLine line, string text) : ExpectCommand(line)
{
    public static ExpectToastCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "expect toast \"TEXT\"");
        return new ExpectToastCommand(line, line.Word(2));
    }

    protected override void Execute(ScenarioContext context)
    {
        var last = context.RequireService<IHostRecorder>("the host stand-in that records toasts").LastToast;
        // A null text means no toast was recorded and is reported as "no toast".
        CheckLast(context, last, text, $"toast \"{text}\"", "no toast");
    }
}
