using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// load SCENE: requests the scene and advances frames until it is the active scene and its
/// objects exist and have been created (a scene goes live at the end of the frame that builds
/// it); the frame that would run their start steps is left to the script.
/// </summary>
public sealed class LoadCommand(ScriptLine line, string scene) : ScenarioCommand(line)
{
    /// <summary>A load that has not finished after this many frames is reported as stuck.</summary>
    public const int MaxFrames = 600;

    public static LoadCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(2, 2, "load SCENE");
        var scene = line.Word(1);
        if (!catalog.HasScene(scene))
        {
            throw new ScenarioMalformedException($"unknown scene '{scene}'; the scenes are {string.Join(", ", catalog.Scenes)}");
        }

        return new LoadCommand(line, scene);
    }

    public override IEnumerable<float> Run(ScenarioContext context)
    {
        var scenes = context.World.Scenes;
        var loadsBefore = scenes.LoadCount;
        scenes.Load(scene);
        var frames = 0;
        while (scenes.LoadCount == loadsBefore || scenes.PendingLoad != null)
        {
            if (frames++ >= MaxFrames)
            {
                throw new ScenarioFailureException($"scene {scene} loaded", $"still loading after {MaxFrames} frames");
            }

            yield return context.FrameStep;
        }

        if (scenes.ActiveScene != scene)
        {
            context.Fail($"scene {scene} loaded", $"scene {scenes.ActiveScene} loaded instead");
        }
    }
}
