using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Rendering;

/// <summary>Draws its object as a primitive shape with a colour and an optional generated texture.</summary>
public sealed class MeshRenderer : Component
{
    public MeshShape Shape { get; set; } = MeshShape.Box;

    public Color Color { get; set; } = Color.White;

    public SurfacePattern Pattern { get; set; }

    /// <summary>What the surface is made of; Auto derives it from the pattern, colour and size.</summary>
    public SurfaceKind Surface { get; set; }

    /// <summary>How often the pattern repeats across the surface.</summary>
    public float PatternScale { get; set; } = 1f;

    /// <summary>Lit surfaces are shaded by the sun; unlit ones (muzzle flash, tracers) glow.</summary>
    public bool Unlit { get; set; }

    /// <summary>
    /// For a small part of a larger model (a hand, a magazine): the on-screen radius in pixels
    /// below which it is left out, since a far view cannot make it out and a crowd of them costs
    /// as much to draw as the bodies. 0 draws it at any size.
    /// </summary>
    public float DetailPixels { get; set; }

    protected internal override void OnEnabled() => World.Track(this);

    protected internal override void OnDisabled() => World.Untrack(this);
}
