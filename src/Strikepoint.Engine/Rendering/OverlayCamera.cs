using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Rendering;

/// <summary>
/// A second view drawn over the finished main view, after its depth is cleared, with a field of
/// view and clip range of its own. It draws only the objects on its layers, which the main view
/// leaves out: the hands and weapon held in first person, which so never sink into a wall and
/// never have the world drawn across them.
/// </summary>
public sealed class OverlayCamera : Component
{
    public float FieldOfView { get; set; } = 54f;

    public float NearClip { get; set; } = 0.01f;

    public float FarClip { get; set; } = 10f;

    /// <summary>The layers this view draws.</summary>
    public int CullingMask { get; set; }

    /// <summary>How much of the sun reaches the view (0 in shade, 1 in the open); the kit measures it.</summary>
    public float SunLight { get; set; } = 1f;

    protected internal override void OnEnabled() => World.Track(this);

    protected internal override void OnDisabled() => World.Untrack(this);
}
