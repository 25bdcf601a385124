using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Play;

/// <summary>
/// Hides another object while this one is shown and shows it again afterwards, if it was this
/// component that hid it: the layout editor so takes the HUD off the screen instead of drawing
/// its copies of the controls over the live ones.
/// </summary>
public sealed class HideWhileShown : Component
{
    public SceneObject? target;

    private bool _hidTarget;

    protected override void OnEnabled()
    {
        _hidTarget = target != null && target.ActiveSelf;
        if (_hidTarget)
        {
            target!.SetActive(false);
        }
    }

    protected override void OnDisabled()
    {
        if (_hidTarget && target != null && !target.IsDestroyed)
        {
            target.SetActive(true);
        }

        _hidTarget = false;
    }
}
