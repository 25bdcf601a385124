using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls;

/// <summary>
/// A text that names keys ("{0} reload"): each placeholder is the key bound now to one of the
/// actions, so the key legend and the tutorial always say what the player's keys are. It is
/// written again only when the player rebinds a key.
/// </summary>
public sealed class BoundKeysText : Component
{
    /// <summary>The key legend's actions, in the order of its placeholders.</summary>
    public static readonly PlayerAction[] LegendActions =
    [
        PlayerAction.MoveForward, PlayerAction.MoveLeft, PlayerAction.MoveBack, PlayerAction.MoveRight,
        PlayerAction.Fire, PlayerAction.Zoom, PlayerAction.Reload, PlayerAction.SwitchWeapon, PlayerAction.Use,
        PlayerAction.Drop, PlayerAction.Grenade, PlayerAction.HealthPack, PlayerAction.Jump, PlayerAction.Crouch,
        PlayerAction.Run, PlayerAction.Pause, PlayerAction.FreeCursor, PlayerAction.Settings, PlayerAction.AutoFire,
        PlayerAction.Skip, PlayerAction.LookLeft, PlayerAction.LookRight, PlayerAction.LookUp, PlayerAction.LookDown,
    ];

    public Text? text;
    public string format = string.Empty;

    /// <summary>The text while the gamepad is in use, when it names things the keys' text cannot (the sticks); empty for <see cref="format"/>.</summary>
    public string padFormat = string.Empty;
    public PlayerAction[] actions = [];

    private KeyBindingTable? _bindings;
    private int _shownVersion = -1;
    private bool _padShown;

    /// <summary>The format with every placeholder filled by the first key of its action.</summary>
    public static string Fill(Strikepoint.Engine.World world, KeyBindingTable bindings, string format, PlayerAction[] actions)
    {
        var names = new object[actions.Length];
        for (var i = 0; i < actions.Length; i++)
        {
            names[i] = KeyLabels.OfAction(world, bindings, actions[i]);
        }

        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, names);
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        _bindings ??= KeyBindingTable.For(World);
        var pad = World.Input.Pad.LastUsed;
        if (text == null || (_bindings.Version == _shownVersion && pad == _padShown))
        {
            return;
        }

        _shownVersion = _bindings.Version;
        _padShown = pad;
        text.Content = Fill(World, _bindings, pad && padFormat.Length > 0 ? padFormat : format, actions);
    }
}
