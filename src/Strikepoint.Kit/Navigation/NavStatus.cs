namespace Strikepoint.Kit.Navigation;

/// <summary>How a walker is getting to its goal this frame.</summary>
public enum NavStatus
{
    /// <summary>No navigation here (no grid, or the walker is off it): it heads straight for the goal.</summary>
    Free,

    /// <summary>The line to the goal is walkable.</summary>
    Straight,

    /// <summary>Along a route round what is in the way.</summary>
    Route,

    /// <summary>The route is being found; the walker holds its course a frame.</summary>
    Waiting,

    /// <summary>The goal cannot be reached on foot from here.</summary>
    NoRoute,
}
