using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// expect log "LINE" [count N]: at least one (or exactly N) engine log lines equal to LINE were
/// written since the start or the last log clear.
/// </summary>
public sealed class ExpectLogCommand(ScriptLine line, string text, int? count) : ExpectCommand(line)
{
    public static ExpectLogCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 5, "expect log \"LINE\" [count N]");
        if (line.Count == 4)
        {
            throw new ScenarioMalformedException("write: expect log \"LINE\" count N");
        }

        int? count = null;
        if (line.Count == 5)
        {
            line.Keyword(3, "the word after the line", "count");
            count = line.Int(4, "the count", min: 0);
        }

        return new ExpectLogCommand(line, line.Word(2), count);
    }

    protected override void Execute(ScenarioContext context)
    {
        var found = context.Log.Count(text);
        if (count == null)
        {
            Check(context, found > 0, $"log \"{text}\"", "no such line");
        }
        else
        {
            Check(context, found == count, $"log \"{text}\" {count} times", $"{found} times");
        }
    }
}
