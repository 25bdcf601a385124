using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Player;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>
/// The level-play side of the kit's player: the health bar and the loss when health runs out.
/// It runs at the player's start and per-frame moments, before the kit's own work.
/// </summary>
public sealed class PlayerHooks : Component
{
    public FPSPlayer? player;

    /// <summary>Health bar, filled in proportion to the health at level start.</summary>
    public Image? HealthBar;

    private float TemporaryHealth;

    /// <summary>The player of the running scene (one per engine thread).</summary>
    [ThreadStatic]
    public static PlayerHooks? instance;

    public static PlayerHooks? In(Engine.World world)
    {
        var p = instance;
        return p != null && !p.Object.IsDestroyed && p.World == world ? p : null;
    }

    protected override void OnCreated()
    {
        player ??= Object.GetComponent<FPSPlayer>();
        if (player != null)
        {
            player.Started += OnPlayerStarted;
            player.FrameStarting += OnPlayerFrame;
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private void OnPlayerStarted(FPSPlayer p)
    {
        TemporaryHealth = p.health;
        instance = this;
    }

    private void OnPlayerFrame(FPSPlayer p)
    {
        if (HealthBar != null && TemporaryHealth > 0f)
        {
            HealthBar.FillAmount = p.health / TemporaryHealth;
        }

        if (p.health <= 1f)
        {
            GameManager.In(World)?.GameOver();
        }
    }
}
