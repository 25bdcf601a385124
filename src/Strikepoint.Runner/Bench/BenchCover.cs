namespace Strikepoint.Runner.Bench;

/// <summary>What covers the level while a gameplay frame is measured.</summary>
internal enum BenchCover
{
    /// <summary>Host screens are closed as a player closes them: the level as it is played.</summary>
    None,

    /// <summary>The level-start interstitial stays up over the suspended level.</summary>
    Interstitial,

    /// <summary>Host screens closed, and the level filled with soldiers in view (<see cref="BenchCrowd"/>).</summary>
    Crowd,
}
