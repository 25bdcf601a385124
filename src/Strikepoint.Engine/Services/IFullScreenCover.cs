namespace Strikepoint.Engine.Services;

/// <summary>
/// A host screen over the whole window (an interstitial, a video, a host dialog). While it covers
/// the window the game is suspended, as a phone app is behind another screen: the driver sets
/// the frame's input as usual and calls <see cref="StepCover"/> instead of <see cref="World.Step"/>.
/// </summary>
public interface IFullScreenCover
{
    bool IsCovering { get; }

    /// <summary>
    /// Runs the covering screens for one frame of <paramref name="realSeconds"/>: takes the world's
    /// input for the frame, runs the screens' countdowns, lets the main button work their buttons
    /// and Escape close the topmost one as its close button would.
    /// </summary>
    void StepCover(float realSeconds);

    /// <summary>From now on the screens behave as in interactive play (a script asked for it): they cover until closed.</summary>
    void PlayInteractively();
}
