/*
 * Turns an action, a pad button or a key into the caption that hints and badges show. OfAction
 * picks the device and the binding, then hands a pad button to OfPad or a key to Of; both look for
 * a catalogue text first and fall back to a plain name. No caption is kept here, so a caller that
 * stores one must ask again when the bindings or the device used last change.
 */
using Strikepoint.Engine;
using Strikepoint.Engine.Input;
using Strikepoint.Game.Localization;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>A key's or pad button's name on the screen in the edition's language: the word keys from the text catalogue, letters, digits and F-keys as they are.</summary>
public static class KeyLabels
{
    /// <summary>What names the action now: its pad button while the pad is the last device used, else its first key.</summary>
    public static string OfAction(World world, KeyBindingTable bindings, PlayerAction action)
    {
        if (world.Input.Pad.LastUsed)
        {
            // A fixed glyph wins over the binding table, so a pad binding for such an action does
            // not alter its caption.
            if (PadGlyphs.Fixed(action) is { } fixedGlyph)
            {
                return fixedGlyph;
            }

            if (PadBindingTable.For(world).ButtonFor(action) is { } button)
            {
                return OfPad(world, button);
            }
        }

        // Also reached with the pad in use, when the action has neither a fixed glyph nor a pad
        // button.
        return Of(world, bindings.First(action));
    }

    public static string OfPad(World world, PadButton button)
    {
        var text = PadTextKey(button);
        return text != null ? world.Tr(text) : PadGlyphs.Name(button);
    }

    /// <summary>
    /// Null means no catalogue text: PadButton.A gives null, so OfPad takes its name from
    /// PadGlyphs.
    /// </summary>
    private static string? PadTextKey(PadButton button) => button switch
    {
        PadButton.Start => Texts.PadStart,
        PadButton.Back => Texts.PadBack,
        PadButton.DpadUp => Texts.PadDpadUp,
        PadButton.DpadDown => Texts.PadDpadDown,
        PadButton.DpadLeft => Texts.PadDpadLeft,
        PadButton.DpadRight => Texts.PadDpadRight,
        _ => null,
    };

    public static string Of(World world, Key key)
    {
        var text = TextKey(key);
        return text != null ? world.Tr(text) : KeyNames.Of(key);
    }

    /// <summary>
    /// A key left out here is shown untranslated: Key.W gives null and Of uses KeyNames.
    /// </summary>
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
