namespace Strikepoint.Runner.Bench;

/// <summary>Frame times of one measured run, with nearest-rank percentiles.</summary>
internal sealed class FrameTimes
{
    private readonly double[] _milliseconds;
    private double[]? _sorted;

    public FrameTimes(int capacity) => _milliseconds = new double[capacity];

    public int Count { get; private set; }

    public double TotalMilliseconds { get; private set; }

    /// <summary>The time of frame <paramref name="index"/>, in the order they were added.</summary>
    public double this[int index] => _milliseconds[index];

    /// <summary>Writes the buffer through once, so that the pages are mapped before the run.</summary>
    public void Prefill() => Array.Fill(_milliseconds, 0.0);

    public void Add(double milliseconds)
    {
        if (Count < _milliseconds.Length)
        {
            _milliseconds[Count++] = milliseconds;
            TotalMilliseconds += milliseconds;
            _sorted = null;
        }
    }

    /// <summary>The smallest time that at least <paramref name="percent"/> % of the frames did not exceed.</summary>
    public double Percentile(double percent)
    {
        if (Count == 0)
        {
            return 0;
        }

        if (_sorted == null)
        {
            _sorted = _milliseconds[..Count];
            Array.Sort(_sorted);
        }

        var rank = (int)Math.Ceiling(percent / 100.0 * Count);
        return _sorted[Math.Clamp(rank, 1, Count) - 1];
    }

    public double Max => Percentile(100);

    /// <summary>Frames per second over the whole run.</summary>
    public double FramesPerSecond => TotalMilliseconds > 0 ? Count * 1000.0 / TotalMilliseconds : 0;
}
