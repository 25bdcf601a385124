namespace Strikepoint.Engine.Routines;

/// <summary>Waits on real time, whatever the time scale.</summary>
public sealed class WaitRealSeconds(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}
