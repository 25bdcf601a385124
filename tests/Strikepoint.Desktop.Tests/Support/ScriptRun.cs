using Strikepoint.Runner.Scenario;
using Strikepoint.Engine;

namespace Strikepoint.Desktop.Tests.Support;

/// <summary>The output and exit status of a script played headless on a fresh test world.</summary>
internal sealed record ScriptRun(int ExitCode, string[] Lines, World World)
{
    public string Output => string.Join('\n', Lines);

    public string LastLine => Lines.Length == 0 ? string.Empty : Lines[^1];

    /// <summary>The output line of the script line with that number.</summary>
    public string Line(int number) => Lines.FirstOrDefault(l => l.StartsWith($"{number}: ", StringComparison.Ordinal)) ?? $"(no output for line {number})";

    public static ScriptRun Of(params string[] scriptLines) => On(TestWorlds.Create(), scriptLines);

    public static ScriptRun On(World world, params string[] scriptLines)
    {
        var output = new StringWriter();
        var exit = ScenarioRun.RunHeadless(world, string.Join('\n', scriptLines), output);
        return new ScriptRun(exit, output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), world);
    }
}
