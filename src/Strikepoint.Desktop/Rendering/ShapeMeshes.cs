/*
 * Builds and uploads the meshes in the constructor, so Get only looks them up and Dispose releases
 * them. The table is indexed by the shape's numeric value and by detail level, 0 being the finest.
 */
using Raylib_cs;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// One uploaded mesh per primitive shape and detail level, shared by every object of that
/// shape; shapes without levels share one mesh across them.
/// </summary>
internal sealed class ShapeMeshes : IDisposable
{
    private readonly Mesh[,] _meshes;
    private readonly int _shapes;

    public ShapeMeshes()
    {
        var shapes = Enum.GetValues<MeshShape>();
        _shapes = shapes.Length;
        _meshes = new Mesh[_shapes, ShapeDetail.Levels.Length];
        foreach (var shape in shapes)
        {
            for (var level = 0; level < ShapeDetail.Levels.Length; level++)
            {
                // A shape that is not round copies its level 0 entry, so level 0 has to be filled
                // first.
                _meshes[(int)shape, level] = level > 0 && !ShapeDetail.IsRound(shape)
                    ? _meshes[(int)shape, 0]
                    : ShapeBuilder.Build(shape, ShapeDetail.Levels[level]).Upload();
            }
        }
    }

    public Mesh Get(MeshShape shape, int level = 0)
    {
        var i = (int)shape;
        // An unknown shape yields the first shape's finest mesh, and a level of 7 is clamped to 2.
        return i >= 0 && i < _shapes ? _meshes[i, Math.Clamp(level, 0, ShapeDetail.Levels.Length - 1)] : _meshes[0, 0];
    }

    public void Dispose()
    {
        for (var s = 0; s < _shapes; s++)
        {
            for (var level = 0; level < ShapeDetail.Levels.Length; level++)
            {
                var mesh = _meshes[s, level];
                // Coarser entries of flat shapes hold the same GPU handles as level 0, so
                // unloading them too would free one mesh twice.
                if (mesh.VaoId != 0 && (level == 0 || ShapeDetail.IsRound((MeshShape)s)))
                {
                    Raylib.UnloadMesh(mesh);
                }

                _meshes[s, level] = default;
            }
        }
    }
}
