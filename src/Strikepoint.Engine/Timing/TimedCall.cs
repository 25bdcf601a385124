using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Timing;

/// <summary>A call of a component's method by name, due at a moment of game time.</summary>
internal sealed class TimedCall
{
    public required Component Owner { get; init; }

    public required string MethodName { get; init; }

    public required Action? Method { get; init; }

    public double DueTime { get; set; }

    /// <summary>Negative for a call that runs once.</summary>
    public float Period { get; init; }

    public bool Cancelled { get; set; }
}
