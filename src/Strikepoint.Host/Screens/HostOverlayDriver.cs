using Strikepoint.Engine.Core;

namespace Strikepoint.Host.Screens;

/// <summary>Runs the host's screens on the game's frames (real time, whatever the time scale).</summary>
internal sealed class HostOverlayDriver : Component
{
    public HostOverlay? Overlay { get; set; }

    protected override void OnFrame() => Overlay?.OnGameFrame(World.Time.UnscaledDeltaTime);
}
