/*
 * Holds a number within a range and lets the pointer set it. A press and a drag both go through
 * SetFromPointer, which turns the pointer's x into a value; the Value setter then clamps it,
 * updates the fill image and calls the listeners, in that order.
 */
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.UI;

/// <summary>A horizontal value slider; dragging along its rectangle sets the value.</summary>
public sealed class Slider : Component, IPointerDownHandler, IDragHandler
{
    private readonly List<Action<float>> _listeners = new();
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    /// <summary>The fill image whose amount follows the value.</summary>
    public Image? FillImage { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            // Math.Clamp throws when MinValue is above MaxValue, so the bounds must be in order
            // before a value is set.
            var v = Math.Clamp(value, MinValue, MaxValue);
            // Stopping on an unchanged value keeps a listener that writes the same value back from
            // looping.
            if (v == _value)
            {
                return;
            }

            _value = v;
            if (FillImage != null)
            {
                // With a range of 20 to 120, a value of 45 fills 0.25; an empty range gives 0
                // instead of dividing by zero.
                FillImage.FillAmount = MaxValue > MinValue ? (v - MinValue) / (MaxValue - MinValue) : 0f;
            }

            for (var i = 0; i < _listeners.Count; i++)
            {
                _listeners[i](v);
            }
        }
    }

    public void AddListener(Action<float> listener) => _listeners.Add(listener);

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => SetFromPointer(e);

    void IDragHandler.OnDrag(PointerEvent e) => SetFromPointer(e);

    private void SetFromPointer(PointerEvent e)
    {
        var rect = Object.GetComponent<UIRect>();
        if (rect == null)
        {
            return;
        }

        var r = rect.ScreenRect;
        // A pointer dragged past either end is held at that end's value.
        var t = r.Width > 0f ? Math.Clamp((e.Position.X - r.X) / r.Width, 0f, 1f) : 0f;
        Value = MinValue + ((MaxValue - MinValue) * t);
    }
}
