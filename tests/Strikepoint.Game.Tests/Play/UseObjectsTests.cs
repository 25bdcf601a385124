/*
 * Checks how UseObjects, sitting on a view object, finds an item in front of it, shows the prompt
 * and hands the item over. UseSetUp builds the scene: a player with an inventory, the prompt's
 * cursor with its text, a phone button, and the view at height 1 facing along +Z. Tests place
 * boxes in that line of sight, run frames so that the view looks, and then read the prompt, the
 * inventory and the item's active state. Desktop tests act through the E key, the phone test
 * through the button.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;

namespace Strikepoint.Game.Tests.Play;

public sealed class UseObjectsTests
{
    /// <summary>
    /// The limit lies between the two distances, which run from the view to the item's near face
    /// and not to its centre.
    /// </summary>
    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(1.6f, false)]
    public void Only_items_within_the_look_distance_show_the_prompt(float distance, bool shown)
    {
        var s = new UseSetUp(mobile: false);
        s.Item("Health Pack", distance);
        s.Arena.Frames(2);
        Assert.Equal(shown, s.Cursor.ActiveSelf);
        Assert.Equal(shown ? "Health Pack" : string.Empty, s.Text.Content);
    }

    [Fact]
    public void An_item_behind_another_collider_shows_no_prompt()
    {
        var s = new UseSetUp(mobile: false);
        s.Item("Health Pack", 1.2f);
        // The pane spans z 0.55 to 0.65, between the view and the item's face at 1.2, so an item
        // within reach is still hidden by what stands before it.
        s.Arena.Box("Glass", new Vector3(0f, 1f, 0.6f), new Vector3(1f, 1f, 0.1f));
        s.Arena.Frames(2);
        Assert.False(s.Cursor.ActiveSelf);
    }

    [Fact]
    public void Looking_from_an_item_to_a_wall_hides_the_prompt_and_empties_its_text_in_that_frame()
    {
        var s = new UseSetUp(mobile: false);
        s.Item("Health Pack", 1f);
        s.Arena.Box("Wall", new Vector3(1f, 1f, 0f), new Vector3(0.2f, 2f, 2f));
        s.Arena.Frames(2);
        Assert.True(s.Cursor.ActiveSelf);
        // A quarter turn points the view at the wall, whose near face is at x = 0.9. The look then
        // meets a collider that is no item, and a single frame has to clear both cursor and text.
        s.View.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        s.Arena.Frames(1);
        Assert.False(s.Cursor.ActiveSelf);
        Assert.Equal(string.Empty, s.Text.Content);
    }

    [Fact]
    public void The_use_key_gives_the_item_once_on_the_frame_it_goes_down()
    {
        var s = new UseSetUp(mobile: false);
        var item = s.Item("Health Pack", 1f);
        s.Arena.Frames(2);
        // The key is pressed and not released, and one frame is enough for the item to leave the
        // world and enter the inventory.
        s.Arena.World.Input.SetKey(Key.E, true);
        s.Arena.Frames(1);
        Assert.False(item.Object.ActiveSelf);
        Assert.Single(s.Inventory.Items);
    }

    [Fact]
    public void A_full_inventory_leaves_the_item_in_the_world_and_the_prompt_up()
    {
        var s = new UseSetUp(mobile: false);
        // A limit of 0 makes the empty inventory count as full, so the item is refused without
        // filling any slots.
        s.Inventory.roomLimit = 0;
        var item = s.Item("Health Pack", 1f);
        s.Arena.Frames(2);
        s.Arena.World.Input.TapKey(Key.E);
        s.Arena.Frames(2);
        Assert.True(item.Object.ActiveSelf);
        Assert.True(s.Cursor.ActiveSelf);
    }

    [Fact]
    public void In_phone_mode_the_use_button_acts_on_the_last_item_aimed_at_only()
    {
        var s = new UseSetUp(mobile: true);
        var a = s.Item("A", 1f);
        s.Arena.Frames(2);
        Assert.True(s.Button.Object.ActiveSelf);
        // A moves out of the line of sight and B takes its exact place, so the aim passes from one
        // item to the other without the view turning.
        a.Object.Transform.Position += new Vector3(5f, 0f, 0f);
        var b = s.Item("B", 1f);
        s.Arena.Frames(1);
        Assert.Equal("B", s.Text.Content);
        s.Button.Click();
        Assert.True(a.Object.ActiveSelf);
        Assert.False(b.Object.ActiveSelf);
        // One listener is left after two items were aimed at. If A's had stayed beside B's, the
        // click would have taken both.
        Assert.Equal(1, s.Button.ListenerCount);
        s.Arena.Frames(1);
        Assert.False(s.Button.Object.ActiveSelf);
    }

    [Fact]
    public void An_object_with_both_kit_components_is_an_inventory_item()
    {
        var s = new UseSetUp(mobile: false);
        var item = s.Item("Both", 1f);
        // The box now carries a title and a weapon name; the prompt has to show the title.
        item.Object.AddComponent<WeaponPickup>().weaponName = "M416";
        s.Arena.Frames(2);
        Assert.Equal("Both", s.Text.Content);
    }

    [Fact]
    public void A_weapon_pick_up_shows_the_weapon_name()
    {
        var s = new UseSetUp(mobile: false);
        // Built without Item, which would add an InventoryItem and so hide the weapon name behind
        // a title.
        var o = s.Arena.Box("Gun", new Vector3(0f, 1f, 1f), new Vector3(0.4f, 0.4f, 0.4f), tag: "Item");
        o.AddComponent<WeaponPickup>().weaponName = "Mp5";
        s.Arena.Frames(2);
        Assert.Equal("Mp5", s.Text.Content);
    }

    [Theory]
    [InlineData("item")]
    [InlineData("ITEM")]
    [InlineData("Untagged")]
    public void Objects_not_tagged_exactly_item_are_not_usable(string tag)
    {
        var s = new UseSetUp(mobile: false);
        var item = s.Item("Health Pack", 1f);
        // The InventoryItem component stays on, so the tag alone decides here, and its comparison
        // is case-sensitive.
        item.Object.Tag = tag;
        s.Arena.Frames(2);
        Assert.False(s.Cursor.ActiveSelf);
    }

    private sealed class UseSetUp
    {
        public UseSetUp(bool mobile)
        {
            Arena.Object("InputSettings", Vector3.Zero, o => o.AddComponent<InputSettings>().useMobileInput = mobile);
            var player = Arena.Object("Player", Vector3.Zero, o => o.AddComponent<PlayerInput>());
            Inventory = player.AddComponent<Inventory>();
            var canvas = new SceneObject(Arena.World, "Canvas");
            canvas.AddComponent<Canvas>();
            Cursor = new SceneObject(Arena.World, "UseCursor", canvas);
            Text = new SceneObject(Arena.World, "UseText", Cursor).AddComponent<Text>();
            // Starts with text in it, so an empty text in a test shows that UseObjects cleared it.
            Text.Content = "scene text";
            Button = new SceneObject(Arena.World, "UseButton", canvas).AddComponent<Button>();
            // The view comes last, when the settings, the player and the named UI objects exist;
            // none of them is handed to UseObjects here.
            View = Arena.Object("View", new Vector3(0f, 1f, 0f), o => o.AddComponent<UseObjects>());
        }

        /// <summary>
        /// The initializer runs before the constructor's body, which already builds into this
        /// arena.
        /// </summary>
        public Arena Arena { get; } = new();

        public Inventory Inventory { get; }

        public SceneObject Cursor { get; }

        public Text Text { get; }

        public Button Button { get; }

        public SceneObject View { get; }

        public InventoryItem Item(string title, float distance)
        {
            // The centre lies half the box's depth beyond the distance, so the near face is
            // exactly that far away: 1.2 puts the centre at z = 1.4 and the face at 1.2. Height 1
            // matches the view's.
            var o = Arena.Box(title, new Vector3(0f, 1f, distance + 0.2f), new Vector3(0.4f, 0.4f, 0.4f), tag: "Item");
            var item = o.AddComponent<InventoryItem>();
            item.title = title;
            return item;
        }
    }
}
