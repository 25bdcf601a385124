using Strikepoint.Engine.Core;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>The health-pack action (H in keyboard mode) uses a pack, as the HUD's pack button does, while the game runs.</summary>
public sealed class HealthPackKey : Component
{
    public PlayerHooks? player;
    public PlayerInput? input;

    protected override void OnFrame()
    {
        if (player != null && input != null && World.Time.TimeScale > 0f && input.Down(PlayerAction.HealthPack))
        {
            player.GiveHealth();
        }
    }
}
