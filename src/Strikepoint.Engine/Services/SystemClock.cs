namespace Strikepoint.Engine.Services;

/// <summary>The device's local clock: the one place that reads the wall clock.</summary>
public sealed class SystemClock : IClock
{
#pragma warning disable RS0030 // The clock service itself.
    public DateTime Now => DateTime.Now;
#pragma warning restore RS0030
}
