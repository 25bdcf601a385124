/*
 * Turns a written local time into a DateTime while the line is parsed, and assigns it to the
 * scenario's clock when the command runs.
 */
using System.Globalization;
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>clock set 2026-03-05T09:30:00: the device's local date and time.</summary>
public sealed class ClockSetCommand(ScriptLine line, DateTime time) : InstantCommand(line)
{
    /// <summary>
    /// The parts a shorter form leaves out become zero: a date alone means midnight, and hours with
    /// minutes mean second 0.
    /// </summary>
    private static readonly string[] Formats = ["yyyy-MM-dd'T'HH:mm:ss", "yyyy-MM-dd'T'HH:mm", "yyyy-MM-dd"];

    public static ClockSetCommand Parse(ScriptLine line)
    {
        line.RequireCount(3, 3, "clock set 2026-03-05T09:30:00");
        var text = line.Word(2);
        if (!DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            throw new ScenarioMalformedException($"the time must be written as 2026-03-05T09:30:00 (local, no zone), got '{text}'");
        }

        return new ClockSetCommand(line, time);
    }

    protected override void Execute(ScenarioContext context) => context.Clock.Now = time;
}
