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
}
