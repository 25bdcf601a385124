namespace Strikepoint.Host.Screens;

/// <summary>How a video on the host's screen ended.</summary>
internal enum VideoOutcome
{
    /// <summary>It ran to the end.</summary>
    Completed,

    /// <summary>The player closed it before the end.</summary>
    ClosedEarly,

    /// <summary>Another video took the screen before it ended.</summary>
    Replaced,
}
