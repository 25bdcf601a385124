namespace Strikepoint.Game.Levels;

/// <summary>Sizes the layouts and the models agree on.</summary>
public static class LevelMeasures
{
    /// <summary>Crates are cubes of this size; items lie on top of them, within reach of the use ray.</summary>
    public const float CrateHeight = 1.1f;

    /// <summary>Half the map's width: the ground runs from -HalfSize to +HalfSize.</summary>
    public const float HalfSize = 40f;

    /// <summary>The player's capsule centre stands this high above the ground.</summary>
    public const float SpawnHeight = 0.8f;

    /// <summary>
    /// Anything that falls this far below the ground has left the map (off an edge, or under the
    /// ground slabs from the side of a pit): the net under every map ends the game there.
    /// </summary>
    public const float FallNetTop = -4f;

    public const float FallNetDepth = 30f;

    /// <summary>The net reaches well past the walls, so nobody falls round it.</summary>
    public const float FallNetWidth = 400f;
}
