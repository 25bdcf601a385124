using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Engine.UI;

/// <summary>A pressable widget with click listeners and a normal, hover, pressed and disabled look.</summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly List<Action> _listeners = new();
    private Image? _target;

    /// <summary>A button that does not react ignores the pointer and shows its disabled look.</summary>
    public bool Interactable { get; set; } = true;

    public ButtonTransition Transition { get; set; } = ButtonTransition.ColorTint;

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.92f, 0.92f, 0.92f);

    public Color PressedColor { get; set; } = new(0.75f, 0.75f, 0.75f);

    public Color DisabledColor { get; set; } = new(0.6f, 0.6f, 0.6f, 0.6f);

    public string? HighlightedSprite { get; set; }

    public string? PressedSprite { get; set; }

    public string? DisabledSprite { get; set; }

    /// <summary>The image the look applies to: its own, unless another is given.</summary>
    public Image? TargetGraphic
    {
        get => _target ??= Object.GetComponent<Image>();
        set => _target = value;
    }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    /// <summary>The sound the desktop plays on a click; empty for none.</summary>
    public string ClickSound { get; set; } = "ui_click";

    public int ClickCount { get; private set; }

    public ButtonState State => !Interactable ? ButtonState.Disabled : IsPressed ? ButtonState.Pressed : IsHovered ? ButtonState.Highlighted : ButtonState.Normal;

    /// <summary>The sprite to draw now under sprite swap, or null for the image's own.</summary>
    public string? CurrentSprite => Transition != ButtonTransition.SpriteSwap ? null : State switch
    {
        ButtonState.Pressed => PressedSprite,
        ButtonState.Highlighted => HighlightedSprite,
        ButtonState.Disabled => DisabledSprite,
        _ => null,
    };

    public Color CurrentTint => Transition != ButtonTransition.ColorTint ? Color.White : State switch
    {
        ButtonState.Pressed => PressedColor,
        ButtonState.Highlighted => HighlightedColor,
        ButtonState.Disabled => DisabledColor,
        _ => NormalColor,
    };

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public int ListenerCount => _listeners.Count;

    /// <summary>Runs the click listeners, as a full press and release over the button does.</summary>
    public bool Click()
    {
        if (!Interactable || !IsActiveAndEnabled)
        {
            return false;
        }

        ClickCount++;
        if (!string.IsNullOrEmpty(ClickSound))
        {
            World.Audio.UiSound(ClickSound);
        }

        // Listeners may add or remove listeners; walk a stable count.
        var count = _listeners.Count;
        for (var i = 0; i < count && i < _listeners.Count; i++)
        {
            try
            {
                _listeners[i]();
            }
            catch (Exception ex)
            {
                World.Log.Exception(ex, this, "onClick");
            }
        }

        return true;
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e)
    {
        if (Interactable)
        {
            IsPressed = true;
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => IsPressed = false;

    void IPointerClickHandler.OnPointerClick(PointerEvent e) => Click();

    protected internal override void OnDisabled()
    {
        IsPressed = false;
        IsHovered = false;
    }
}
