/*
 * Pairs the window library's key and button codes with the engine's keys, in two forms for two
 * ways of reading input. WindowInput walks the pair arrays each frame to ask which keys and
 * buttons are down, and passes codes from the queue of presses to EngineKey, which indexes an
 * array built once from the same key pairs. A key added to the pairs therefore works for both held
 * keys and quick taps.
 */
using Raylib_cs;
using Strikepoint.Engine.Input;

namespace Strikepoint.Desktop.Input;

/// <summary>The one place where the window's keys and mouse buttons meet the engine's key names.</summary>
internal static class KeyTable
{
    /// <summary>
    /// Several window keys may share an engine key: Enter and KpEnter both give Return, which
    /// counts as held while either is down. WindowInput indexes its state arrays by the engine key,
    /// so its value must not exceed Key.Mouse2.
    /// </summary>
    public static readonly (KeyboardKey Window, Key Engine)[] Keys =
    [
        (KeyboardKey.A, Key.A), (KeyboardKey.B, Key.B), (KeyboardKey.C, Key.C), (KeyboardKey.D, Key.D),
        (KeyboardKey.E, Key.E), (KeyboardKey.F, Key.F), (KeyboardKey.G, Key.G), (KeyboardKey.H, Key.H),
        (KeyboardKey.I, Key.I), (KeyboardKey.J, Key.J), (KeyboardKey.K, Key.K), (KeyboardKey.L, Key.L),
        (KeyboardKey.M, Key.M), (KeyboardKey.N, Key.N), (KeyboardKey.O, Key.O), (KeyboardKey.P, Key.P),
        (KeyboardKey.Q, Key.Q), (KeyboardKey.R, Key.R), (KeyboardKey.S, Key.S), (KeyboardKey.T, Key.T),
        (KeyboardKey.U, Key.U), (KeyboardKey.V, Key.V), (KeyboardKey.W, Key.W), (KeyboardKey.X, Key.X),
        (KeyboardKey.Y, Key.Y), (KeyboardKey.Z, Key.Z),
        (KeyboardKey.Zero, Key.Alpha0), (KeyboardKey.One, Key.Alpha1), (KeyboardKey.Two, Key.Alpha2),
        (KeyboardKey.Three, Key.Alpha3), (KeyboardKey.Four, Key.Alpha4), (KeyboardKey.Five, Key.Alpha5),
        (KeyboardKey.Six, Key.Alpha6), (KeyboardKey.Seven, Key.Alpha7), (KeyboardKey.Eight, Key.Alpha8),
        (KeyboardKey.Nine, Key.Alpha9),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Return),
        (KeyboardKey.KpEnter, Key.Return), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
        (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
        (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
        (KeyboardKey.Up, Key.UpArrow), (KeyboardKey.Down, Key.DownArrow),
        (KeyboardKey.Left, Key.LeftArrow), (KeyboardKey.Right, Key.RightArrow),
        (KeyboardKey.F1, Key.F1), (KeyboardKey.F2, Key.F2), (KeyboardKey.F3, Key.F3), (KeyboardKey.F4, Key.F4),
        (KeyboardKey.F5, Key.F5), (KeyboardKey.F6, Key.F6), (KeyboardKey.F7, Key.F7), (KeyboardKey.F8, Key.F8),
        (KeyboardKey.F9, Key.F9), (KeyboardKey.F10, Key.F10), (KeyboardKey.F11, Key.F11), (KeyboardKey.F12, Key.F12),
    ];

    /// <summary>
    /// Must stay below Keys: static initializers run in textual order, and BuildLookup would
    /// otherwise loop over a null array.
    /// </summary>
    private static readonly Key[] ByWindowKey = BuildLookup();

    public static readonly (MouseButton Window, Key Engine)[] MouseButtons =
    [
        (MouseButton.Left, Key.Mouse0), (MouseButton.Right, Key.Mouse1), (MouseButton.Middle, Key.Mouse2),
    ];

    /// <summary>The engine's key for a window key code (as the queue of presses gives it); None for keys the game has no name for.</summary>
    public static Key EngineKey(int windowKey) =>
        windowKey >= 0 && windowKey < ByWindowKey.Length ? ByWindowKey[windowKey] : Key.None;

    private static Key[] BuildLookup()
    {
        var max = 0;
        foreach (var (window, _) in Keys)
        {
            max = Math.Max(max, (int)window);
        }

        // Sized by the highest window code so that a code is its own index. Codes without a pair
        // keep the enum's zero value, which has to be Key.None for EngineKey to report them as
        // unnamed.
        var lookup = new Key[max + 1];
        foreach (var (window, engine) in Keys)
        {
            lookup[(int)window] = engine;
        }

        return lookup;
    }
}
