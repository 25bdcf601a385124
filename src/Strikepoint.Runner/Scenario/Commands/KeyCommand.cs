/*
 * Feeds one key change into the world's input state. Parse settles the key and the action while
 * the script is read, and Execute only writes them to the input, without stepping a frame itself.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Input;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>key NAME press|down|up: press is down in the next frame and up in the one after; down and up hold and release.</summary>
public sealed class KeyCommand(ScriptLine line, Key key, string action) : InstantCommand(line)
{
    public static KeyCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "key NAME press|down|up");
        var name = line.Word(1);
        // Enum.TryParse also accepts numeric text, so the first character must be a letter: 7 is
        // refused while Alpha7 can pass. The length test comes first because name[0] would throw
        // on an empty word.
        if (name.Length == 0 || !char.IsLetter(name[0]) || !Enum.TryParse<Key>(name, ignoreCase: false, out var key) || key == Key.None)
        {
            throw new ScenarioMalformedException($"unknown key '{name}'; keys are named as W, Space, Alpha7, LeftShift, Escape, Mouse0 ...");
        }

        return new KeyCommand(line, key, line.Keyword(2, "the key action", "press", "down", "up"));
    }

    protected override void Execute(ScenarioContext context)
    {
        var input = context.World.Input;
        switch (action)
        {
            case "press":
                input.TapKey(key);
                break;
            case "down":
                input.SetKey(key, true);
                break;
            // For a parsed line this is up, the one word left of the three.
            default:
                input.SetKey(key, false);
                break;
        }
    }
}
