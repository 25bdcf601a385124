namespace Strikepoint.Engine.Services;

/// <summary>A clock that tests set and move by hand.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = start;

    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);
}
