/*
 * Turns the three forms of a pad line into one action on the gamepad state. Parse tells the forms
 * apart by the second word, checks the rest, and wraps the result in a delegate; Execute only
 * calls that delegate with the world's pad. Names and numbers are therefore checked while the
 * script is read, and the pad is touched only when the command runs.
 */
using Strikepoint.Engine.Input;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>
/// pad BUTTON press|down|up, pad axis NAME VALUE, pad connect|disconnect: the gamepad, as key does
/// for the keyboard. A button or axis used while no pad is connected connects one.
/// </summary>
public sealed class PadCommand(ScriptLine line, Action<GamepadState> act) : InstantCommand(line)
{
    public static PadCommand Parse(ScriptLine line)
    {
        var word = line.Word(1);
        // Tested before the button form, which would otherwise look these words up as button
        // names.
        if (word is "connect" or "disconnect")
        {
            line.RequireCount(2, 2, "pad connect|disconnect");
            var connect = word == "connect";
            return new PadCommand(line, pad => pad.Connected = connect);
        }

        if (word == "axis")
        {
            line.RequireCount(4, 4, "pad axis NAME VALUE");
            // Enum.TryParse also accepts numbers, so 0 is refused for its leading digit even if an
            // axis has that value, and IsDefined refuses values that no axis has. Indexing [0]
            // comes last, once TryParse has succeeded, which it does not for an empty word.
            if (!Enum.TryParse<PadAxis>(line.Word(2), ignoreCase: false, out var axis) || !Enum.IsDefined(axis) || char.IsDigit(line.Word(2)[0]))
            {
                throw new ScenarioMalformedException($"unknown pad axis '{line.Word(2)}'; the axes are {string.Join(", ", Enum.GetNames<PadAxis>())}");
            }

            var value = line.Float(3, "the axis value");
            return new PadCommand(line, pad =>
            {
                pad.Connected = true;
                pad.SetAxis(axis, value);
            });
        }

        line.RequireCount(3, 3, "pad BUTTON press|down|up");
        // Here the first letter is read before TryParse, so the length test has to come first.
        if (word.Length == 0 || !char.IsLetter(word[0]) || !Enum.TryParse<PadButton>(word, ignoreCase: false, out var button) || !Enum.IsDefined(button))
        {
            throw new ScenarioMalformedException($"unknown pad button '{word}'; the buttons are {string.Join(", ", Enum.GetNames<PadButton>())}");
        }

        var action = line.Keyword(2, "the button action", "press", "down", "up");
        return new PadCommand(line, pad =>
        {
            pad.Connected = true;
            switch (action)
            {
                case "press":
                    pad.Tap(button);
                    break;
                case "down":
                    pad.Set(button, true);
                    break;
                default:
                    pad.Set(button, false);
                    break;
            }
        });
    }

    protected override void Execute(ScenarioContext context) => act(context.World.Input.Pad);
}
