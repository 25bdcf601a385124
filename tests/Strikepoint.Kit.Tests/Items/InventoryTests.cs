/*
 * Checks what happens when an inventory takes an item: the room limit, the effect of health packs
 * and ammo boxes, and the event raised for the game. Each test builds its own KitWorld, makes
 * pick-ups with the Item helper and passes them straight to GiveItem, so no frame has to be
 * stepped.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Kit.Items;

namespace Strikepoint.Kit.Tests.Items;

public sealed class InventoryTests
{
    [Fact]
    public void Items_are_taken_while_there_is_room_and_left_in_the_world_after()
    {
        // With room for two, A and B are accepted and leave the scene, while C is refused and must
        // stay active.
        var k = new KitWorld();
        k.Inventory.roomLimit = 2;
        var a = Item(k, "A", ItemKind.Intel);
        var b = Item(k, "B", ItemKind.Intel);
        var c = Item(k, "C", ItemKind.Intel);
        Assert.True(k.Inventory.GiveItem(a));
        Assert.True(k.Inventory.GiveItem(b));
        Assert.False(k.Inventory.GiveItem(c));
        Assert.False(a.Object.ActiveSelf);
        Assert.True(c.Object.ActiveSelf);
        Assert.Equal(2, k.Inventory.Items.Count);
    }

    [Fact]
    public void A_health_pack_heals_up_to_full_and_an_ammo_box_adds_magazines()
    {
        // Health stops at the cap, 70 + 50 giving 100 and not 120. The box's amount counts
        // magazines, so 2 adds 2 × 30 = 60 rounds to the rifle's reserve.
        var k = new KitWorld();
        k.Body.health = 70f;
        var pack = Item(k, "Pack", ItemKind.HealthPack, 50f);
        var box = Item(k, "Box", ItemKind.AmmoBox, 2f);
        var reserve = k.Rifle.ammo;
        k.Inventory.GiveItem(pack);
        k.Inventory.GiveItem(box);
        Assert.Equal(100f, k.Body.health);
        Assert.Equal(reserve + 60, k.Rifle.ammo);
    }

    [Fact]
    public void The_game_hears_every_item_taken()
    {
        var k = new KitWorld();
        var heard = new List<string>();
        k.Inventory.ItemGiven += i => heard.Add(i.title);
        k.Inventory.GiveItem(Item(k, "Grenade", ItemKind.Grenade));
        Assert.Equal(["Grenade"], heard);
    }

    private static InventoryItem Item(KitWorld k, string title, ItemKind kind, float amount = 1f)
    {
        var o = new SceneObject(k.World, title) { Tag = "Item" };
        var item = o.AddComponent<InventoryItem>();
        item.title = title;
        item.kind = kind;
        item.amount = amount;
        return item;
    }
}
