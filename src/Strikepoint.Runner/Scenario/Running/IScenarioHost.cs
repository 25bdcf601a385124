namespace Strikepoint.Runner.Scenario.Running;

/// <summary>
/// What runs a script around the world: the window, or nothing (headless). The runner calls these
/// between frames, for the commands only a window can carry out.
/// </summary>
public interface IScenarioHost
{
    /// <summary>Writes a PNG of the frame just drawn; returns a note for the script's output, or null.</summary>
    /// <exception cref="IOException">The picture could not be written (reported as a failed line).</exception>
    string? Screenshot(string path);

    /// <summary>Resizes the window (headless: the screen the UI lays out for) to width x height pixels.</summary>
    void ResizeWindow(int width, int height);
}
