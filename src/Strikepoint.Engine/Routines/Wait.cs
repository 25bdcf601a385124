namespace Strikepoint.Engine.Routines;

/// <summary>What a step-wise routine yields: nothing for the next frame, or one of these waits.</summary>
public abstract class Wait
{
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    public static WaitRealSeconds RealSeconds(float seconds) => new(seconds);
}
