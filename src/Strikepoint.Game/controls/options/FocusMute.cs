using Strikepoint.Engine.Core;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Controls.Options;

/// <summary>Silences the game while its window does not have the focus, when the player chose so in the settings.</summary>
public sealed class FocusMute : Component
{
    protected override void OnFrame()
    {
        var muted = !World.Input.WindowFocused && new GameOptions(World.Store).MuteOnFocusLoss;
        if (World.Audio.Muted != muted)
        {
            World.Audio.Muted = muted;
        }
    }

    // A scene that goes takes its mute with it; the next one decides afresh.
    protected override void OnDisabled() => World.Audio.Muted = false;
}
