using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Minimap;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>
/// The level-play side of the soldier: its death takes its minimap icon off, lowers the enemy
/// counter and runs its death routine (once); its shots that hit the player take its damage
/// straight off the player's health.
/// </summary>
public sealed class SoldierHooks : Component
{
    public SoldierAI? soldier;
    public MinimapIcon? icon;

    protected override void OnCreated()
    {
        soldier ??= Object.GetComponent<SoldierAI>();
        icon ??= Object.GetComponent<MinimapIcon>();
        if (soldier != null)
        {
            soldier.FrameStarting += OnSoldierFrame;
            soldier.ShotHit += OnShotHit;
        }
    }

    private void OnSoldierFrame(SoldierAI s)
    {
        if (s.health > 0f)
        {
            return;
        }

        icon?.Remove();
        var counter = EnemyLeft.In(World);
        if (counter != null)
        {
            counter.myenemiesleft = counter.myenemiesleft - 1;
        }

        s.Die();
    }

    private void OnShotHit(SoldierAI s, RaycastHit hit)
    {
        if (hit.Collider.Object.Tag != "Player")
        {
            return;
        }

        var player = PlayerHooks.In(World)?.player;
        if (player != null)
        {
            player.health = player.health - s.damage;
        }
    }
}
