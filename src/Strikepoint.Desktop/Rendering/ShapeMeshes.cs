using Raylib_cs;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>One uploaded mesh per primitive shape, shared by every object of that shape.</summary>
internal sealed class ShapeMeshes : IDisposable
{
    private readonly Mesh[] _meshes;

    public ShapeMeshes()
    {
        var shapes = Enum.GetValues<MeshShape>();
        _meshes = new Mesh[shapes.Length];
        foreach (var shape in shapes)
        {
            _meshes[(int)shape] = ShapeBuilder.Build(shape).Upload();
        }
    }

    public Mesh Get(MeshShape shape)
    {
        var i = (int)shape;
        return i >= 0 && i < _meshes.Length ? _meshes[i] : _meshes[0];
    }

    public void Dispose()
    {
        for (var i = 0; i < _meshes.Length; i++)
        {
            if (_meshes[i].VaoId != 0)
            {
                Raylib.UnloadMesh(_meshes[i]);
                _meshes[i] = default;
            }
        }
    }
}
