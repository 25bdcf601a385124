using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Items;

namespace Strikepoint.Runner.Autoplay;

/// <summary>
/// What the bot knows of the level, as a player reads it off the screen and the minimap: where
/// the enemies still standing are, which of them it has a clear line to, and the items lying about.
/// </summary>
internal sealed class PilotSenses
{
    private readonly List<SoldierAI> _soldiers = new();
    private readonly List<RusherAI> _rushers = new();
    private readonly List<EnemyDamage> _rusherHealth = new();
    private readonly List<InventoryItem> _items = new();
    private readonly List<WeaponPickup> _weapons = new();

    public PilotSenses(SceneObject group)
    {
        group.GetComponentsInChildren(_soldiers);
        group.GetComponentsInChildren(_rushers);
        foreach (var r in _rushers)
        {
            _rusherHealth.Add(r.damage ?? r.Object.GetComponent<EnemyDamage>()!);
        }

        group.GetComponentsInChildren(_items);
        group.GetComponentsInChildren(_weapons);
    }

    public int EnemyCount => _soldiers.Count + _rushers.Count;

    /// <summary>Enemy i (soldiers first, then rushers) while it stands; null once it is down.</summary>
    public SceneObject? Enemy(int i)
    {
        if (i < _soldiers.Count)
        {
            var s = _soldiers[i];
            return s.IsAlive && s.Object.ActiveInHierarchy ? s.Object : null;
        }

        var r = _rushers[i - _soldiers.Count];
        var h = _rusherHealth[i - _soldiers.Count];
        return !r.IsDead && h.health > 0f && r.Object.ActiveInHierarchy ? r.Object : null;
    }

    public bool IsRusher(int i) => i >= _soldiers.Count;

    /// <summary>The point a player aims at: the middle of the enemy's chest.</summary>
    public static Vector3 Chest(SceneObject enemy) => enemy.Transform.Position + new Vector3(0f, 1.15f, 0f);

    /// <summary>True when a shot from the eye at the enemy's chest would hit the enemy first.</summary>
    public static bool InSight(World world, Vector3 eye, SceneObject enemy, float range)
    {
        var to = Chest(enemy) - eye;
        if (to.Length() > range || !world.Physics.Raycast(eye, to, out var hit, range, KitLayers.PlayerShotMask))
        {
            return false;
        }

        for (var o = hit.Object; o != null; o = o.Parent)
        {
            if (o == enemy)
            {
                return true;
            }
        }

        return false;
    }

    public int ItemCount => _items.Count + _weapons.Count;

    /// <summary>Item i while it still lies in the world (picked-up items are hidden); its kind, or a weapon.</summary>
    public SceneObject? Item(int i, out ItemKind? kind)
    {
        if (i < _items.Count)
        {
            kind = _items[i].kind;
            return _items[i].Object.ActiveInHierarchy ? _items[i].Object : null;
        }

        kind = null;
        var w = _weapons[i - _items.Count];
        return w.Object.ActiveInHierarchy ? w.Object : null;
    }
}
