using System.Numerics;

namespace Strikepoint.Engine.Services;

/// <summary>
/// A host screen over the whole window (an interstitial, a video, a host dialog). While it covers
/// the window the game is suspended, as a phone app is behind another screen: the window loop
/// calls <see cref="StepCover"/> instead of <see cref="World.Step"/>.
/// </summary>
public interface IFullScreenCover
{
    bool IsCovering { get; }

    /// <summary>
    /// Runs the covering screens for one frame of <paramref name="realSeconds"/>: their countdowns
    /// and their buttons under the pointer (screen pixels, origin bottom-left; held = main button down).
    /// </summary>
    void StepCover(float realSeconds, Vector2 pointer, bool pointerHeld);
}
