namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>Why a script cannot run, and on which line (counted from 1).</summary>
public sealed record ScenarioError(int Line, string Message)
{
    public override string ToString() => $"line {Line}: {Message}";
}
