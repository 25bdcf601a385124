using System.Numerics;

namespace Strikepoint.Engine.Input;

/// <summary>
/// What the player does this frame. Whoever drives the engine (the window, the scenario runner,
/// a test) sets held keys, the pointer and axes; the engine snapshots them at the frame's start.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.Mouse2 + 1;

    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _heldBefore = new bool[KeyCount];
    private readonly bool[] _pendingHeld = new bool[KeyCount];
    private readonly bool[] _pendingTap = new bool[KeyCount];
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);
    private Vector2 _pendingPointer;
    private Vector2 _pendingScroll;
    private bool _lockedAtSnapshot;

    /// <summary>Pointer in screen pixels, origin bottom-left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public float ScrollDelta { get; private set; }

    /// <summary>The game wants the cursor locked to the window for mouse look (keyboard mode, playing).</summary>
    public bool CursorLockWanted { get; set; }

    /// <summary>The gamepad, if one is there.</summary>
    public GamepadState Pad { get; } = new();

    /// <summary>The game's window has the keyboard focus (the window says so; a script may take it away).</summary>
    public bool WindowFocused { get; set; } = true;

    /// <summary>A host screen (an ad, a dialog) is up: it needs the pointer, whatever the game wants.</summary>
    public bool HostScreenUp { get; set; }

    /// <summary>The cursor is locked to the window for mouse look: the game wants it and no host screen is up.</summary>
    public bool CursorLocked => CursorLockWanted && !HostScreenUp;

    public bool GetKey(Key key) => _held[(int)key];

    public bool GetKeyDown(Key key) => _held[(int)key] && !_heldBefore[(int)key];

    public bool GetKeyUp(Key key) => !_held[(int)key] && _heldBefore[(int)key];

    public float GetAxis(string name) => _axes.TryGetValue(name, out var v) ? v : 0f;

    public void SetKey(Key key, bool held) => _pendingHeld[(int)key] = held;

    /// <summary>Down for one frame and up the next, even if released before the frame ran.</summary>
    public void TapKey(Key key) => _pendingTap[(int)key] = true;

    public void SetPointer(Vector2 position) => _pendingPointer = position;

    public void AddScroll(float amount) => _pendingScroll.Y += amount;

    /// <summary>Holds a virtual axis (e.g. "Mouse X") until it is set back to 0.</summary>
    public void SetAxis(string name, float value) => _axes[name] = value;

    /// <summary>Takes the frame's input; the engine does it at the start of each step, a suspended game's driver on its own.</summary>
    public void Snapshot()
    {
        var keysUsed = false;
        for (var i = 0; i < KeyCount; i++)
        {
            _heldBefore[i] = _held[i];
            _held[i] = _pendingHeld[i] || _pendingTap[i];
            _pendingTap[i] = false;
            keysUsed |= _held[i] && !_heldBefore[i];
        }

        // The device used last decides which hints show: a key or a click hands them back to the keyboard.
        if (Pad.Snapshot())
        {
            Pad.LastUsed = true;
        }
        else if (keysUsed || !Pad.Connected)
        {
            Pad.LastUsed = false;
        }

        // Locking or freeing the cursor moves the pointer (to the centre, or back to the mouse):
        // that jump is no movement of the player's, so it must not turn the view.
        var locked = CursorLocked;
        PointerDelta = locked == _lockedAtSnapshot ? _pendingPointer - PointerPosition : Vector2.Zero;
        _lockedAtSnapshot = locked;
        PointerPosition = _pendingPointer;
        ScrollDelta = _pendingScroll.Y;
        _pendingScroll = default;
    }
}
