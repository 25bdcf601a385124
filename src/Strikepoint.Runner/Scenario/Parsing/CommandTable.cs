/*
 * Picks the command class for a tokenized script line and lets that class check the rest of the
 * line. ScenarioParser calls Parse once for each line that has tokens, so there is a first word to
 * switch on. Some first words cover several commands and are split again by the second word,
 * inline or in Host and Mediation, while expect lines go on to ExpectTable. A
 * ScenarioMalformedException from any of these ends the parse with that line's number.
 */
using Strikepoint.Runner.Scenario.Commands;

namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>Which command a line is, by its first words.</summary>
internal static class CommandTable
{
    /// <summary>
    /// Used only in the error message for an unknown command. The switch below does the matching,
    /// so a new command needs an arm there as well as a word here.
    /// </summary>
    public const string Commands =
        "region, zelq, developer, host, network, mediation, clock, store, load, frames, wait, step, place, add, set, activate, deactivate, call, click, drag, key, axis, wheel, pad, screenshot, window, log, expect";

    /// <summary>
    /// Matching is exact and case-sensitive, so Load is not load. The catalog goes only to the
    /// commands that take it to check scenes or targets. For window, anything but focus as the
    /// second word is read as a width.
    /// </summary>
    public static ScenarioCommand Parse(ScriptLine line, ScenarioCatalog catalog) => line.Word(0) switch
    {
        "region" => RegionCommand.Parse(line),
        "zelq" => ZelqCommand.Parse(line),
        "developer" => DeveloperCommand.Parse(line),
        "host" => Host(line),
        "network" => NetworkCommand.Parse(line),
        "mediation" => Mediation(line),
        "clock" => line.Keyword(1, "the clock action", "set", "advance") == "set" ? ClockSetCommand.Parse(line) : ClockAdvanceCommand.Parse(line),
        "store" => line.Keyword(1, "the store action", "set", "delete-all") == "set" ? StoreSetCommand.Parse(line) : StoreDeleteAllCommand.Parse(line),
        "load" => LoadCommand.Parse(line, catalog),
        "frames" => FramesCommand.Parse(line),
        "wait" => WaitCommand.Parse(line),
        "step" => StepCommand.Parse(line),
        "place" => PlaceCommand.Parse(line, catalog),
        "add" => AddComponentCommand.Parse(line, catalog),
        "set" => SetCommand.Parse(line, catalog),
        "activate" or "deactivate" => ActivateCommand.Parse(line, catalog),
        "call" => CallCommand.Parse(line, catalog),
        "click" => ClickCommand.Parse(line, catalog),
        "drag" => DragCommand.Parse(line, catalog),
        "key" => KeyCommand.Parse(line),
        "axis" => AxisCommand.Parse(line),
        "wheel" => WheelCommand.Parse(line),
        "pad" => PadCommand.Parse(line),
        "screenshot" => ScreenshotCommand.Parse(line),
        "window" => line.Word(1) == "focus" ? WindowFocusCommand.Parse(line) : WindowCommand.Parse(line),
        "log" => LogClearCommand.Parse(line),
        "expect" => ExpectTable.Parse(line, catalog),
        _ => throw new ScenarioMalformedException($"unknown command '{line.Word(0)}'; the commands are {Commands}"),
    };

    /// <summary>
    /// The default arm is clear, the only listed word without an arm of its own; a word added to
    /// the list without an arm would also end up there.
    /// </summary>
    private static ScenarioCommand Host(ScriptLine line) => line.Keyword(1, "the host action", "ggtype", "fails", "send", "clear", "screens", "cap") switch
    {
        "ggtype" => HostAdLevelCommand.ParseLevel(line),
        "fails" => HostAdLevelCommand.ParseFailure(line),
        "send" => HostSendCommand.Parse(line),
        "screens" => HostScreensInteractiveCommand.Parse(line),
        "cap" => HostCapCommand.Parse(line),
        _ => HostClearCommand.Parse(line),
    };

    private static ScenarioCommand Mediation(ScriptLine line) =>
        line.Keyword(1, "the mediation action", "video", "complete") == "video"
            ? VideoFillCommand.Parse(line)
            : MediationCompleteCommand.Parse(line);
}
