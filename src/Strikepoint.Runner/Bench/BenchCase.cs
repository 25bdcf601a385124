namespace Strikepoint.Runner.Bench;

/// <summary>One measured run: a scene, and for the gameplay scene the level played and what covers it.</summary>
internal sealed record BenchCase(string Scene, int? Level = null, BenchCover Cover = BenchCover.None)
{
    public string CoverName => Cover switch
    {
        BenchCover.None => "none",
        BenchCover.Interstitial => "interstitial",
        _ => "none, " + BenchCrowd.Size.ToString(System.Globalization.CultureInfo.InvariantCulture) + " enemies",
    };

    /// <summary>How the command line names the case: the scene, then the level and a cover other than none.</summary>
    public string Key => Level is not { } level ? Scene
        : Scene + ":" + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + Cover switch
        {
            BenchCover.None => string.Empty,
            BenchCover.Interstitial => ":interstitial",
            _ => ":crowd",
        };
}
