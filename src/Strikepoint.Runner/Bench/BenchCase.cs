using System.Globalization;

namespace Strikepoint.Runner.Bench;

/// <summary>
/// One measured run: a scene, and for the gameplay scene the level played, what covers it and,
/// for a crowd, how many enemies the level holds.
/// </summary>
internal sealed record BenchCase(string Scene, int? Level = null, BenchCover Cover = BenchCover.None, int CrowdSize = BenchCrowd.DefaultSize)
{
    public string CoverName => Cover switch
    {
        BenchCover.None => "none",
        BenchCover.Interstitial => "interstitial",
        _ => "none, " + CrowdSize.ToString(CultureInfo.InvariantCulture) + " enemies",
    };

    /// <summary>How the command line names the case: the scene, then the level and a cover other than none.</summary>
    public string Key => Level is not { } level ? Scene
        : Scene + ":" + level.ToString(CultureInfo.InvariantCulture) + Cover switch
        {
            BenchCover.None => string.Empty,
            BenchCover.Interstitial => ":interstitial",
            _ => ":crowd",
        };
}
