using Strikepoint.Engine;

namespace Strikepoint.Runner.Scenario.Running;

/// <summary>A script without a window: screenshots are skipped with a note, a resize sets the UI's screen size.</summary>
public sealed class HeadlessScenarioHost(World world) : IScenarioHost
{
    public string? Screenshot(string path) => $"(headless: no window, {path} not written)";

    public void ResizeWindow(int width, int height) => world.Screen.Resize(width, height);
}
