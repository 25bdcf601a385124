using System.Runtime.InteropServices;
using Strikepoint.Runner.Bench;

namespace Strikepoint.Desktop.Platform;

/// <summary>What the process has used, as the kernel counts it for all its threads (getrusage), for the bench.</summary>
internal static partial class ProcessCounters
{
    private const int Self = 0;
    private const int Thread = 1;

    // struct rusage on 64-bit Linux: two timevals (seconds, microseconds), then fourteen longs:
    // maxrss, ixrss, idrss, isrss, minflt, majflt, nswap, inblock, oublock, msgsnd, msgrcv,
    // nsignals, nvcsw, nivcsw.
    private const int Longs = 18;
    private const int MinorAt = 8;
    private const int MajorAt = 9;
    private const int PreemptedAt = 17;

    // One reader: the bench's thread. Made once, so that a read allocates nothing.
    private static readonly long[] Usage = new long[Longs];
    private static readonly long[] ThreadUsage = new long[Longs];
    private static bool _missing;

    public static ProcessUsage? Read()
    {
        if (_missing || !Environment.Is64BitProcess)
        {
            return null;
        }

        try
        {
            if (GetRusage(Self, Usage) != 0 || GetRusage(Thread, ThreadUsage) != 0)
            {
                return null;
            }

            return new ProcessUsage(Usage[MinorAt], Usage[MajorAt], Milliseconds(Usage), Usage[PreemptedAt], Milliseconds(ThreadUsage), ThreadUsage[MinorAt] + ThreadUsage[MajorAt]);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            _missing = true;
            return null;
        }
    }

    // User and system time: two timevals of seconds and microseconds.
    private static double Milliseconds(long[] usage) => ((usage[0] + usage[2]) * 1000.0) + ((usage[1] + usage[3]) / 1000.0);

    [LibraryImport("libc.so.6", EntryPoint = "getrusage")]
    private static partial int GetRusage(int who, [Out] long[] usage);
}
