using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Strikepoint.Engine.Rendering;
using EngineCamera = Strikepoint.Engine.Rendering.Camera;
using RlColor = Raylib_cs.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Draws the 3D scene: the main camera (the enabled one with the highest depth that covers the
/// whole screen) over the sky, then cameras with a smaller viewport (menu model views) on top.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    // A cached delegate: sorting with an IComparer would make a new delegate every frame.
    private static readonly Comparison<EngineCamera> ByDepth = static (a, b) =>
        a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Object.Id.CompareTo(b.Object.Id);

    private static readonly int ShapeCount = Enum.GetValues<MeshShape>().Length;
    private static readonly int PatternCount = Enum.GetValues<SurfacePattern>().Length;

    private readonly ShapeMeshes _meshes = new();
    private readonly PatternTextures _patterns = new();
    private readonly LitShader _shader = new();
    private readonly InstanceBuffer _instances = new();
    private readonly FrustumCuller _culler = new();
    private readonly List<EngineCamera> _cameras = new();

    // Objects seen by the camera being drawn, grouped by (translucent, shape, pattern): one draw call per group.
    private readonly int[] _groupCounts;
    private readonly int[] _groupStarts;
    private MeshRenderer[] _visible = new MeshRenderer[256];
    private Matrix4x4[] _worlds = new Matrix4x4[256];
    private int[] _groups = new int[256];

    public SceneRenderer()
    {
        _groupCounts = new int[2 * ShapeCount * PatternCount];
        _groupStarts = new int[_groupCounts.Length];
    }

    public void Draw(World world, int screenWidth, int screenHeight, RenderStats stats)
    {
        _cameras.Clear();
        var tracked = world.Tracked<EngineCamera>();
        for (var i = 0; i < tracked.Count; i++)
        {
            _cameras.Add(tracked[i]);
        }

        _cameras.Sort(ByDepth);
        EngineCamera? main = null;
        for (var i = _cameras.Count - 1; i >= 0 && main == null; i--)
        {
            if (CoversScreen(_cameras[i]))
            {
                main = _cameras[i];
            }
        }

        if (main == null && _cameras.Count > 0)
        {
            main = _cameras[^1];
        }

        if (main == null)
        {
            return;
        }

        DrawCamera(world, main, screenWidth, screenHeight, isMain: true, stats);
        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            if (camera != main && !CoversScreen(camera))
            {
                DrawCamera(world, camera, screenWidth, screenHeight, isMain: false, stats);
            }
        }
    }

    public void Dispose()
    {
        _instances.Dispose();
        _shader.Dispose();
        _patterns.Dispose();
        _meshes.Dispose();
    }

    private static bool CoversScreen(EngineCamera camera)
    {
        var v = camera.Viewport;
        return v.X <= 0f && v.Y <= 0f && v.X + v.W >= 1f && v.Y + v.H >= 1f;
    }

    private void DrawCamera(World world, EngineCamera camera, int screenWidth, int screenHeight, bool isMain, RenderStats stats)
    {
        var v = camera.Viewport;
        var x = (int)MathF.Round(Math.Clamp(v.X, 0f, 1f) * screenWidth);
        var y = (int)MathF.Round(Math.Clamp(v.Y, 0f, 1f) * screenHeight);
        var w = (int)MathF.Round(Math.Clamp(v.X + v.W, 0f, 1f) * screenWidth) - x;
        var h = (int)MathF.Round(Math.Clamp(v.Y + v.H, 0f, 1f) * screenHeight) - y;
        if (w <= 0 || h <= 0)
        {
            return;
        }

        var settings = world.Render;
        if (isMain)
        {
            DrawSky(settings, x, screenHeight - y - h, w, h);
        }

        Rlgl.DrawRenderBatchActive();
        if (!isMain)
        {
            ClearViewport(camera, x, y, w, h);
        }

        // The projection carries the camera's field of view and clip planes itself.
        var position = camera.Transform.Position;
        var viewProjection = ViewMatrices.View(position, camera.Transform.Rotation)
            * ViewMatrices.Perspective(camera.FieldOfView, w / (float)h, camera.NearClip, camera.FarClip);
        _culler.SetViewProjection(viewProjection);

        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);

        var count = Collect(world, camera.CullingMask);
        stats.Objects += count;
        if (count > 0)
        {
            Rlgl.EnableShader(_shader.Shader.Id);
            _shader.SetView(settings, viewProjection, position, settings.Fog);
            Rlgl.ActiveTextureSlot(0);
            for (var g = 0; g < _groupCounts.Length; g++)
            {
                if (_groupCounts[g] > 0)
                {
                    DrawGroup(g);
                }
            }

            Rlgl.DisableVertexArray();
            Rlgl.DisableVertexBuffer();
            Rlgl.DisableTexture();
            Rlgl.DisableShader();
        }

        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        // The library keeps its own framebuffer size only from start-up; the render size follows resizes.
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Finds the objects this camera sees and lays their instance data out group by group; returns how many.</summary>
    private int Collect(World world, int mask)
    {
        Array.Clear(_groupCounts);
        var renderers = world.Tracked<MeshRenderer>();
        var count = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((mask & (1 << (r.Object.Layer & 31))) == 0 || r.Color.A <= 0f)
            {
                continue;
            }

            var matrix = r.Transform.WorldMatrix;
            if (!_culler.MayBeVisible(matrix) || IsFlat(matrix))
            {
                continue;
            }

            if (count == _visible.Length)
            {
                Array.Resize(ref _visible, count * 2);
                Array.Resize(ref _worlds, count * 2);
                Array.Resize(ref _groups, count * 2);
            }

            var pattern = _patterns.Get(r.Pattern) == null ? 0 : (int)r.Pattern;
            var group = ((r.Color.A < 0.999f ? 1 : 0) * ShapeCount * PatternCount) + ((int)r.Shape * PatternCount) + pattern;
            _visible[count] = r;
            _worlds[count] = matrix;
            _groups[count] = group;
            _groupCounts[group]++;
            count++;
        }

        var start = 0;
        for (var g = 0; g < _groupCounts.Length; g++)
        {
            _groupStarts[g] = start;
            start += _groupCounts[g];
        }

        _instances.EnsureCapacity(count);
        for (var i = 0; i < count; i++)
        {
            var r = _visible[i];
            var slot = _groupStarts[_groups[i]]++;
            _instances.Write(slot, _worlds[i], r.Color, r.Unlit, _groups[i] % PatternCount == 0 ? 0f : Math.Max(0.01f, r.PatternScale));
            _visible[i] = null!;
        }

        // The starts moved to each group's end while writing; step them back.
        for (var g = 0; g < _groupCounts.Length; g++)
        {
            _groupStarts[g] -= _groupCounts[g];
        }

        _instances.Upload(count);
        return count;
    }

    private void DrawGroup(int group)
    {
        var pattern = (SurfacePattern)(group % PatternCount);
        var shape = (MeshShape)(group / PatternCount % ShapeCount);
        var texture = _patterns.Get(pattern);
        Rlgl.EnableTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        var mesh = _meshes.Get(shape);
        Rlgl.EnableVertexArray(mesh.VaoId);
        _instances.Bind(_groupStarts[group]);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, _groupCounts[group]);
    }

    /// <summary>A scale of zero on an axis: nothing to see, and no normal to light it by.</summary>
    private static bool IsFlat(in Matrix4x4 m) =>
        new Vector3(m.M11, m.M12, m.M13).LengthSquared() < 1e-12f
        || new Vector3(m.M21, m.M22, m.M23).LengthSquared() < 1e-12f
        || new Vector3(m.M31, m.M32, m.M33).LengthSquared() < 1e-12f;

    private static void DrawSky(RenderSettings settings, int x, int top, int w, int h)
    {
        if (settings.Fog)
        {
            Raylib.DrawRectangle(x, top, w, h, Opaque(settings.FogColor));
            return;
        }

        Raylib.DrawRectangleGradientV(x, top, w, h, Opaque(settings.SkyTop), Opaque(settings.SkyHorizon));
    }

    private static RlColor Opaque(Strikepoint.Engine.Rendering.Color c) => ColorConvert.ToRaylib(c with { A = 1f });

    /// <summary>A model view clears its own rectangle: to its background colour, or depth only when that is transparent.</summary>
    private static void ClearViewport(EngineCamera camera, int x, int y, int w, int h)
    {
        var background = camera.Background;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        if (background.A <= 0f)
        {
            Rlgl.ColorMask(false, false, false, false);
        }

        var c = ColorConvert.ToRaylib(background);
        Rlgl.ClearColor(c.R, c.G, c.B, 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }
}
