using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Rendering;

/// <summary>
/// A short-lived light at its object's position (a muzzle flash, a blast): it brightens what lies
/// within its range, fading to nothing at the edge, while the object is active.
/// </summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = new(1f, 0.8f, 0.5f);

    /// <summary>Brightness at the light itself; 1 doubles a surface the light faces squarely.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres beyond which the light adds nothing.</summary>
    public float Range { get; set; } = 6f;

    protected internal override void OnEnabled() => World.Track(this);

    protected internal override void OnDisabled() => World.Untrack(this);
}
