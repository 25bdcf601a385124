using Strikepoint.Engine;
using Strikepoint.Engine.Input;
using Strikepoint.Game.Localization;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>A key's name on the screen in the edition's language: the word keys from the text catalogue, letters, digits and F-keys as they are.</summary>
public static class KeyLabels
{
    /// <summary>What names the action now: its pad button while the pad is the last device used, else its first key.</summary>
    public static string OfAction(World world, KeyBindingTable bindings, PlayerAction action) =>
        world.Input.Pad.LastUsed && PadGlyphs.For(action, PadBindingTable.For(world)) is { } glyph ? glyph : Of(world, bindings.First(action));

    public static string Of(World world, Key key)
    {
        var text = TextKey(key);
        return text != null ? world.Tr(text) : KeyNames.Of(key);
    }

    private static string? TextKey(Key key) => key switch
    {
        Key.None => Texts.KeyNone,
        Key.Space => Texts.KeySpace,
        Key.LeftShift => Texts.KeyShift,
        Key.RightShift => Texts.KeyRightShift,
        Key.LeftControl => Texts.KeyCtrl,
        Key.RightControl => Texts.KeyRightCtrl,
        Key.LeftAlt => Texts.KeyAlt,
        Key.RightAlt => Texts.KeyRightAlt,
        Key.UpArrow => Texts.KeyUp,
        Key.DownArrow => Texts.KeyDown,
        Key.LeftArrow => Texts.KeyLeft,
        Key.RightArrow => Texts.KeyRight,
        Key.Return => Texts.KeyEnter,
        Key.Backspace => Texts.KeyBackspace,
        Key.Delete => Texts.KeyDelete,
        Key.Escape => Texts.KeyEsc,
        Key.Tab => Texts.KeyTab,
        Key.Mouse0 => Texts.KeyMouseLeft,
        Key.Mouse1 => Texts.KeyMouseRight,
        Key.Mouse2 => Texts.KeyMouseMiddle,
        _ => null,
    };
}
