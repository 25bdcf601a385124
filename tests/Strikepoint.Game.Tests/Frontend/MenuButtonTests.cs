/*
 * Presses the main menu's buttons one by one and fails when a press is refused or an error is
 * logged by the third frame after it. ButtonsOfAFreshMenu builds a world and lists its buttons,
 * hidden ones included, and ErrorLines gathers the errors. A button is known across worlds by its
 * index alone, so the list must come back in the same order from one load to the next.
 */
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Tests.Frontend;

public sealed class MenuButtonTests : IDisposable
{
    // The phone-mode button switches the kit's class-wide switch.
    public void Dispose() => InputSettings.MobileInput = false;

    [Fact]
    public void Every_button_of_the_main_menu_can_be_pressed_without_an_error()
    {
        var count = ButtonsOfAFreshMenu(out _).Count;
        Assert.True(count > 50, "the menu has its buttons");

        for (var i = 0; i < count; i++)
        {
            // A press may change scene, panels or store, so the next button gets a world of its
            // own.
            var buttons = ButtonsOfAFreshMenu(out var game);
            var button = buttons[i];
            var errors = new ErrorLines();
            game.World.Log.AddListener(errors);

            // Whatever panel it sits on: show the way to it, as the player would have opened it.
            for (var o = button.Object; o != null; o = o.Parent)
            {
                o.SetActive(true);
            }

            Assert.True(button.Click(), button.Object.Name + " does not react");
            game.Frames(3);

            Assert.True(errors.Lines.Count == 0, button.Object.Name + ": " + string.Join(" | ", errors.Lines));
        }
    }

    private static List<Button> ButtonsOfAFreshMenu(out FrontendWorld game)
    {
        game = new FrontendWorld();
        game.World.Store.SetInt(StoreKeys.Accept, 1);
        game.Load("MainMenu");
        var buttons = new List<Button>();
        game.World.Hierarchy.FindComponents(buttons, includeInactive: true);
        return buttons;
    }

    private sealed class ErrorLines : ILogListener
    {
        public List<string> Lines { get; } = new();

        public void OnLog(in LogEntry entry)
        {
            // An entry carrying an exception counts even when logged below Error level.
            if (entry.Level == LogLevel.Error || entry.Exception != null)
            {
                Lines.Add(entry.Message + (entry.Exception != null ? " " + entry.Exception.Message : string.Empty));
            }
        }
    }
}
