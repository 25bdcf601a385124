using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Desktop.Window;

/// <summary>A script played in the window: screenshots and resizes are real.</summary>
internal sealed class WindowScenarioHost(GameWindow window) : IScenarioHost
{
    public string? Screenshot(string path)
    {
        // The frame just drawn is already on screen; drawing the unchanged world again gives the same picture.
        if (!window.Present(path))
        {
            throw new IOException($"the picture could not be written to {Path.GetFullPath(path)}");
        }

        return $"({Path.GetFullPath(path)})";
    }

    public void ResizeWindow(int width, int height) => window.Resize(width, height);
}
