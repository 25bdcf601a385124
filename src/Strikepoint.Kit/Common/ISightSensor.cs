using System.Numerics;

namespace Strikepoint.Kit.Common;

/// <summary>What an enemy's sight component tells its behaviour: whether it sees the player, and where it saw them last.</summary>
public interface ISightSensor
{
    bool PlayerVisible { get; }

    Vector3 LastPlayerPosition { get; }

    /// <summary>Game time of the last check that saw the player (negative infinity before the first).</summary>
    double LastSeenTime { get; }
}
