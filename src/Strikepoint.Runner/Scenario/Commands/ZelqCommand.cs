/*
 * Sets one build flag both in the scenario settings and in the isZelq field reached through
 * AdControllerFields.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>zelq true|false: the second-store build flag.</summary>
public sealed class ZelqCommand(ScriptLine line, bool zelq) : InstantCommand(line)
{
    public static ZelqCommand Parse(ScriptLine line)
    {
        line.RequireCount(2, 2, "zelq true|false");
        return new ZelqCommand(line, line.Bool(1, "the flag"));
    }

    protected override void Execute(ScenarioContext context)
    {
        context.Settings.IsZelq = zelq;
        // The bool is spelled as a script would write it, since bool.ToString would give True or
        // False.
        AdControllerFields.TrySet(context, "isZelq", new ScriptToken(zelq ? "true" : "false", Quoted: false));
    }
}
