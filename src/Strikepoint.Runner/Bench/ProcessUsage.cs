namespace Strikepoint.Runner.Bench;

/// <summary>
/// What the process has used so far, as the system counts it for all its threads: minor page
/// faults (memory mapped in again), major ones (read from disk), processor time, and how often
/// the system took a processor from it for other work (a frame slowed by that is the machine's
/// doing, not the game's); and the processor time and page faults of the calling thread alone
/// (the game's own work, without the rasteriser's helpers or the runtime's compiler thread).
/// </summary>
public readonly record struct ProcessUsage(long MinorFaults, long MajorFaults, double ProcessorMilliseconds, long Preempted, double ThreadMilliseconds = 0, long ThreadFaults = 0)
{
    public static ProcessUsage operator -(ProcessUsage after, ProcessUsage before) =>
        new(after.MinorFaults - before.MinorFaults, after.MajorFaults - before.MajorFaults, after.ProcessorMilliseconds - before.ProcessorMilliseconds, after.Preempted - before.Preempted, after.ThreadMilliseconds - before.ThreadMilliseconds, after.ThreadFaults - before.ThreadFaults);
}
