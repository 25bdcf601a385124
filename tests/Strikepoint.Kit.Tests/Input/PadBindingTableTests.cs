/*
 * Checks which pad button stands for which action, how a rebind swaps two actions, and how
 * bindings are kept in the store under settings.pad. followed by the action's name. The first test
 * takes the world's table through PadBindingTable.For and follows a rebind into play input; the
 * others build a table directly on a store, or on none.
 */
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Storage;
using Strikepoint.Kit.Input;

namespace Strikepoint.Kit.Tests.Input;

public sealed class PadBindingTableTests
{
    [Fact]
    public void A_button_moved_to_another_action_swaps_is_stored_and_drives_play()
    {
        var k = new KitWorld();
        var table = PadBindingTable.For(k.World);
        // Reload starts on X and Use on Y. Taking Y for Reload hands X to Use, and Bind returns
        // the action that lost its button.
        Assert.Equal(PlayerAction.Use, table.Bind(PlayerAction.Reload, 0, PadButton.Y));
        Assert.Equal(PadButton.X, table.ButtonFor(PlayerAction.Use));
        Assert.Equal("Y", k.World.Store.GetString("settings.pad.Reload"));
        Assert.Equal("X", k.World.Store.GetString("settings.pad.Use"));

        var pad = k.World.Input.Pad;
        pad.Connected = true;
        pad.Set(PadButton.Y, true);
        k.Frames(1);
        Assert.True(k.Input.Down(PlayerAction.Reload));
        Assert.False(k.Input.Down(PlayerAction.Use));
        pad.Set(PadButton.Y, false);
        pad.Set(PadButton.X, true);
        k.Frames(1);
        Assert.True(k.Input.Down(PlayerAction.Use));

        table.ResetAll();
        Assert.Equal(PadButton.X, table.ButtonFor(PlayerAction.Reload));
        // A reset writes the factory button to the store, so the rebound Y doesn't come back on a
        // later load.
        Assert.Equal("X", k.World.Store.GetString("settings.pad.Reload"));
    }

    /// <summary>
    /// Only an exact button name is accepted: "y" fails on its case and "99" for being a number,
    /// and both give the factory X.
    /// </summary>
    [Theory]
    [InlineData("Y", PadButton.Y)]
    [InlineData("", PadButton.X)]
    [InlineData("Trigger", PadButton.X)]
    [InlineData("99", PadButton.X)]
    [InlineData("y", PadButton.X)]
    public void A_stored_button_is_read_back_and_a_damaged_one_falls_back_to_the_factory_button(string stored, PadButton expected)
    {
        var store = new KeyValueStore(new MemoryStoreBackend());
        store.SetString("settings.pad.Reload", stored);
        Assert.Equal(expected, new PadBindingTable(store).ButtonFor(PlayerAction.Reload));
    }

    [Fact]
    public void Only_actions_a_button_stands_for_have_one()
    {
        // Without a store the table still answers with the factory buttons.
        var table = new PadBindingTable(null);
        Assert.Null(table.ButtonFor(PlayerAction.Fire));
        Assert.Null(table.ButtonFor(PlayerAction.MoveForward));
        Assert.Equal(PadButton.Start, table.ButtonFor(PlayerAction.Pause));
    }
}
