using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;

namespace Strikepoint.Kit.Input;

/// <summary>
/// The player's actions for this frame, from the keyboard and mouse (keyboard mode) and from the
/// on-screen controls (both modes). State is latched once per frame on the first question, so
/// every reader of a frame sees the same presses.
/// </summary>
public sealed class PlayerInput : Component
{
    /// <summary>Degrees of turn per pixel of locked-mouse movement.</summary>
    public float mouseSensitivity = 0.12f;

    /// <summary>Degrees of turn per pixel dragged on the look area.</summary>
    public float touchLookSensitivity = 0.2f;

    /// <summary>Degrees of turn per frame per unit of the "Mouse X" / "Mouse Y" axes.</summary>
    public float axisSensitivity = 2f;

    /// <summary>Look speed while zoomed, as a factor of the normal look speed.</summary>
    public float zoomedLookScale = 1f;

    /// <summary>Keyboard mode: the zoom and run keys switch on and off instead of acting while held.</summary>
    public bool toggleZoom;

    public bool toggleRun;

    /// <summary>Keyboard mode: the crouch key switches crouching on and off (the factory way); off, the player crouches while it is held.</summary>
    public bool toggleCrouch = true;

    /// <summary>Degrees per second of turn while a look key is held (keyboard mode).</summary>
    public float keyLookSpeed = 120f;

    /// <summary>Degrees per second of turn with the look stick all the way out.</summary>
    public float padLookSpeed = 160f;

    /// <summary>Pushing the look stick up looks down.</summary>
    public bool padInvertY;

    public float padDeadZone = 0.2f;

    /// <summary>The pad's look slows to this share of its speed while <see cref="aimOnTarget"/> holds: a light help for the stick's coarser aim.</summary>
    public float padAimSlowdown = 0.45f;

    /// <summary>The aim is on or just beside a live target (whoever watches the aim says so each frame).</summary>
    public bool aimOnTarget;

    /// <summary>The view is zoomed now (the weapons say so each frame): the look slows by <see cref="zoomedLookScale"/>.</summary>
    public bool zoomed;

    /// <summary>
    /// The on-screen movement and fire controls, when a level may take them away (a mission that
    /// hides them): while one is switched off its action does nothing, in either input mode.
    /// </summary>
    public SceneObject? moveControl;

    public SceneObject? fireControl;

    /// <summary>The level has taken firing away (its fire control is switched off): no shot of any kind, automatic ones too.</summary>
    public bool FireTaken => fireControl != null && !fireControl.ActiveSelf;

    private static readonly int ActionCount = Enum.GetValues<PlayerAction>().Length;

    private readonly Key[] _useKeys = new Key[KeyBindings.SlotCount];
    private InputSettings? _settings;
    private KeyBindingTable? _bindings;
    private PadBindingTable? _padButtons;
    private uint _virtualHeld;
    private uint _virtualToggled;
    private uint _keyToggled;
    private uint _padTriggers;
    private bool _padCrouchHeld;
    private uint _pendingPresses;
    private uint _pendingTaps;
    private uint _held;
    private uint _down;
    private Vector2 _virtualMove;
    private Vector2 _pendingLook;
    private Vector2 _move;
    private Vector2 _look;
    private long _latchedFrame = -1;

    /// <summary>Movement wish: x right, y forward, length up to 1.</summary>
    public Vector2 Move
    {
        get
        {
            Latch();
            return _move;
        }
    }

    /// <summary>Look change of this frame in degrees: x yaw (right), y pitch (up).</summary>
    public Vector2 Look
    {
        get
        {
            Latch();
            return _look;
        }
    }

    public bool Held(PlayerAction action)
    {
        Latch();
        return (_held & Bit(action)) != 0;
    }

    public bool Down(PlayerAction action)
    {
        Latch();
        return (_down & Bit(action)) != 0;
    }

    /// <summary>An on-screen control went down: the action is pressed this frame and held until released.</summary>
    public void PressVirtual(PlayerAction action)
    {
        _virtualHeld |= Bit(action);
        _pendingPresses |= Bit(action);
    }

    public void ReleaseVirtual(PlayerAction action) => _virtualHeld &= ~Bit(action);

    /// <summary>A press that lasts one frame (a click on an on-screen control).</summary>
    public void TapVirtual(PlayerAction action)
    {
        _pendingPresses |= Bit(action);
        _pendingTaps |= Bit(action);
    }

