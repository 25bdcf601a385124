using Strikepoint.Engine.Core;
using Strikepoint.Kit.Player;
using Strikepoint.Kit.Weapons;

namespace Strikepoint.Kit.Items;

/// <summary>What the player carries, up to <see cref="roomLimit"/> items. Taking an item hides it in the world and applies it.</summary>
public sealed class Inventory : Component
{
    public int roomLimit = 6;

    public FPSPlayer? player;
    public WeaponManager? weapons;

    private readonly List<InventoryItem> _items = new();

    /// <summary>An item was taken (the game adds what the kit does not keep, such as grenades).</summary>
    public event Action<InventoryItem>? ItemGiven;

    public IReadOnlyList<InventoryItem> Items => _items;

    public bool HasRoom => _items.Count < roomLimit;

    /// <summary>Takes the item when there is room: hides it in the world and applies it; false when full.</summary>
    public bool GiveItem(InventoryItem item)
    {
        if (_items.Contains(item))
        {
            return false;
        }

        if (!HasRoom)
        {
            World.Log.Info("Inventory full: " + item.title);
            return false;
        }

        _items.Add(item);
        item.Object.SetActive(false);
        Apply(item);
        ItemGiven?.Invoke(item);
        return true;
    }

    private void Apply(InventoryItem item)
    {
        switch (item.kind)
        {
            case ItemKind.HealthPack:
                player?.Heal(item.amount);
                break;
            case ItemKind.AmmoBox:
                weapons?.AddReserveToOwned(Math.Max(1, (int)item.amount));
                break;
        }
    }
}
