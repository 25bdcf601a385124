using Strikepoint.Engine.Core;

namespace Strikepoint.Kit.Minimap;

/// <summary>Puts its object on the minimap while it is active; <see cref="Remove"/> takes it off at once, for good.</summary>
public sealed class MinimapIcon : Component
{
    private MinimapView? _map;

    public bool IsRemoved { get; private set; }

    public bool IsShown => _map != null && _map.Shows(this);

    /// <summary>Takes the icon off the minimap in this very call.</summary>
    public void Remove()
    {
        IsRemoved = true;
        _map?.Unregister(this);
    }

    protected override void OnStarted()
    {
        _map ??= World.FindComponent<MinimapView>();
        if (!IsRemoved)
        {
            _map?.Register(this);
        }
    }

    protected override void OnEnabled()
    {
        if (Started() && !IsRemoved)
        {
            _map?.Register(this);
        }
    }

    protected override void OnDisabled() => _map?.Unregister(this);

    private bool Started() => _map != null;
}
