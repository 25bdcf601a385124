namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// How finely a round shape is cut. Software rendering shades every vertex, so a sphere a few
/// pixels across is drawn with a handful of faces and only a near one gets the full count.
/// </summary>
internal readonly record struct ShapeDetail(int Segments, int Rings)
{
    /// <summary>Finest first; the capsule takes half the rings for each cap, so they stay even.</summary>
    public static readonly ShapeDetail[] Levels = [new(16, 8), new(10, 6), new(6, 4)];

    // On-screen radius in pixels from which each level is used.
    private static readonly float[] MinPixels = [48f, 14f, 0f];

    /// <summary>The level for a shape whose bounding radius covers <paramref name="pixels"/> on screen.</summary>
    public static int LevelFor(float pixels)
    {
        for (var i = 0; i < MinPixels.Length - 1; i++)
        {
            if (pixels >= MinPixels[i])
            {
                return i;
            }
        }

        return MinPixels.Length - 1;
    }

    /// <summary>Boxes and planes have nothing to cut finer or coarser.</summary>
    public static bool IsRound(Engine.Rendering.MeshShape shape) =>
        shape is Engine.Rendering.MeshShape.Sphere or Engine.Rendering.MeshShape.Cylinder
            or Engine.Rendering.MeshShape.Capsule or Engine.Rendering.MeshShape.Cone or Engine.Rendering.MeshShape.Hyperboloid;
}
