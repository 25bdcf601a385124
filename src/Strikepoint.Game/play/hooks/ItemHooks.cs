using Strikepoint.Engine.Core;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Items;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>Grenades picked up in a level join the stored grenade count, which the kit's grenade weapon follows.</summary>
public sealed class ItemHooks : Component
{
    public Inventory? inventory;

    protected override void OnCreated()
    {
        inventory ??= Object.GetComponent<Inventory>();
        if (inventory != null)
        {
            inventory.ItemGiven += OnItemGiven;
        }
    }

    private void OnItemGiven(InventoryItem item)
    {
        if (item.kind != ItemKind.Grenade)
        {
            return;
        }

        StoredCounts.Add(World.Store, StoreKeys.Grenade, Math.Max(1, (int)item.amount));
    }
}
