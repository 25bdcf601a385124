using Strikepoint.Runner.Bench;

namespace Strikepoint.Desktop.Tests;

public sealed class WindowBenchFormatTests
{
    [Theory]
    [InlineData(50, 50)]
    [InlineData(95, 95)]
    [InlineData(99, 99)]
    [InlineData(100, 100)]
    public void PercentilesAreNearestRank(double percent, double expected)
    {
        var times = new FrameTimes(100);
        for (var i = 100; i >= 1; i--)
        {
            times.Add(i);
        }

        Assert.Equal(expected, times.Percentile(percent));
    }

    [Fact]
    public void OneSceneIsOneJsonLineWithEveryFigure()
    {
        var times = new FrameTimes(4);
        foreach (var ms in new[] { 10.0, 10.0, 20.0, 40.0 })
        {
            times.Add(ms);
        }

        var line = BenchLine.Format("Main\"Menu", times, 12.5, new BenchFrameCounts(7, 3, Triangles: 900, Panels: 4, ShadowCasters: 5, Shadows: true, Viewmodel: true));

        Assert.Equal("{\"scene\":\"Main\\\"Menu\",\"frames\":4,\"p50_ms\":10,\"p95_ms\":40,\"p99_ms\":40,\"fps\":50,\"alloc_bytes_per_frame\":12.5,"
            + "\"objects\":7,\"texts\":3,\"triangles\":900,\"panels\":4,\"shadow_casters\":5,\"shadows\":true,\"textures\":false,\"viewmodel\":true,\"fog\":false}", line);
    }
}
