namespace Strikepoint.Runner.Scenario.Parsing;

/// <summary>
/// The sensible ranges of a script's numbers and the bounds of a whole run, so that a script
/// (a typo, or a hostile one) cannot run forever, fill memory or step the clock out of range.
/// </summary>
public static class ScriptLimits
{
    /// <summary>The widest and tallest window a script or the command line may ask for.</summary>
    public const int MaxWindowSide = 16384;

    /// <summary>A script file larger than this is refused before it is read.</summary>
    public const int MaxScriptBytes = 1024 * 1024;

    /// <summary>The shortest frame step: below it a wait of a second would take billions of frames.</summary>
    public const float MinFrameStep = 0.001f;

    /// <summary>The longest frame step; the engine caps one frame at 0.1 s of game time anyway.</summary>
    public const float MaxFrameStep = 1f;

    public const double MaxWaitSeconds = 3600;

    public const int MaxFramesPerLine = 1_000_000;

    /// <summary>About thirty years: the local clock stays far from the end of the calendar.</summary>
    public const double MaxClockAdvanceSeconds = 1e9;

    public const int MaxDragSteps = 10_000;

    /// <summary>How far off the screen a drag may point, in pixels.</summary>
    public const float MaxPointerPixels = 100_000f;

    /// <summary>A held axis beyond this would spin the view thousands of turns a frame.</summary>
    public const float MaxAxisValue = 1000f;

    /// <summary>A whole run stops with a failure after this many frames unless --frames says otherwise.</summary>
    public const long MaxScriptFrames = 1_000_000;
}
