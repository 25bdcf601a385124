using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.UI;

/// <summary>An on/off switch for settings; its check mark object shows the state.</summary>
public sealed class Toggle : Component, IPointerClickHandler
{
    private readonly List<Action<bool>> _listeners = new();
    private bool _isOn;

    public bool Interactable { get; set; } = true;

    public SceneObject? CheckMark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }

            _isOn = value;
            CheckMark?.SetActive(value);
            for (var i = 0; i < _listeners.Count; i++)
            {
                _listeners[i](value);
            }
        }
    }

    /// <summary>Sets the state without telling the listeners (loading a saved setting).</summary>
    public void SetWithoutNotify(bool value)
    {
        _isOn = value;
        CheckMark?.SetActive(value);
    }

    public void AddListener(Action<bool> listener) => _listeners.Add(listener);

    void IPointerClickHandler.OnPointerClick(PointerEvent e)
    {
        if (Interactable)
        {
            IsOn = !IsOn;
        }
    }
}
