using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// How the scene's objects are grouped for drawing, one instanced call per group: by whether they
/// are see-through (the opaque groups come first), surface kind, shape and detail level, so that
/// groups of one kind lie together and the program changes seldom.
/// </summary>
internal static class DrawGroupKey
{
    private static readonly int ShapeCount = Enum.GetValues<MeshShape>().Length;
    private static readonly int KindCount = SurfaceKinds.Count;
    private static readonly int LevelCount = ShapeDetail.Levels.Length;

    /// <summary>How many groups there are.</summary>
    public static readonly int Count = 2 * KindCount * ShapeCount * LevelCount;

    /// <summary>The first see-through group.</summary>
    public static readonly int TranslucentFrom = Count / 2;

    public static int Of(bool translucent, int kind, MeshShape shape, int level) =>
        (((((translucent ? 1 : 0) * KindCount) + kind) * ShapeCount + (int)shape) * LevelCount) + level;

    public static SurfaceKind Kind(int group) => (SurfaceKind)(group / (ShapeCount * LevelCount) % KindCount);

    public static MeshShape Shape(int group) => (MeshShape)(group / LevelCount % ShapeCount);

    public static int Level(int group) => group % LevelCount;
}
