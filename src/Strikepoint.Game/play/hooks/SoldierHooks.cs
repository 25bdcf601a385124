using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Game.Play.Score;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Minimap;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>
/// The level-play side of the soldier: its death counts in the statistics, is paid with a reward
/// mark and coins, takes its minimap icon off, lowers the enemy counter and runs its death routine
/// (once); its shots that hit the player take its damage straight off the player's health.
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
        if (s.health > 0f || s.IsDead)
        {
            return;
        }

        // The statistics show the wallet before this kill's coins: they are read first.
        Statistics.In(World)?.killingEnemies();
        ScoreScript.In(World)?.NewRandomObject();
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
            player.NoteHitFrom(s.Transform.Position);
        }
    }
}