    /// <summary>Flips a latched on-screen switch (run, zoom); the flip counts as a press of the action.</summary>
    public void ToggleVirtual(PlayerAction action)
    {
        _virtualToggled ^= Bit(action);
        _pendingPresses |= Bit(action);
    }

    public bool IsToggled(PlayerAction action) => (_virtualToggled & Bit(action)) != 0;

    public void ClearToggle(PlayerAction action)
    {
        _virtualToggled &= ~Bit(action);
        _keyToggled &= ~Bit(action);
    }

    /// <summary>The virtual stick's wish, x right and y forward.</summary>
    public void SetVirtualMove(Vector2 move) => _virtualMove = move.LengthSquared() > 1f ? Vector2.Normalize(move) : move;

    /// <summary>Adds a drag on the look area, in screen pixels.</summary>
    public void AddVirtualLook(Vector2 pixels) => _pendingLook += pixels * touchLookSensitivity;

    private static uint Bit(PlayerAction action) => 1u << (int)action;

    private void Latch()
    {
        var frame = World.Time.FrameCount;
        if (_latchedFrame == frame)
        {
            return;
        }

        _latchedFrame = frame;
        _settings ??= World.FindComponent<InputSettings>();
        _bindings ??= KeyBindingTable.For(World);
        var input = World.Input;
        uint keyHeld = 0;
        uint keyDown = 0;
        var move = _virtualMove;
        var look = _pendingLook;
        _pendingLook = Vector2.Zero;

        // Before the hold-or-toggle choices, so that they are the pad's too.
        ReadPad(input.Pad, ref keyHeld, ref keyDown, ref move, ref look);
        if (!InputSettings.MobileInput)
        {
            ReadKeys(input, ref keyHeld, ref keyDown);
            ApplyKeyModes(input, ref keyHeld, ref keyDown);
            move += ReadMoveKeys(input);
            look += ReadLookKeys(input) * (keyLookSpeed * World.Time.DeltaTime);
            if (input.CursorLocked)
            {
                var d = input.PointerDelta;
                look += new Vector2(d.X, d.Y) * mouseSensitivity;
            }

            // In phone mode the look area turns the view; the swipe axes are the keyboard mode's mouse.
            look += new Vector2(input.GetAxis("Mouse X"), input.GetAxis("Mouse Y")) * axisSensitivity;
        }

        _move = move.LengthSquared() > 1f ? Vector2.Normalize(move) : move;
        _look = zoomed ? look * zoomedLookScale : look;
        _held = keyHeld | _virtualHeld | _virtualToggled | _pendingTaps;
        _down = keyDown | _pendingPresses;
        _pendingPresses = 0;
        _pendingTaps = 0;
        if (moveControl != null && !moveControl.ActiveSelf)
        {
            _move = Vector2.Zero;
        }

        if (FireTaken)
        {
            _held &= ~Bit(PlayerAction.Fire);
            _down &= ~Bit(PlayerAction.Fire);
        }
    }

    private void ReadKeys(InputState input, ref uint held, ref uint down)
    {
        for (var a = 0; a < ActionCount; a++)
        {
            var action = (PlayerAction)a;
            if (action == PlayerAction.Fire && !MouseFireAllowed())
            {
                continue;
            }

            var keys = action == PlayerAction.Use ? UseKeys() : _bindings!.KeysFor(action);
            for (var k = 0; k < keys.Length; k++)
            {
                if (input.GetKey(keys[k]))
                {
                    held |= 1u << a;
                }

                if (input.GetKeyDown(keys[k]))
                {
                    down |= 1u << a;
                }
            }
        }

        // Wheel up is the next weapon, wheel down the one before.
        if (input.ScrollDelta > 0f)
        {
            down |= Bit(PlayerAction.SwitchWeapon);
        }
        else if (input.ScrollDelta < 0f)
        {
            down |= Bit(PlayerAction.PreviousWeapon);
        }
    }

