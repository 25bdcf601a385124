using Strikepoint.Engine.Input;

namespace Strikepoint.Kit.Input;

/// <summary>
/// The factory keys of keyboard mode: for each action a primary and a secondary key or mouse
/// button (<see cref="Key.None"/> where there is none). The player's own choice lives in
/// <see cref="KeyBindingTable"/>; game code asks <see cref="PlayerInput"/> for actions, never for keys.
/// </summary>
public static class KeyBindings
{
    public const int SlotCount = 2;

    private static readonly Key[] Defaults = Build();

    public static Key Default(PlayerAction action, int slot) => Defaults[((int)action * SlotCount) + slot];

    private static Key[] Build()
    {
        var keys = new Key[Enum.GetValues<PlayerAction>().Length * SlotCount];
        void Set(PlayerAction a, Key primary, Key secondary = Key.None)
        {
            keys[(int)a * SlotCount] = primary;
            keys[((int)a * SlotCount) + 1] = secondary;
        }

        Set(PlayerAction.MoveForward, Key.W, Key.UpArrow);
        Set(PlayerAction.MoveBack, Key.S, Key.DownArrow);
        Set(PlayerAction.MoveLeft, Key.A, Key.LeftArrow);
        Set(PlayerAction.MoveRight, Key.D, Key.RightArrow);
        Set(PlayerAction.Fire, Key.Mouse0);
        Set(PlayerAction.Zoom, Key.Mouse1);
        Set(PlayerAction.Reload, Key.R);
        Set(PlayerAction.SwitchWeapon, Key.Q);
        Set(PlayerAction.Use, Key.E);
        Set(PlayerAction.Drop, Key.G);
        Set(PlayerAction.Jump, Key.Space);
        Set(PlayerAction.Crouch, Key.C);
        Set(PlayerAction.Run, Key.LeftShift, Key.RightShift);
        Set(PlayerAction.Grenade, Key.F);
        Set(PlayerAction.Pause, Key.Escape);
        Set(PlayerAction.FreeCursor, Key.Tab);
        Set(PlayerAction.HealthPack, Key.H);
        Set(PlayerAction.Settings, Key.O);
        Set(PlayerAction.AutoFire, Key.B);
        Set(PlayerAction.Skip, Key.N);

        // The arrows already move, so the look keys sit under the right hand beside them.
        Set(PlayerAction.LookLeft, Key.J);
        Set(PlayerAction.LookRight, Key.L);
        Set(PlayerAction.LookUp, Key.I);
        Set(PlayerAction.LookDown, Key.K);
        return keys;
    }
}
