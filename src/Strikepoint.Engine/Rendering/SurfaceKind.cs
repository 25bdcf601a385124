namespace Strikepoint.Engine.Rendering;

/// <summary>
/// What a surface is made of, for the texture the renderer lays on it at world scale. Auto lets
/// the renderer choose from the pattern, colour and size: bricks are brick, planks are planks,
/// stripes are corrugated metal (rust when painted rust-brown), checkers are concrete, noise is
/// grass, sand, mud, rock or water by its colour, and a large plain surface gets painted stains.
/// Gravel (track ballast) and asphalt are only ever named by a level.
/// </summary>
public enum SurfaceKind
{
    Auto,
    Plain,
    Painted,
    Sand,
    Grass,
    Mud,
    Rock,
    Brick,
    Concrete,
    Metal,
    Planks,
    Rust,
    Water,
    Tiles,
    Gravel,
    Asphalt,
}
