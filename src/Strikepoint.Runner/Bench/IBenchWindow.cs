namespace Strikepoint.Runner.Bench;

/// <summary>The window as the bench drives it: one played frame at a time and what it drew.</summary>
public interface IBenchWindow
{
    bool CloseRequested { get; }

    /// <summary>Milliseconds from the process start to the first frame shown; null before it.</summary>
    double? FirstFrameMilliseconds { get; }

    /// <summary>What the last frame drew.</summary>
    BenchFrameCounts LastFrameCounts { get; }

    /// <summary>Steps, draws and shows one frame; with <paramref name="suspendBehindCover"/> the level waits behind a cover.</summary>
    void PlayFrame(float seconds, bool suspendBehindCover);
}
