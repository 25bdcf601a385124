/*
 * Checks the active scene's name, case included, against a name the catalog knows.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect scene NAME: NAME is the active scene.</summary>
public sealed class ExpectSceneCommand(ScriptLine line, string scene) : ExpectCommand(line)
{
    public static ExpectSceneCommand Parse(ScriptLine line, ScenarioCatalog catalog)
    {
        line.RequireCount(3, 3, "expect scene NAME");
        var scene = line.Word(2);
        // Refusing an unknown name here turns a misspelt scene into a script error that lists the
        // scenes, not a failed check later.
        if (!catalog.HasScene(scene))
        {
            throw new ScenarioMalformedException($"unknown scene '{scene}'; the scenes are {string.Join(", ", catalog.Scenes)}");
        }

        return new ExpectSceneCommand(line, scene);
    }

    protected override void Execute(ScenarioContext context)
    {
        var active = context.World.Scenes.ActiveScene;
        // An empty name means that no scene is loaded, so the text says so.
        Check(context, active == scene, $"scene {scene}", active.Length == 0 ? "no scene loaded" : $"scene {active}");
    }
}
