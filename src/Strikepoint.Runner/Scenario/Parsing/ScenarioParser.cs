using Strikepoint.Runner.Scenario.Commands;

namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>
/// Reads a whole script before anything runs: a malformed line (unknown command, bad number,
/// unknown class or scene) stops it with the line number, so nothing of a broken script runs.
/// </summary>
public static class ScenarioParser
{
    public static ScenarioParseResult Parse(string text, ScenarioCatalog catalog)
    {
        var commands = new List<ScenarioCommand>();
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var number = i + 1;
            string code;
            List<ScriptToken> tokens;
            try
            {
                tokens = ScriptTokenizer.Tokenize(lines[i], out code);
            }
            catch (ScenarioMalformedException ex)
            {
                return ScenarioParseResult.Failed(new ScenarioError(number, ex.Message), lines[i].Trim());
            }

            if (tokens.Count == 0)
            {
                continue;
            }

            var line = new ScriptLine(number, code, tokens);
            try
            {
                commands.Add(CommandTable.Parse(line, catalog));
            }
            catch (ScenarioMalformedException ex)
            {
                return ScenarioParseResult.Failed(new ScenarioError(number, ex.Message), code);
            }
        }

        return ScenarioParseResult.Parsed(new ScenarioScript(commands));
    }
}