    /// <summary>The gamepad: left stick moves, right stick looks, triggers fire and zoom, buttons as the player bound them.</summary>
    private void ReadPad(GamepadState pad, ref uint held, ref uint down, ref Vector2 move, ref Vector2 look)
    {
        if (!pad.Connected)
        {
            _padTriggers = 0;
            _padCrouchHeld = false;
            return;
        }

        move += new Vector2(PadBindings.Shape(pad.Axis(PadAxis.LeftX), padDeadZone), -PadBindings.Shape(pad.Axis(PadAxis.LeftY), padDeadZone));
        var turn = padLookSpeed * World.Time.DeltaTime * (aimOnTarget ? padAimSlowdown : 1f);
        var pitch = -PadBindings.Shape(pad.Axis(PadAxis.RightY), padDeadZone) * (padInvertY ? -1f : 1f);
        look += new Vector2(PadBindings.Shape(pad.Axis(PadAxis.RightX), padDeadZone), pitch) * turn;

        var crouchBefore = _padCrouchHeld;
        _padCrouchHeld = false;
        _padButtons ??= PadBindingTable.For(World);
        var actions = PadBindings.Actions;
        for (var i = 0; i < actions.Length; i++)
        {
            var button = _padButtons.Get(actions[i], 0);
            var bit = Bit(actions[i]);
            if (pad.Get(button))
            {
                held |= bit;
                _padCrouchHeld |= actions[i] == PlayerAction.Crouch;
            }

            if (pad.GetDown(button))
            {
                down |= bit;
            }
        }

        // Crouching while held: letting go of the button stands up again, as the key's release does.
        if (!toggleCrouch && crouchBefore && !_padCrouchHeld)
        {
            down |= Bit(PlayerAction.Crouch);
        }

        Trigger(pad.Axis(PadAxis.RT), PlayerAction.Fire, ref held, ref down);
        Trigger(pad.Axis(PadAxis.LT), PlayerAction.Zoom, ref held, ref down);
    }

    private void Trigger(float value, PlayerAction action, ref uint held, ref uint down)
    {
        var bit = Bit(action);
        if (value < PadBindings.TriggerPress)
        {
            _padTriggers &= ~bit;
            return;
        }

        held |= bit;
        if ((_padTriggers & bit) == 0)
        {
            down |= bit;
            _padTriggers |= bit;
        }
    }

    /// <summary>Hold or toggle, as the player chose, for the zoom, run and crouch keys.</summary>
    private void ApplyKeyModes(InputState input, ref uint held, ref uint down)
    {
        Toggle(PlayerAction.Zoom, toggleZoom, ref held, down);
        Toggle(PlayerAction.Run, toggleRun, ref held, down);

        // The motor switches crouching at each press; held, the release switches it back.
        if (!toggleCrouch)
        {
            var keys = _bindings!.KeysFor(PlayerAction.Crouch);
            if (input.GetKeyUp(keys[0]) || input.GetKeyUp(keys[1]))
            {
                down |= Bit(PlayerAction.Crouch);
            }
        }
    }

    private void Toggle(PlayerAction action, bool toggle, ref uint held, uint down)
    {
        var bit = Bit(action);
        if (!toggle)
        {
            _keyToggled &= ~bit;
            return;
        }

        if ((down & bit) != 0)
        {
            _keyToggled ^= bit;
        }

        held = (held & ~bit) | (_keyToggled & bit);
    }

    /// <summary>The use keys: the player's, where the input settings name a key of their own the factory primary stands for it.</summary>
    private ReadOnlySpan<Key> UseKeys()
    {
        var bound = _bindings!.KeysFor(PlayerAction.Use);
        if (_settings == null || bound[0] != KeyBindings.Default(PlayerAction.Use, 0))
        {
            return bound;
        }

        _useKeys[0] = _settings.useKey;
        _useKeys[1] = bound[1];
        return _useKeys;
    }

    /// <summary>A mouse press aimed at a widget is a click on it, not a shot; with the widgets off every press shoots.</summary>
    private bool MouseFireAllowed() =>
        !World.UIEvents.Enabled || (!World.UIEvents.PointerOverUI && World.UIEvents.PressedObject == null);

    private Vector2 ReadMoveKeys(InputState input) =>
        new(Axis(input, _bindings!.KeysFor(PlayerAction.MoveRight)) - Axis(input, _bindings.KeysFor(PlayerAction.MoveLeft)),
            Axis(input, _bindings.KeysFor(PlayerAction.MoveForward)) - Axis(input, _bindings.KeysFor(PlayerAction.MoveBack)));

    private Vector2 ReadLookKeys(InputState input) =>
        new(Axis(input, _bindings!.KeysFor(PlayerAction.LookRight)) - Axis(input, _bindings.KeysFor(PlayerAction.LookLeft)),
            Axis(input, _bindings.KeysFor(PlayerAction.LookUp)) - Axis(input, _bindings.KeysFor(PlayerAction.LookDown)));

    private static float Axis(InputState input, ReadOnlySpan<Key> keys)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (input.GetKey(keys[i]))
            {
                return 1f;
            }
        }

        return 0f;
    }
}
