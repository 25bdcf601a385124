namespace Strikepoint.Engine.Core;

/// <summary>
/// The game's class-wide instances are shared by every world in the process (tests run many):
/// one that belongs to another world, or whose object is gone, counts as absent.
/// </summary>
public static class LiveInstance
{
    /// <summary>The candidate when it is alive in this world, otherwise null.</summary>
    public static T? In<T>(T? candidate, World world)
        where T : Component =>
        candidate != null && candidate.World == world && !candidate.Object.IsDestroyed ? candidate : null;
}
