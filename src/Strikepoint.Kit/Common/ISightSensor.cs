using System.Numerics;

namespace Strikepoint.Kit.Common;

/// <summary>What an enemy's sight component tells its behaviour: whether it sees the player, and where it saw them last.</summary>
public interface ISightSensor
{
    bool PlayerVisible { get; }

    Vector3 LastPlayerPosition { get; }
}
