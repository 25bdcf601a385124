namespace Strikepoint.Engine.Core;

/// <summary>Frame time: game time is real time times the time scale.</summary>
public sealed class GameTime
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The longest real step one frame may take, so a stall does not fling the game forward.</summary>
    public const float MaxFrameStep = 0.1f;

    private float _timeScale = 1f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds of this frame (the physics step inside a physics step).</summary>
    public float DeltaTime => InPhysicsStep ? PhysicsStep : FrameDelta;

    public float FrameDelta { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the engine started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    public bool InPhysicsStep { get; internal set; }

    internal void Advance(float realSeconds)
    {
        var real = Math.Clamp(float.IsNaN(realSeconds) ? 0f : realSeconds, 0f, MaxFrameStep);
        UnscaledDeltaTime = real;
        FrameDelta = real * _timeScale;
        Time += FrameDelta;
        RealTime += real;
        FrameCount++;
    }
}
