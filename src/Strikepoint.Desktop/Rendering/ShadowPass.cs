using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Draws what casts a shadow into the sun's depth picture before the scene: every lit, opaque
/// object inside the square round the camera, one instanced call per shape, round shapes at
/// their coarsest cut (a shadow shows no facets), without the fine details the camera's view
/// leaves out.
/// </summary>
internal sealed class ShadowPass : IDisposable
{
    private const int CullFront = 0;

    private static readonly int ShapeCount = Enum.GetValues<MeshShape>().Length;
    private static readonly int CoarsestLevel = ShapeDetail.Levels.Length - 1;

    private readonly ShadowMap _map = new();
    private readonly DepthShader _shader = new();
    private readonly InstanceBuffer _instances = new();
    private readonly FrustumCuller _culler = new();
    private readonly int[] _counts = new int[ShapeCount];
    private readonly int[] _starts = new int[ShapeCount];
    private Matrix4x4[] _worlds = new Matrix4x4[256];
    private int[] _shapes = new int[256];

    public bool Available => _map.Valid;

    public uint DepthTexture => _map.DepthTexture;

    /// <summary>Draws the casters seen from the sun round a camera at <paramref name="eye"/>; returns the light's view-projection.</summary>
    public Matrix4x4 Draw(World world, int mask, Vector3 eye, Vector3 forward, in ViewCut view, ShapeMeshes meshes, RenderStats stats)
    {
        var light = ShadowMap.Fit(world.Render.SunDirection, eye, forward);
        _culler.SetViewProjection(light, eye);
        var count = Collect(world, mask, view);
        stats.ShadowCasters += count;

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_map.Framebuffer);
        Rlgl.Viewport(0, 0, ShadowMap.Size, ShadowMap.Size);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        // Back faces go into the picture: a lit face then lies in front of what it is compared with.
        Rlgl.SetCullFace(CullFront);
        if (count > 0)
        {
            Rlgl.EnableShader(_shader.Shader.Id);
            _shader.SetViewProjection(light);
            for (var s = 0; s < ShapeCount; s++)
            {
                if (_counts[s] == 0)
                {
                    continue;
                }

                var mesh = meshes.Get((MeshShape)s, ShapeDetail.IsRound((MeshShape)s) ? CoarsestLevel : 0);
                Rlgl.EnableVertexArray(mesh.VaoId);
                _instances.Bind(_starts[s]);
                unsafe
                {
                    Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, _counts[s]);
                }
            }

            Rlgl.DisableVertexArray();
            Rlgl.DisableVertexBuffer();
            Rlgl.DisableShader();
        }

        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableFramebuffer();
        return light;
    }

    public void Dispose()
    {
        _instances.Dispose();
        _shader.Dispose();
        _map.Dispose();
    }

    private int Collect(World world, int mask, in ViewCut view)
    {
        Array.Clear(_counts);
        var renderers = world.Tracked<MeshRenderer>();

        // Sized to all the world keeps room for, so that more casters mid-play never grow them.
        var room = world.TrackedRoom<MeshRenderer>();
        if (_worlds.Length < room)
        {
            Array.Resize(ref _worlds, room);
            Array.Resize(ref _shapes, room);
        }

        _instances.EnsureCapacity(room);
        var count = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.Unlit || r.Color.A < 0.999f || (mask & (1 << (r.Object.Layer & 31))) == 0)
            {
                continue;
            }

            var matrix = r.Transform.WorldMatrix;
            // The culler measures the distance from the camera's eye, as the view does.
            if (!_culler.MayBeVisible(matrix, out var distance, out var radius) || !view.ShowsDetail(distance, radius, r.DetailPixels))
            {
                continue;
            }

            if (count == _worlds.Length)
            {
                Array.Resize(ref _worlds, count * 2);
                Array.Resize(ref _shapes, count * 2);
            }

            _worlds[count] = matrix;
            _shapes[count] = (int)r.Shape;
            _counts[(int)r.Shape]++;
            count++;
        }

        var start = 0;
        for (var s = 0; s < ShapeCount; s++)
        {
            _starts[s] = start;
            start += _counts[s];
        }

        _instances.EnsureCapacity(count);
        for (var i = 0; i < count; i++)
        {
            _instances.WriteMatrix(_starts[_shapes[i]]++, _worlds[i]);
        }

        for (var s = 0; s < ShapeCount; s++)
        {
            _starts[s] -= _counts[s];
        }

        _instances.Upload(count);
        return count;
    }
}
