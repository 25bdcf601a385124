namespace Strikepoint.Engine.Tests.Storage;

/// <summary>A clock that always reads the same moment, in UTC, so dated names are predictable.</summary>
internal sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;
}
