namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>The script itself is wrong (unknown command, bad number, unknown class, field or scene).</summary>
public sealed class ScenarioMalformedException(string message) : Exception(message);
