using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Play;
using Strikepoint.Kit.Enemies;

namespace Strikepoint.Runner.Bench;

/// <summary>How the level's enemies stand: how many live and how many shots and strikes they have made so far.</summary>
internal readonly record struct BenchFight(int Alive, int Attacks)
{
    /// <summary>
    /// Sets every enemy of the level on the player, harmless, so that the timed frames hold a fight
    /// (moving, turning, firing, charging) and the measured seconds stay in the level.
    /// </summary>
    public static void Start(World world)
    {
        var enemies = Enemies(world);
        for (var i = 0; enemies != null && i < enemies.Children.Count; i++)
        {
            var o = enemies.Children[i];
            if (!o.ActiveSelf)
            {
                continue;
            }

            if (o.GetComponent<SoldierAI>() is { } soldier)
            {
                soldier.damage = 0;
                soldier.Alert();
            }
            else if (o.GetComponent<RusherAI>() is { } rusher)
            {
                rusher.strikeDamage = 0f;
                rusher.Alert();
            }
        }
    }

    public static BenchFight Of(World world)
    {
        var enemies = Enemies(world);
        if (enemies == null)
        {
            return default;
        }

        var alive = 0;
        var attacks = 0;
        for (var i = 0; i < enemies.Children.Count; i++)
        {
            var o = enemies.Children[i];
            if (!o.ActiveSelf)
            {
                // Sent away by a smaller crowd.
                continue;
            }

            if (o.GetComponent<SoldierAI>() is { } soldier)
            {
                alive += soldier.IsAlive ? 1 : 0;
                attacks += soldier.ShotsFired;
            }
            else if (o.GetComponent<RusherAI>() is { } rusher)
            {
                alive += rusher.IsDead ? 0 : 1;
                attacks += rusher.Strikes;
            }
        }

        return new BenchFight(alive, attacks);
    }

    private static SceneObject? Enemies(World world) => world.FindComponent<LevelManager>()?.CurrentGroup?.FindChild("Enemies");
}
