using Strikepoint.Soak;

namespace Strikepoint.Desktop.Tests;

/// <summary>A short soak in every test run (tools/soak plays the long one).</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_hands_and_host_answers_break_no_invariant(int seed)
    {
        var soak = new SoakRun(seed);

        soak.Play(6000);

        Assert.Empty(soak.Violations);
        Assert.True(soak.Clicks > 100 && soak.HostCallbacks > 20 && soak.SceneChanges > 5, "the soak hardly played");
    }
}
