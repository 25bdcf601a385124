using System.Globalization;

namespace Strikepoint.Runner.Bench;

/// <summary>
/// Every timed frame of a run: its time, the bytes it allocated, what the process used during it
/// (page faults, processor time, times the system took a processor away), the garbage
/// collections it ran and what it drew. Held in arrays made before the run, so that keeping it
/// costs the frames nothing; written out after the run.
/// </summary>
internal sealed class FrameLog
{
    private readonly long[] _bytes;
    private readonly ProcessUsage[] _usage;
    private readonly int[] _collections;
    private readonly int[] _objects;
    private readonly int[] _triangles;

    public FrameLog(int capacity)
    {
        Times = new FrameTimes(capacity);
        _bytes = new long[capacity];
        _usage = new ProcessUsage[capacity];
        _collections = new int[capacity];
        _objects = new int[capacity];
        _triangles = new int[capacity];

        // Written through once now, so that filling them in during the run takes no page faults of its own.
        Array.Fill(_bytes, 0L);
        Array.Fill(_usage, default);
        Array.Fill(_collections, 0);
        Array.Fill(_objects, 0);
        Array.Fill(_triangles, 0);
        Times.Prefill();
    }

    public FrameTimes Times { get; }

    public int Count => Times.Count;

    /// <summary>Whether the process's use was counted (false where the system gives no count).</summary>
    public bool HasUsage { get; private set; }

    public void Add(double milliseconds, long bytes, ProcessUsage? usage, int collections, int objects, int triangles)
    {
        var i = Count;
        if (i >= _bytes.Length)
        {
            return;
        }

        Times.Add(milliseconds);
        _bytes[i] = bytes;
        _collections[i] = collections;
        _objects[i] = objects;
        _triangles[i] = triangles;
        if (usage is { } u)
        {
            HasUsage = true;
            _usage[i] = u;
        }
    }

    public double BytesPerFrame => Count == 0 ? 0 : Sum(_bytes) / (double)Count;

    public double MinorFaultsPerFrame => UsagePerFrame(static u => u.MinorFaults);

    public double MajorFaultsPerFrame => UsagePerFrame(static u => u.MajorFaults);

    /// <summary>Frames that took at least one page fault.</summary>
    public int FramesWithFaults
    {
        get
        {
            var n = 0;
            for (var i = 0; i < Count; i++)
            {
                n += _usage[i].MinorFaults + _usage[i].MajorFaults > 0 ? 1 : 0;
            }

            return n;
        }
    }

    /// <summary>Frames that took more than twice the median: the hitches.</summary>
    public int FramesOverTwiceMedian
    {
        get
        {
            var limit = 2 * Times.Percentile(50);
            var n = 0;
            for (var i = 0; i < Count; i++)
            {
                n += Times[i] > limit ? 1 : 0;
            }

            return n;
        }
    }

    /// <summary>One tab-separated line per frame under a header line.</summary>
    public void WriteTo(TextWriter writer)
    {
        writer.WriteLine("frame\tms\talloc_bytes\tminor_faults\tmajor_faults\tprocessor_ms\tmain_thread_ms\tmain_thread_faults\tpreempted\tgc\tobjects\ttriangles");
        for (var i = 0; i < Count; i++)
        {
            var u = _usage[i];
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{i}\t{Times[i]:0.000}\t{_bytes[i]}\t{u.MinorFaults}\t{u.MajorFaults}\t{u.ProcessorMilliseconds:0.0}\t{u.ThreadMilliseconds:0.0}\t{u.ThreadFaults}\t{u.Preempted}\t{_collections[i]}\t{_objects[i]}\t{_triangles[i]}"));
        }
    }

    private double UsagePerFrame(Func<ProcessUsage, long> part)
    {
        long sum = 0;
        for (var i = 0; i < Count; i++)
        {
            sum += part(_usage[i]);
        }

        return Count == 0 ? 0 : sum / (double)Count;
    }

    private long Sum(long[] values)
    {
        long sum = 0;
        for (var i = 0; i < Count; i++)
        {
            sum += values[i];
        }

        return sum;
    }
}
