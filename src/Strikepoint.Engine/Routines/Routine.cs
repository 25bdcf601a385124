using System.Collections;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Routines;

/// <summary>A running step-wise routine; yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        Body = body;
    }

    public Component Owner { get; }

    public bool IsDone { get; internal set; }

    internal IEnumerator Body { get; }

    internal double ResumeGameTime { get; set; } = double.NegativeInfinity;

    internal double ResumeRealTime { get; set; } = double.NegativeInfinity;

    internal Routine? WaitingFor { get; set; }

    internal long LastStepFrame { get; set; } = -1;
}
