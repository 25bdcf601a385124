using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;

namespace Strikepoint.Runner.Autoplay;

/// <summary>
/// Closes what stands between the bot and the level as a player closes it, with the pointer on
/// its close button: the host's full-screen ads (the game waits behind them), a popup that
/// wants the pointer, and the level-start popup (the cursor is freed with the free-cursor key
/// for it and locked again after).
/// </summary>
internal sealed class ScreenCloser
{
    private const string HostRoot = "HostOverlay";

    private readonly World _world;
    private readonly List<Button> _buttons = new();
    private bool _pressing;
    private bool _lockAfter;

    public ScreenCloser(World world) => _world = world;

    public int Closed { get; private set; }

    /// <summary>Runs this frame if something is to be closed (stepping the world or the cover itself); false when the level is clear.</summary>
    public bool Frame(float dt, PilotHands hands)
    {
        var cover = _world.Services.Get<IFullScreenCover>();
        if (cover is { IsCovering: true })
        {
            CloseCover(cover, dt);
            return true;
        }

        var input = _world.Input;
        if (_pressing)
        {
            // Second frame of a click: let go where it went down.
            input.SetKey(Key.Mouse0, false);
            _pressing = false;
            Closed++;
            Step(dt);
            return true;
        }

        var button = GameButtonToClose();
        if (button == null)
        {
            if (_lockAfter && !input.CursorLocked && PointerPanel.Topmost(_world) == null)
            {
                _lockAfter = false;
                hands.Release();
                input.TapKey(Key.Tab);
                Step(dt);
                return true;
            }

            return false;
        }

        hands.Release();
        if (input.CursorLocked)
        {
            // Mouse look holds the cursor: free it to reach the button, and take it back after.
            input.TapKey(Key.Tab);
            _lockAfter = true;
            Step(dt);
            return true;
        }

        input.SetPointer(Centre(button));
        input.SetKey(Key.Mouse0, true);
        _pressing = true;
        Step(dt);
        return true;
    }

    /// <summary>One frame of the game as the window runs it: the widgets take the pointer only while the cursor is free.</summary>
    public void Step(float dt)
    {
        var input = _world.Input;
        _world.UIEvents.Enabled = !input.CursorLocked;
        if (input.CursorLocked)
        {
            input.SetPointer(new Vector2(_world.Screen.Width * 0.5f, _world.Screen.Height * 0.5f));
        }

        _world.Step(dt);
    }

    private void CloseCover(IFullScreenCover cover, float dt)
    {
        var input = _world.Input;
        if (_pressing)
        {
            input.SetKey(Key.Mouse0, false);
            _pressing = false;
            Closed++;
            cover.StepCover(dt);
            return;
        }

        var close = HostCloseButton();
        if (close != null)
        {
            input.SetPointer(Centre(close));
            input.SetKey(Key.Mouse0, true);
            _pressing = true;
        }

        // With nothing to press yet (a countdown runs) the screen is waited out.
        cover.StepCover(dt);
    }

    private Button? HostCloseButton()
    {
        var root = _world.Find(HostRoot);
        if (root == null)
        {
            return null;
        }

        _buttons.Clear();
        root.GetComponentsInChildren(_buttons);
        foreach (var b in _buttons)
        {
            if (b.Object.ActiveInHierarchy && b.Interactable && b.Object.Name.EndsWith("Close", StringComparison.Ordinal))
            {
                return b;
            }
        }

        return null;
    }

    private Button? GameButtonToClose()
    {
        var panel = PointerPanel.Topmost(_world);
        if (panel?.closeButton is { } close && close.Object.ActiveInHierarchy && close.Interactable)
        {
            return close;
        }

        return StartPopupButton.Pressable(_world);
    }

    private static Vector2 Centre(Button button) => button.Object.GetComponent<UIRect>()?.ScreenRect.Center ?? Vector2.Zero;
}
