using Strikepoint.Engine.Input;

namespace Strikepoint.Kit.Input;

/// <summary>
/// The one place where keys and mouse buttons become actions in keyboard mode. Game code asks
/// <see cref="PlayerInput"/> for actions and never for keys.
/// </summary>
public static class KeyBindings
{
    public static readonly Key[] Forward = [Key.W, Key.UpArrow];
    public static readonly Key[] Back = [Key.S, Key.DownArrow];
    public static readonly Key[] Left = [Key.A, Key.LeftArrow];
    public static readonly Key[] Right = [Key.D, Key.RightArrow];

    private static readonly Key[][] ActionKeys = Build();

    /// <summary>The keys bound to the action; the use key comes from the input settings instead.</summary>
    public static ReadOnlySpan<Key> KeysFor(PlayerAction action) => ActionKeys[(int)action];

    private static Key[][] Build()
    {
        var keys = new Key[Enum.GetValues<PlayerAction>().Length][];
        keys[(int)PlayerAction.Fire] = [Key.Mouse0];
        keys[(int)PlayerAction.Zoom] = [Key.Mouse1];
        keys[(int)PlayerAction.Reload] = [Key.R];
        keys[(int)PlayerAction.SwitchWeapon] = [Key.Q];
        keys[(int)PlayerAction.Use] = [Key.E];
        keys[(int)PlayerAction.Drop] = [Key.G];
        keys[(int)PlayerAction.Jump] = [Key.Space];
        keys[(int)PlayerAction.Crouch] = [Key.C];
        keys[(int)PlayerAction.Run] = [Key.LeftShift, Key.RightShift];
        keys[(int)PlayerAction.Grenade] = [Key.F];
        keys[(int)PlayerAction.Pause] = [Key.Escape];
        keys[(int)PlayerAction.FreeCursor] = [Key.Tab];
        keys[(int)PlayerAction.HealthPack] = [Key.H];
        keys[(int)PlayerAction.PreviousWeapon] = [];
        return keys;
    }
}
