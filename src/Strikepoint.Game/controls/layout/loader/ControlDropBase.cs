using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>
/// Puts one live gameplay control where the player dragged it in the layout panel, at start and
/// again every frame, so a change made from the in-game settings shows on the next frame. A
/// control never dragged keeps the place its scene gives it. The concrete components differ only
/// in the control they name and in whether they log the flag.
/// </summary>
public abstract class ControlDropBase : Component
{
    /// <summary>x, y, z last read from the store; zeroed at every restore step.</summary>
    private readonly float[] ButtonPosition = new float[3];

    private readonly ControlLayoutRecord _record;
    private readonly FactoryPlace _factoryPlace;
    private readonly bool _logsFlag;

    protected ControlDropBase(ControlId control, bool logsFlag = true)
    {
        _record = ControlLayoutRecord.For(control);
        _factoryPlace = new FactoryPlace(control);
        _logsFlag = logsFlag;
    }

    public ControlId ControlId => _record.Control;

    /// <summary>The live control that is placed (the concrete component's field).</summary>
    protected abstract SceneObject? ControlObject { get; }

    // An unset field means the carrying object itself, which is where the loader always sits.
    private SceneObject Target => ControlObject ?? Object;

    protected override void OnStarted() => GetKey();

    protected override void OnFrame() => GetKey();

    private void GetKey()
    {
        Array.Clear(ButtonPosition);
        var store = World.Store;
        var flag = store.GetString(_record.FlagKey);
        if (!ControlLayoutRecord.IsCustomized(flag))
        {
            _factoryPlace.ReturnIfMoved(Target);
            return;
        }

        _factoryPlace.Moved();

        if (_logsFlag)
        {
            World.Log.Info(flag);
        }

        _record.ReadPosition(store, ButtonPosition);
        var target = Target;
        if (!target.IsDestroyed)
        {
            ControlPlacement.MoveTo(target, ButtonPosition[0], ButtonPosition[1], ButtonPosition[2]);
        }
    }
}
