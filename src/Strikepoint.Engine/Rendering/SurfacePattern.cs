namespace Strikepoint.Engine.Rendering;

/// <summary>Generated textures the renderer can lay over a mesh's colour.</summary>
public enum SurfacePattern
{
    None,
    Checker,
    Bricks,
    Planks,
    Noise,
    Stripes,
}
