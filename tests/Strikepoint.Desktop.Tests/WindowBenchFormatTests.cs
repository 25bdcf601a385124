/*
 * Checks the figures the bench reports: percentiles from FrameTimes, the JSON line BenchLine
 * builds from a FrameLog and scene counts, and the tab-separated table the log writes. The frame
 * times are few and chosen so that each figure can be worked out by hand. Both texts are compared
 * literally, so a renamed, moved or reformatted field fails here.
 */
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
        // Added from largest to smallest, so the result cannot lean on the order of arrival. Of
        // 100 values the 95th percentile is the 95th smallest, 95.
        for (var i = 100; i >= 1; i--)
        {
            times.Add(i);
        }

        Assert.Equal(expected, times.Percentile(percent));
    }

    [Fact]
    public void OneSceneIsOneJsonLineWithEveryFigure()
    {
        var log = new FrameLog(4);
        // The mean is 80 / 4 = 20 ms, hence 50 fps. The median is 10, and only 40 is over twice
        // that; 20 is just equal.
        foreach (var ms in new[] { 10.0, 10.0, 20.0, 40.0 })
        {
            log.Add(ms, 25, null, 0, 7, 900);
        }

        var line = BenchLine.Format("Main\"Menu", log, new BenchFrameCounts(7, 3, Triangles: 900, Panels: 4, ShadowCasters: 5, Shadows: true, Viewmodel: true, Horizon: true));

        Assert.Equal("{\"scene\":\"Main\\\"Menu\",\"frames\":4,\"p50_ms\":10,\"p95_ms\":40,\"p99_ms\":40,\"max_ms\":40,\"frames_over_2x_median\":1,\"fps\":50,\"alloc_bytes_per_frame\":25,"
            + "\"objects\":7,\"texts\":3,\"triangles\":900,\"panels\":4,\"shadow_casters\":5,\"shadows\":true,\"textures\":false,\"viewmodel\":true,\"fog\":false,\"sky\":false,\"horizon\":true}", line);
    }

    [Fact]
    public void Counted_faults_are_given_per_frame_and_every_frame_is_a_line_of_the_log()
    {
        var log = new FrameLog(4);
        log.Add(10.0, 0, new ProcessUsage(0, 0, 30.0, 0, 8.0, 0), 0, 7, 900);
        log.Add(11.0, 0, new ProcessUsage(3, 0, 31.5, 2, 8.5, 1), 0, 7, 900);
        log.Add(30.0, 120, new ProcessUsage(0, 1, 29.0, 0, 9.0, 1), 1, 8, 950);

        var line = BenchLine.Format("GamePlay", log, new BenchFrameCounts(8, 2));
        var written = new StringWriter();
        log.WriteTo(written);

        // The median is 11, so only 30 exceeds 22. Per frame, 120 bytes make 40, 3 minor faults 1
        // and 1 major fault 0.33.
        Assert.Contains("\"max_ms\":30,\"frames_over_2x_median\":1,", line);
        Assert.Contains("\"alloc_bytes_per_frame\":40,\"minor_faults_per_frame\":1,\"major_faults_per_frame\":0.33,\"frames_with_faults\":2,", line);
        // Columns do not follow ProcessUsage's argument order: its fourth value, 2 in the second
        // frame, lands under preempted, after the main thread's figures.
        Assert.Equal(
            [
                "frame\tms\talloc_bytes\tminor_faults\tmajor_faults\tprocessor_ms\tmain_thread_ms\tmain_thread_faults\tpreempted\tgc\tobjects\ttriangles",
                "0\t10.000\t0\t0\t0\t30.0\t8.0\t0\t0\t0\t7\t900",
                "1\t11.000\t0\t3\t0\t31.5\t8.5\t1\t2\t0\t7\t900",
                "2\t30.000\t120\t0\t1\t29.0\t9.0\t1\t0\t1\t8\t950",
            ],
            written.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }
}
