using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>
/// One draggable control of the layout panel. Every pointer movement of a drag puts the control
/// under the pointer and stores its four keys at once (there is no separate save); every frame
/// the control is put back where the store says, so the panel always shows the stored layout.
/// The concrete components differ only in the control they name.
/// </summary>
public abstract class ControlDragBase : Component, IDragHandler
{
    /// <summary>x, y, z last read from or written to the store; zeroed at every restore step.</summary>
    private readonly float[] ButtonPosition = new float[3];

    private readonly ControlLayoutRecord _record;
    private readonly FactoryPlace _factoryPlace;

    protected ControlDragBase(ControlId control)
    {
        _record = ControlLayoutRecord.For(control);
        _factoryPlace = new FactoryPlace(control);
    }

    public ControlId ControlId => _record.Control;

    /// <summary>The control whose position is stored and restored (the concrete component's field).</summary>
    protected abstract SceneObject? ControlObject { get; }

    // An unset field means the carrying object itself, which is what the panel always names.
    private SceneObject Target => ControlObject ?? Object;

    protected override void OnStarted() => SetKey();

    protected override void OnFrame() => SetKey();

    void IDragHandler.OnDrag(PointerEvent e)
    {
        // The engine's pointer, not the event's copy of it; the pivot jumps to the finger.
        var pointer = World.Input.PointerPosition;
        var placed = ControlPlacement.MoveTo(Object, pointer.X, pointer.Y, 0f);
        var store = World.Store;
        store.SetString(_record.FlagKey, ControlLayoutRecord.CustomizedValue);

        var target = Target;
        if (target == Object)
        {
            // The control was just put at the pointer (kept on the screen): keep that pixel itself
            // rather than the same spot re-derived through the canvas scale with its float rounding.
            ButtonPosition[0] = placed.X;
            ButtonPosition[1] = placed.Y;
            ButtonPosition[2] = 0f;
        }
        else
        {
            var position = ControlPlacement.WorldPosition(target);
            ButtonPosition[0] = position.X;
            ButtonPosition[1] = position.Y;
            ButtonPosition[2] = position.Z;
        }

        _record.WritePosition(store, ButtonPosition);
    }

    private void SetKey()
    {
        Array.Clear(ButtonPosition);
        var store = World.Store;
        if (!ControlLayoutRecord.IsCustomized(store.GetString(_record.FlagKey)))
        {
            _factoryPlace.ReturnIfMoved(Target);
            return;
        }

        _factoryPlace.Moved();

        _record.ReadPosition(store, ButtonPosition);
        var target = Target;
        if (!target.IsDestroyed)
        {
            ControlPlacement.MoveTo(target, ButtonPosition[0], ButtonPosition[1], ButtonPosition[2]);
        }
    }
}
