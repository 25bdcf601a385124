namespace Strikepoint.Runner.Scenario.Running;

/// <summary>Ends a command as failed: what the script expected and what was found instead.</summary>
public sealed class ScenarioFailureException(string expected, string found) : Exception($"{expected} / {found}")
{
    public string Expected { get; } = expected;

    public string Found { get; } = found;
}
