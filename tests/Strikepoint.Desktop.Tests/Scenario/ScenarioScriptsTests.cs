using Strikepoint.Desktop.Launch;
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Scenario;

/// <summary>Every script in tests/scenarios plays to the end with every expectation holding.</summary>
public sealed class ScenarioScriptsTests
{
    public static TheoryData<string> Scripts()
    {
        var data = new TheoryData<string>();
        foreach (var path in Directory.GetFiles(RepoPaths.Scenarios, "*.scn").Order(StringComparer.Ordinal))
        {
            data.Add(Path.GetFileName(path));
        }

        return data;
    }

    [Fact]
    public void TheScenarioFolderHoldsScripts() => Assert.NotEmpty(Scripts());

    [Theory]
    [MemberData(nameof(Scripts))]
    public void EveryExpectationOfTheScriptHolds(string script)
    {
        // A data folder of the test's own, so a failing script leaves no kept folder behind.
        using var data = new TempFolder();
        var output = new StringWriter();
        var errors = new StringWriter();

        var exit = Launcher.Run(["--headless", "--script", Path.Combine(RepoPaths.Scenarios, script), "--data-dir", data.Path], output, errors, hasDisplay: () => false);

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(exit == 0, $"{script} ended with {exit}:\n{output}{errors}");
        Assert.Matches(@"^\d+ passed, 0 failed$", lines[^1]);
    }
}
