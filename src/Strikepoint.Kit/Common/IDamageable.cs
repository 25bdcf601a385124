namespace Strikepoint.Kit.Common;

/// <summary>Something the kit's explosions and melee blows can hurt.</summary>
public interface IDamageable
{
    bool IsAlive { get; }

    void ApplyDamage(float amount);
}
