namespace Strikepoint.Engine.Routines;

/// <summary>Waits on game time: stands still while the time scale is 0.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}
