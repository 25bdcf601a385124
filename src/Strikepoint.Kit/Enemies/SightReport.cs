using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Enemies;

/// <summary>How the enemies read their sight component: a sighting counts while a check has confirmed it lately.</summary>
internal static class SightReport
{
    /// <summary>
    /// A flag that no check has confirmed for this long is an old sighting (the player walked
    /// out of range in the open, where the sight's ray hits nothing and leaves the flag up).
    /// </summary>
    public const double FreshFor = 0.6;

    public static bool SeesPlayer(ISightSensor? sight, double now) =>
        sight != null && sight.PlayerVisible && now - sight.LastSeenTime <= FreshFor;
}
