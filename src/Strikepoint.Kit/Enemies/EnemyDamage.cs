using Strikepoint.Engine.Core;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Enemies;

/// <summary>
/// The damage component of the first kind of enemy: its health. The game switches it off once
/// it has counted the kill; a switched-off component takes no more damage.
/// </summary>
public sealed class EnemyDamage : Component, IDamageable
{
    public float health = 60f;

    public float maxHealth = 60f;

    /// <summary>Last time a hit landed, in game seconds (the behaviour turns on its attacker).</summary>
    public double LastHitTime { get; private set; } = double.NegativeInfinity;

    public bool IsAlive => health > 0f;

    public void ApplyDamage(float amount)
    {
        if (!Enabled || amount <= 0f || health <= 0f)
        {
            return;
        }

        health -= amount;
        LastHitTime = Object.World.Time.Time;
    }
}
