using Strikepoint.Runner.Scenario.Commands;
using Strikepoint.Runner.Scenario.Targets;

namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>Which check an expect line is, by its second word (a keyword or a target) and third.</summary>
internal static class ExpectTable
{
    public static ScenarioCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(2, 5, "expect TARGET OP VALUE (or another check)");
        var subject = line.Tokens[1];
        var keyword = subject.Quoted ? null : ParseKeyword(line, catalog);
        if (keyword != null)
        {
            return keyword;
        }

        var check = line.Word(2);
        if (check is "active" or "inactive")
        {
            return ExpectActiveCommand.Parse(line, catalog);
        }

        if (check == "text")
        {
            return ExpectTextCommand.Parse(line, catalog);
        }

        if (CompareOps.TryParse(check, out _))
        {
            return ExpectValueCommand.Parse(line, catalog);
        }

        // Name the class first: an unknown one is the likelier mistake.
        TargetPath.Parse(subject.Text, catalog);
        throw new ScenarioMalformedException(line.Count < 3
            ? "an expect line needs a check after its target: OP VALUE, active, inactive or text"
            : $"'{check}' is no check; use = != < <= > >=, active, inactive or text");
    }

    // The checks named by a keyword; null when the second word is a target.
    private static ScenarioCommand? ParseKeyword(ScriptLine line, ScenarioCatalog catalog) => line.Word(1) switch
    {
        "store" => ExpectStoreCommand.Parse(line),
        "scene" => ExpectSceneCommand.Parse(line, catalog),
        "timescale" => ExpectTimeScaleCommand.Parse(line),
        "log" => ExpectLogCommand.Parse(line),
        "logcontains" => ExpectLogContainsCommand.Parse(line),
        "host" => ExpectHostCommand.Parse(line),
        "toast" => ExpectToastCommand.Parse(line),
        "mediation" => ExpectMediationCommand.Parse(line),
        "url" => ExpectUrlCommand.Parse(line),
        "quit" => ExpectQuitCommand.Parse(line),
        "cursor" => ExpectCursorCommand.Parse(line),
        "focus" => ExpectFocusCommand.Parse(line, catalog),
        _ => null,
    };
}
