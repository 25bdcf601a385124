using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Controls.Options;

/// <summary>
/// The Controls page: every keyboard-mode action with its two keys. Pressing a key's button
/// waits for the next key or mouse button, which becomes the binding; a key that another action
/// had moves there in exchange (the note says which). Esc gives up waiting, Backspace or Delete
/// clears the slot. Reset puts every key back. With <see cref="gamepad"/> set the page binds the
/// pad's buttons instead, one per action; a button is only ever moved, never cleared.
/// </summary>
public sealed class KeyBindingPage : Component
{
    private static readonly int PadButtonCount = Enum.GetValues<PadButton>().Length;

    /// <summary>One caption per action and slot, in <see cref="BindingRow"/> order.</summary>
    public readonly List<BindingRow> rows = [];

    /// <summary>Says what the last change did (a swap), or what the page waits for.</summary>
    public Text? note;

    public string waitingText = "...";
    /// <summary>"{0} moved here from {1}; {1} now has {2}": the key, the action it left, the key that action got.</summary>
    public string swappedFormat = "{0} moved here from {1}; {1} now has {2}";

    /// <summary>Names of the actions as the page shows them, by action.</summary>
    public string[] actionNames = [];

    /// <summary>The page binds gamepad buttons rather than keys.</summary>
    public bool gamepad;

    private KeyBindingTable? _bindings;
    private PadBindingTable? _padButtons;
    private PointerPanel? _panel;
    private Button? _closeButton;
    private BindingRow? _waiting;
    private int _shownVersion = -1;
    private long _releaseFrame = -1;
    private long _listenFrame = -1;

    /// <summary>The row waiting for a key, if any.</summary>
    public BindingRow? Waiting => _waiting;

    /// <summary>Waits for the key that the row's slot gets.</summary>
    public void Listen(int row)
    {
        if (row < 0 || row >= rows.Count)
        {
            return;
        }

        _waiting = rows[row];
        _listenFrame = World.Time.FrameCount;
        _waiting.caption!.Content = waitingText;
        if (note != null)
        {
            note.Content = waitingText;
        }

        // While waiting, a click is the key asked for and Esc only gives up: the panel's back key waits too.
        _panel ??= Object.GetComponent<PointerPanel>();
        if (_panel != null && _panel.closeButton != null)
        {
            _closeButton = _panel.closeButton;
            _panel.closeButton = null;
        }

        World.UIEvents.Enabled = false;
    }

    /// <summary>Every action back on its factory keys (or buttons).</summary>
    public void ResetAll()
    {
        if (gamepad)
        {
            PadButtons.ResetAll();
        }
        else
        {
            Bindings.ResetAll();
        }

        if (note != null)
        {
            note.Content = string.Empty;
        }
    }

    private KeyBindingTable Bindings => _bindings ??= KeyBindingTable.For(World);

    private PadBindingTable PadButtons => _padButtons ??= PadBindingTable.For(World);

    private int ShownTableVersion => gamepad ? PadButtons.Version : Bindings.Version;

    protected override void OnEnabled()
    {
        _shownVersion = -1;
        if (note != null)
        {
            note.Content = string.Empty;
        }
    }

    protected override void OnDisabled() => StopWaiting();

    protected override void OnFrame()
    {
        if (_releaseFrame >= 0 && World.Time.FrameCount > _releaseFrame)
        {
            Release();
        }

        // The press that chose the row is not the key asked for.
        if (_waiting != null && World.Time.FrameCount > _listenFrame)
        {
            Capture(_waiting);
        }

        if (ShownTableVersion != _shownVersion)
        {
            _shownVersion = ShownTableVersion;
            ShowKeys();
        }
    }

    private void Capture(BindingRow row)
    {
        var input = World.Input;
        if (gamepad)
        {
            CaptureButton(row);
        }

        for (var k = (int)Key.A; k <= (int)Key.Mouse2 && _waiting != null; k++)
        {
            var key = (Key)k;
            if (!input.GetKeyDown(key))
            {
                continue;
            }

            if (key == Key.Escape)
            {
                StopWaiting();
                ShowKeys();
                return;
            }

            if (gamepad)
            {
                continue;
            }

            var old = Bindings.Get(row.action, row.slot);
            var swapped = Bindings.Bind(row.action, row.slot, key is Key.Backspace or Key.Delete ? Key.None : key);
            Say(swapped is { } other && other != row.action
                ? string.Format(System.Globalization.CultureInfo.InvariantCulture, swappedFormat, KeyLabels.Of(World, key), NameOf(other), KeyLabels.Of(World, old))
                : string.Empty);

            StopWaiting();
            ShowKeys();
            return;
        }
    }

    private void CaptureButton(BindingRow row)
    {
        var pad = World.Input.Pad;
        for (var b = 0; b < PadButtonCount; b++)
        {
            var button = (PadButton)b;
            if (!pad.GetDown(button))
            {
                continue;
            }

            var old = PadButtons.Get(row.action, 0);
            var swapped = PadButtons.Bind(row.action, 0, button);
            Say(swapped is { } other && other != row.action
                ? string.Format(System.Globalization.CultureInfo.InvariantCulture, swappedFormat, KeyLabels.OfPad(World, button), NameOf(other), KeyLabels.OfPad(World, old))
                : string.Empty);
            StopWaiting();
            ShowKeys();
            return;
        }
    }

    private void Say(string text)
    {
        if (note != null)
        {
            note.Content = text;
        }
    }

    private string NameOf(PlayerAction action) => (int)action < actionNames.Length ? actionNames[(int)action] : action.ToString();

    private void StopWaiting()
    {
        if (_waiting == null)
        {
            return;
        }

        _waiting = null;

        // The key that ended the wait must not reach the panel's back key or a button in the same frame.
        _releaseFrame = World.Time.FrameCount;
    }

    private void Release()
    {
        _releaseFrame = -1;
        World.UIEvents.Enabled = true;
        if (_panel != null && _closeButton != null)
        {
            _panel.closeButton = _closeButton;
            _closeButton = null;
        }
    }

    private void ShowKeys()
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.caption != null && row != _waiting)
            {
                row.caption.Content = gamepad ? KeyLabels.OfPad(World, PadButtons.Get(row.action, 0)) : KeyLabels.Of(World, Bindings.Get(row.action, row.slot));
            }
        }
    }
}
