using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>
/// Remembers whether a control was put at a stored place, so that once its record is gone (the
/// layout editor's reset) the control goes back to its factory place instead of staying where
/// the last stored layout left it.
/// </summary>
internal sealed class FactoryPlace
{
    private readonly ControlId _control;
    private bool _moved;

    public FactoryPlace(ControlId control) => _control = control;

    public void Moved() => _moved = true;

    public void ReturnIfMoved(SceneObject control)
    {
        if (!_moved || control.IsDestroyed)
        {
            return;
        }

        _moved = false;
        var rect = control.GetComponent<UIRect>();
        if (rect == null)
        {
            return;
        }

        var look = ControlDefaults.For(_control);
        rect.AnchorMin = look.Anchor;
        rect.AnchorMax = look.Anchor;
        rect.AnchoredPosition = look.Position;
        var pixel = rect.ScreenPosition;
        control.Transform.Position = new System.Numerics.Vector3(pixel.X, pixel.Y, control.Transform.Position.Z);
    }
}
