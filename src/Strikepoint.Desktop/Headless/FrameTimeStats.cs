/*
 * Sorts its own copy of the samples once, at construction, so the maximum and the percentiles are
 * index reads and the caller may clear and refill its list afterwards.
 */
using System.Globalization;

namespace Strikepoint.Desktop.Headless;

/// <summary>Percentiles of a run's frame times, in milliseconds.</summary>
public sealed class FrameTimeStats
{
    private readonly double[] _sorted;

    public FrameTimeStats(IReadOnlyList<double> milliseconds)
    {
        _sorted = milliseconds.ToArray();
        Array.Sort(_sorted);
    }

    public int Count => _sorted.Length;

    public double Max => _sorted.Length == 0 ? 0d : _sorted[^1];

    /// <summary>The nearest-rank percentile (p from 0 to 100).</summary>
    public double Percentile(double p)
    {
        if (_sorted.Length == 0)
        {
            return 0d;
        }

        // Ranks count from 1: p50 of 300 samples is rank 150, index 149. The clamp makes p = 0
        // (rank 0) give the smallest sample.
        var rank = (int)Math.Ceiling(p / 100d * _sorted.Length);
        return _sorted[Math.Clamp(rank - 1, 0, _sorted.Length - 1)];
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"p50 {Percentile(50):0.000} ms, p90 {Percentile(90):0.000} ms, p99 {Percentile(99):0.000} ms, max {Max:0.000} ms");
}
