using Strikepoint.Engine.Physics;

namespace Strikepoint.Kit.Common;

/// <summary>The layers the kit puts its bodies on and the masks its rays use.</summary>
public static class KitLayers
{
    public static readonly int Player = Layers.NameToLayer("Player");
    public static readonly int Enemy = Layers.NameToLayer("Enemy");
    public static readonly int Item = Layers.NameToLayer("Item");
    public static readonly int Ground = Layers.NameToLayer("Ground");

    /// <summary>The hands and weapon held in first person: left out of the world's view and drawn over it by a view of their own.</summary>
    public static readonly int FirstPerson = Layers.NameToLayer("Weapon");

    /// <summary>The enemy layers a hit counts on.</summary>
    public static readonly int EnemyMask = Layers.Mask("Enemy", "Enemy1", "Enemy2", "Enemy3", "Enemy4");

    /// <summary>What the player's bullets can hit: everything ray casts see except the player's own body.</summary>
    public static readonly int PlayerShotMask = Layers.DefaultRaycastLayers & ~(1 << Player);

    /// <summary>What an enemy's bullets can hit: everything but enemies (they do not shoot each other).</summary>
    public static readonly int EnemyShotMask = Layers.DefaultRaycastLayers & ~EnemyMask;

    public static bool IsEnemyLayer(int layer) => layer >= 0 && (EnemyMask & (1 << layer)) != 0;
}
