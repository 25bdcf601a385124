/*
 * Sends one message to a fixed object in the loaded scenes. Parse checks only the word count, so a
 * missing object or an unhandled METHOD shows up when Execute runs, not when the script is read.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>host send METHOD [TEXT]: the host sends the named message, with an optional string, to the object "ADManager".</summary>
public sealed class HostSendCommand(ScriptLine line, string method, string? text) : InstantCommand(line)
{
    public const string Receiver = "ADManager";

    public static HostSendCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 4, "host send METHOD [TEXT]");
        // A three-word line leaves text null, which is how the message goes out without a string.
        return new HostSendCommand(line, line.Word(2), line.Count == 4 ? line.Word(3) : null);
    }

    protected override void Execute(ScenarioContext context)
    {
        // Looked up before sending, so that a missing object and a missing method give different
        // messages.
        if (context.Targets.FindObject(Receiver) == null)
        {
            throw new ScenarioFailureException($"an object {Receiver} to receive {method}", "none in the loaded scenes (load a scene first)");
        }

        if (!context.World.SendMessage(Receiver, method, text))
        {
            context.Fail($"{Receiver} to handle {method}", "no public method of that name taking nothing or one string");
        }
    }
}
