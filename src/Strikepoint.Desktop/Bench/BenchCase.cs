namespace Strikepoint.Desktop.Bench;

/// <summary>One measured run: a scene, and for the gameplay scene the level played and what covers it.</summary>
internal sealed record BenchCase(string Scene, int? Level = null, BenchCover Cover = BenchCover.None)
{
    public string CoverName => Cover == BenchCover.None ? "none" : "interstitial";
}
