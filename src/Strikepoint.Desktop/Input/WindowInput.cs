using System.Numerics;
using Raylib_cs;
using Strikepoint.Desktop.Platform;
using Strikepoint.Engine;
using Strikepoint.Engine.Input;
using Strikepoint.Kit.Input;

namespace Strikepoint.Desktop.Input;

/// <summary>
/// Feeds the window's keyboard and mouse to the engine before each frame. Only changes are
/// passed on (a key going down or up, the mouse moving), so that a script driving the same
/// input in the window is not overridden every frame by keys nobody touches.
/// With the cursor locked for mouse look the mouse turns the view through the "Mouse X" and
/// "Mouse Y" axes and the widgets are switched off; with it free the mouse points and clicks,
/// and swipes reach the axes through the game's own swipe areas (a mouse moving over a menu
/// must not turn its model). In phone mode (the kit's mobile-input switch) the mouse is a
/// finger: the pointer and the left button only.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    /// <summary>Axis units per pixel of mouse movement.</summary>
    public const float MouseAxisScale = 0.1f;

    private const int KeyCount = (int)Key.Mouse2 + 1;

    private readonly bool[] _sent = new bool[KeyCount];
    private readonly bool[] _now = new bool[KeyCount];
    private bool _cursorLocked;
    private bool _skipNextDelta;
    private bool _axesHeld;
    private Vector2 _lastPointer = new(float.NaN, float.NaN);
    private bool _focused = true;
    private readonly WindowGamepad _pad = new();
    private readonly IClickWatch? _clicks = DesktopPlatform.Current.OpenClickWatch();

    public void Update(World world, int screenWidth, int screenHeight)
    {
        var input = world.Input;
        SyncCursor(world);

        // Passed on when it changes, so that a script's own focus loss stands until the window's focus changes.
        var focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            input.WindowFocused = focused;
        }

        var phoneMode = IsPhoneMode(world);

        Array.Clear(_now);
        var keys = KeyTable.Keys;
        for (var i = 0; i < keys.Length; i++)
        {
            var (windowKey, engineKey) = keys[i];
            if (Raylib.IsKeyDown(windowKey))
            {
                _now[(int)engineKey] = true;
            }
        }

        // The window keeps only the state at the end of the frame: a key that went down and up
        // again inside one frame shows only in the queue of presses. It still counts as a press.
        FullScreenAsked = false;
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            // Alt counts when held, or pressed earlier in this frame's queue (a quick Alt+Enter).
            var key = (KeyboardKey)k;
            alt |= key is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            FullScreenAsked |= key == KeyboardKey.F11 || (alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter);
            var engineKey = KeyTable.EngineKey(k);
            if (engineKey != Key.None && !_now[(int)engineKey])
            {
                input.TapKey(engineKey);
            }
        }

        _clicks?.Poll();
        if (_cursorLocked && _clicks != null && Raylib.IsWindowFocused())
        {
            var at = Raylib.GetWindowPosition();
            _clicks.KeepPointerCentred((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }

        var buttons = KeyTable.MouseButtons;
        for (var i = 0; i < buttons.Length; i++)
        {
            var (windowButton, engineKey) = buttons[i];
            if (phoneMode && engineKey != Key.Mouse0)
            {
                continue;
            }

            if (Raylib.IsMouseButtonDown(windowButton))
            {
                _now[(int)engineKey] = true;
            }
            else if (Raylib.IsMouseButtonPressed(windowButton)
                || (Raylib.IsMouseButtonReleased(windowButton) ? !_sent[(int)engineKey] : LostClick(windowButton)))
            {
                // A quick click (or a touchpad tap) pressed and released between two frames.
                input.TapKey(engineKey);
            }
        }

        var mouse = Raylib.GetMousePosition();
        var pointer = _cursorLocked
            ? new Vector2(screenWidth * 0.5f, screenHeight * 0.5f)
            : new Vector2(mouse.X, screenHeight - mouse.Y);

        for (var k = 1; k < KeyCount; k++)
        {
            if (_now[k] != _sent[k])
            {
                input.SetKey((Key)k, _now[k]);
                _sent[k] = _now[k];
            }
        }

        if (pointer != _lastPointer)
        {
            input.SetPointer(pointer);
            _lastPointer = pointer;
        }

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            input.AddScroll(wheel);
        }

        UpdateAxes(input);
        _pad.Update(input.Pad);
    }

    /// <summary>F11 or Alt+Enter went down in the last update: the player wants full screen on or off.</summary>
    public bool FullScreenAsked { get; private set; }

    public void Dispose() => _clicks?.Dispose();


    /// <summary>
    /// A press the window did not see at all: down and up again inside one frame. Counted only
    /// while the window has the focus and, with the cursor free, the pointer is on it, so a click
    /// elsewhere is not ours; a locked cursor is the window's wherever the hidden pointer is.
    /// </summary>
    private bool LostClick(MouseButton button)
    {
        if (_clicks == null || !_clicks.Pressed((int)button) || !Raylib.IsWindowFocused())
        {
            return false;
        }

        var at = Raylib.GetWindowPosition();
        return _cursorLocked || _clicks.PointerInside((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    /// <summary>
    /// Phone mode is the kit's mobile-input switch: the on-screen controls take the mouse as a
    /// finger. A locked cursor is mouse look whatever the switch says.
    /// </summary>
    private static bool IsPhoneMode(World world) => InputSettings.MobileInput && !world.Input.CursorLocked;

    public void SyncCursor(World world)
    {
        var locked = world.Input.CursorLocked;
        if (locked == _cursorLocked)
        {
            return;
        }

        _cursorLocked = locked;
        if (locked)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }

        world.UIEvents.Enabled = !locked;
        _skipNextDelta = true;
    }

    private void UpdateAxes(InputState input)
    {
        var delta = Raylib.GetMouseDelta();
        if (_skipNextDelta)
        {
            // Locking or freeing the cursor moves it; that jump is not a look.
            _skipNextDelta = false;
            delta = Vector2.Zero;
        }

        var x = 0f;
        var y = 0f;
        if (_cursorLocked)
        {
            x = delta.X * MouseAxisScale;
            y = -delta.Y * MouseAxisScale;
        }

        if (x != 0f || y != 0f)
        {
            input.SetAxis("Mouse X", x);
            input.SetAxis("Mouse Y", y);
            _axesHeld = true;
        }
        else if (_axesHeld)
        {
            input.SetAxis("Mouse X", 0f);
            input.SetAxis("Mouse Y", 0f);
            _axesHeld = false;
        }
    }
}
