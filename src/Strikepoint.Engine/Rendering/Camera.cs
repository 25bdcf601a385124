using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Rendering;

/// <summary>A view into the scene; the enabled camera with the highest depth draws the frame.</summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 1000f;

    public float Depth { get; set; }

    public Color Background { get; set; } = new(0.45f, 0.62f, 0.85f);

    /// <summary>Draws into a part of the screen (0-1, origin bottom-left), e.g. a menu's model view.</summary>
    public (float X, float Y, float W, float H) Viewport { get; set; } = (0f, 0f, 1f, 1f);

    /// <summary>When set, only objects on these layers are drawn (a display camera that sees its model alone).</summary>
    public int CullingMask { get; set; } = ~0;

    protected internal override void OnEnabled() => World.Track(this);

    protected internal override void OnDisabled() => World.Untrack(this);
}
