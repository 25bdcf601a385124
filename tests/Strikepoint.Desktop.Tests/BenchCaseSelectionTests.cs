/*
 * Checks how BenchPlan.TrySelect turns a case key from the command line into the bench cases to
 * run. A key is the scene, then the level, the cover and, for a crowd, the number of enemies,
 * joined by colons and matched without regard to case. Each test selects from the same small Cases
 * list and looks at either the selected cases or the problem text.
 */
using Strikepoint.Runner.Bench;
using Xunit;

namespace Strikepoint.Desktop.Tests;

public sealed class BenchCaseSelectionTests
{
    /// <summary>
    /// The crowd case names no size here, so the 300 expected below for a key without a number is
    /// the default.
    /// </summary>
    private static readonly List<BenchCase> Cases =
    [
        new("Splash"),
        new("GamePlay", 10),
        new("GamePlay", 10, BenchCover.Interstitial),
        new("GamePlay", 30, BenchCover.Crowd),
    ];

    [Theory]
    [InlineData("Splash", "Splash", "")]
    [InlineData("gameplay:10", "GamePlay", "none")]
    [InlineData("GamePlay:10:interstitial", "GamePlay", "interstitial")]
    [InlineData("GamePlay:30:crowd", "GamePlay", "crowd")]
    public void ACaseIsPickedByTheKeyItsLineGives(string key, string scene, string cover)
    {
        Assert.True(BenchPlan.TrySelect(Cases, key, out var selected, out _));
        var only = Assert.Single(selected);
        Assert.Equal(scene, only.Scene);
        // A case without a level has no cover to compare. A crowd's CoverName carries its size, as
        // in "none, 300 enemies", so it is reduced to the plain word first.
        Assert.Equal(cover, only.Level == null ? string.Empty : only.Cover == BenchCover.Crowd ? "crowd" : only.CoverName);
    }

    [Theory]
    [InlineData("GamePlay:30:crowd", 300)]
    [InlineData("GamePlay:30:crowd:0", 0)]
    [InlineData("gameplay:30:CROWD:1000", 1000)]
    public void ACrowdCaseTakesTheNumberOfEnemiesAfterIts(string key, int size)
    {
        Assert.True(BenchPlan.TrySelect(Cases, key, out var selected, out _));
        var only = Assert.Single(selected);
        Assert.Equal(BenchCover.Crowd, only.Cover);
        Assert.Equal(size, only.CrowdSize);
        Assert.Equal("none, " + size + " enemies", only.CoverName);
    }

    [Theory]
    [InlineData("GamePlay:30:crowd:many", "'many'")]
    [InlineData("GamePlay:30:crowd:-5", "'-5'")]
    [InlineData("GamePlay:30:crowd:2001", "'2001'")]
    [InlineData("GamePlay:30:crowd:", "''")]
    public void ACrowdOfNoWholeNumberInRangeIsRefusedSayingWhatItTakes(string key, string quoted)
    {
        // A colon with nothing after it counts as a bad number, and does not fall back to the
        // default size.
        Assert.False(BenchPlan.TrySelect(Cases, key, out _, out var problem));
        Assert.Contains("from 0 to 2000", problem);
        Assert.Contains(quoted, problem);
    }

    [Fact]
    public void OnlyACrowdCaseTakesANumber()
    {
        // GamePlay:10 exists but is no crowd, so the 5 is taken as part of an unknown key and not
        // as a number out of range.
        Assert.False(BenchPlan.TrySelect(Cases, "GamePlay:10:5", out _, out var problem));
        Assert.Contains("no case GamePlay:10:5", problem);
    }

    [Fact]
    public void AnUnknownCaseIsRefusedWithTheListOfCases()
    {
        Assert.False(BenchPlan.TrySelect(Cases, "GamePlay:11", out _, out var problem));
        Assert.Contains("GamePlay:10:interstitial", problem);
    }

    [Fact]
    public void WithoutACaseEveryCaseRuns()
    {
        // Null stands for no case given, and is not an error.
        Assert.True(BenchPlan.TrySelect(Cases, null, out var selected, out _));
        Assert.Equal(Cases.Count, selected.Count);
    }
}
