using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Timing;

/// <summary>A call of a component's method by name, due at a moment of game time.</summary>
internal sealed class TimedCall
{
    public Component Owner { get; set; } = null!;

    public string MethodName { get; set; } = string.Empty;

    public Action? Method { get; set; }

    public double DueTime { get; set; }

    /// <summary>Negative for a call that runs once.</summary>
    public float Period { get; set; }

    public bool Cancelled { get; set; }
}
