/*
 * Collects a shape's geometry in lists and turns it into a mesh on the GPU. AddVertex hands back
 * the index that AddTriangle and AddQuad take, so a triangle's vertices must be added before it.
 * Upload only reads the lists, and each call makes a separate mesh for the caller to unload.
 */
using System.Numerics;
using Raylib_cs;

namespace Strikepoint.Desktop.Rendering;

/// <summary>Vertices and triangles of a shape being built, uploaded once as a library mesh.</summary>
internal sealed class MeshData
{
    /// <summary>
    /// Positions, normals and texture coordinates run in parallel: AddVertex appends one of each,
    /// so one index serves all three.
    /// </summary>
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    /// <summary>
    /// Three entries per triangle, each 16 bits wide, so vertex indices must stay within 0 to
    /// 65,535.
    /// </summary>
    private readonly List<ushort> _indices = new();

    public int VertexCount => _positions.Count;

    public int TriangleCount => _indices.Count / 3;

    public IReadOnlyList<Vector3> Positions => _positions;

    public IReadOnlyList<Vector3> Normals => _normals;

    public IReadOnlyList<ushort> Indices => _indices;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        // Unit length gives each vertex an equal say in which way AddTriangle faces a triangle.
        _normals.Add(Vector3.Normalize(normal));
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>Adds a triangle facing the way its vertex normals point, whatever order it is given in.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        // The cross product points to the side from which a, b, c run counter-clockwise. For
        // (0,0,0), (1,0,0), (0,1,0) it is (0,0,1); if the normals are all (0,0,-1), the dot
        // product is -3 and b and c change places. A product of zero keeps the given order.
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        var outward = _normals[a] + _normals[b] + _normals[c];
        if (Vector3.Dot(face, outward) < 0f)
        {
            (b, c) = (c, b);
        }

        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    /// <summary>
    /// The corners must follow the outline in either direction, since the quad is split along the
    /// diagonal from a to c.
    /// </summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Copies the data into memory the library owns (it frees it with the mesh) and uploads it.</summary>
    public unsafe Mesh Upload()
    {
        var mesh = new Mesh
        {
            VertexCount = _positions.Count,
            TriangleCount = _indices.Count / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(_positions.Count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(_normals.Count * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(_uvs.Count * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(_indices.Count * sizeof(ushort))),
        };

        for (var i = 0; i < _positions.Count; i++)
        {
            mesh.Vertices[(i * 3) + 0] = _positions[i].X;
            mesh.Vertices[(i * 3) + 1] = _positions[i].Y;
            mesh.Vertices[(i * 3) + 2] = _positions[i].Z;
            mesh.Normals[(i * 3) + 0] = _normals[i].X;
            mesh.Normals[(i * 3) + 1] = _normals[i].Y;
            mesh.Normals[(i * 3) + 2] = _normals[i].Z;
            mesh.TexCoords[(i * 2) + 0] = _uvs[i].X;
            mesh.TexCoords[(i * 2) + 1] = _uvs[i].Y;
        }

        for (var i = 0; i < _indices.Count; i++)
        {
            mesh.Indices[i] = _indices[i];
        }

        // Passed by reference because the library writes the GPU buffer ids into the struct; false
        // asks for static buffers.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
