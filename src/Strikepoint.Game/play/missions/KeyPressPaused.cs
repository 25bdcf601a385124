using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Play.Missions;

/// <summary>
/// Keys that change the game speed in keyboard mode: 7 stops the game, 8 and 9 slow it, 0 brings
/// it back to normal. The first of them found pressed, in that order, counts. Phone mode has no
/// keys, so nothing binds them there.
/// </summary>
public sealed class KeyPressPaused : Component
{
    public Key motionSlow0 = Key.Alpha7;
    public Key motionSlow1 = Key.Alpha8;
    public Key motionMedium = Key.Alpha9;
    public Key motionFast = Key.Alpha0;

    protected override void OnFrame()
    {
        if (InputSettings.MobileInput)
        {
            return;
        }

        var input = World.Input;
        if (input.GetKeyDown(motionSlow0))
        {
            World.Time.TimeScale = 0f;
        }
        else if (input.GetKeyDown(motionSlow1))
        {
            World.Time.TimeScale = 0.05f;
        }
        else if (input.GetKeyDown(motionMedium))
        {
            World.Time.TimeScale = 0.3f;
        }
        else if (input.GetKeyDown(motionFast))
        {
            World.Time.TimeScale = 1f;
        }
    }
}
