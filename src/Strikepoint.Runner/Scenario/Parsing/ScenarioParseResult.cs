/*
 * Carries the outcome of reading a script. The private constructor leaves Parsed and Failed as the
 * ways to make one, so a result holds either a script or an error with its line, not both.
 */
namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>A parsed script, or the first malformed line.</summary>
public sealed class ScenarioParseResult
{
    private ScenarioParseResult(ScenarioScript? script, ScenarioError? error, string? errorLine)
    {
        Script = script;
        Error = error;
        ErrorLine = errorLine;
    }

    /// <summary>
    /// Null after Failed, so test this or Error before running anything.
    /// </summary>
    public ScenarioScript? Script { get; }

    public ScenarioError? Error { get; }

    /// <summary>The malformed line as written.</summary>
    public string? ErrorLine { get; }

    public static ScenarioParseResult Parsed(ScenarioScript script) => new(script, null, null);

    public static ScenarioParseResult Failed(ScenarioError error, string line) => new(null, error, line);
}
