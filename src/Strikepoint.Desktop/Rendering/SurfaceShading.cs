namespace Strikepoint.Desktop.Rendering;

/// <summary>How a group's surface is shaded: a plain colour, a texture over it, or water.</summary>
internal enum SurfaceShading
{
    Plain = 0,
    Textured = 1,
    Water = 2,
}
