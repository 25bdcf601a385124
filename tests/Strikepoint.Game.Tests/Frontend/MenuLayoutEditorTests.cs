/*
 * Exercises the editor for moving the on-screen controls as reached from the main menu's settings.
 * The tests follow one chain: the settings open the editor over the menu, a drag writes the
 * control's position to the store, and a menu loaded later reads it back. Each test builds its own
 * FrontendWorld through Menu() and runs a frame after opening the editor, before it looks at the
 * panel or drags anything.
 */
using System.Numerics;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls.Layout;
using Strikepoint.Game.Progress;
using Strikepoint.Game.Scenes.Frontend;
using static Strikepoint.Game.Tests.Frontend.FrontendWorld;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class MenuLayoutEditorTests
{
    [Fact]
    public void The_settings_open_the_layout_editor_with_all_eleven_controls_above_the_menu()
    {
        var game = Menu();
        var menu = game.Menu;

        Assert.True(game.Click("SettingButton"));
        Assert.True(game.Click("settingPanel/Card/CustomizationOn"));
        game.Frames(1);

        var panel = menu.customizationPanel!;
        Assert.Equal(ControlLayoutPanelBuilder.PanelName, panel.Name);
        Assert.True(Shown(panel));
        Assert.False(Shown(menu.settingPanel));
        var copies = new List<ControlDragBase>();
        panel.GetComponentsInChildren(copies, includeInactive: false);
        // Ids are made distinct before counting, so two components that share an id count once.
        // Inactive ones are left out above, so a control hidden in the editor makes the count fall
        // short.
        Assert.Equal(ControlLayoutRecord.All.Count, copies.Select(c => c.ControlId).Distinct().Count());

        var layoutCanvas = panel.GetComponentInParent<Canvas>()!;
        var menuCanvas = menu.MainmenuPanel!.GetComponentInParent<Canvas>()!;
        Assert.True(layoutCanvas.SortOrder > menuCanvas.SortOrder, "the editor draws above the menu's panels");
    }

    [Fact]
    public void A_drag_in_the_menu_editor_stores_the_control_and_save_returns_to_the_settings()
    {
        var game = Menu();
        game.Menu.SettingOn();
        game.Menu.CustomizationOn();
        game.Frames(1);
        var fire = game.Menu.customizationPanel!.FindChild("Fire")!;

        game.Drag(fire, new Vector2(300f, 450f));

        var store = game.World.Store;
        // The customized flag is stored as the text "true", not as a number, so it has to be read
        // with GetString.
        Assert.Equal("true", store.GetString(StoreKeys.Customized(1)));
        Assert.Equal(300f, store.GetFloat("FireX"));
        Assert.Equal(450f, store.GetFloat("FireY"));
        Assert.False(store.HasKey(StoreKeys.Customized(2)), "only the dragged control is written");

        Assert.True(game.Click(ControlLayoutPanelBuilder.PanelName + "/" + ControlLayoutPanelBuilder.SaveButtonName));
        Assert.True(Shown(game.Menu.settingPanel));
        Assert.False(Shown(game.Menu.customizationPanel));
        // Read again after the save button, because closing the editor must leave the dragged
        // value as it was.
        Assert.Equal(300f, store.GetFloat("FireX"));
    }

    [Fact]
    public void Reopened_in_a_new_menu_the_editor_shows_each_control_where_it_was_dragged()
    {
        var game = Menu();
        game.Menu.CustomizationOn();
        game.Frames(1);
        game.Drag(game.Menu.customizationPanel!.FindChild("Jump")!, new Vector2(900f, 200f));

        // Loading the scene again within the same world gives a new menu over the same store, so
        // the position asserted below can only come from what the drag saved.
        game.Load("MainMenu");
        game.Menu.CustomizationOn();
        game.Frames(1);

        var jump = game.Menu.customizationPanel!.FindChild("Jump")!.GetComponent<UIRect>()!.ScreenPosition;
        Assert.Equal(900f, jump.X, 3);
        Assert.Equal(200f, jump.Y, 3);
    }

    private static FrontendWorld Menu()
    {
        var game = new FrontendWorld();
        // Accept is written before the load so that the menu finds it already set when it starts.
        game.World.Store.SetInt(StoreKeys.Accept, 1);
        game.Load("MainMenu");
        return game;
    }
}
