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
    private static readonly int LevelCount = ShapeDetail.Levels.Length;

    // Past this many fog lengths (density x distance) a surface is within half a colour step of the fog itself.
    private const float FogOpaqueLengths = 6.24f;

    private readonly ShapeMeshes _meshes = new();
    private readonly PatternTextures _patterns;
    private readonly LitShader _shader = new();
    private readonly SceneLights _lights = new();
    private readonly InstanceBuffer _instances = new();
    private readonly FrustumCuller _culler = new();
    private readonly List<EngineCamera> _cameras = new();

    // Objects seen by the camera being drawn, grouped by (translucent, shape, detail, pattern): one draw call per group.
    private readonly int[] _groupCounts;
    private int _drawnTriangles;
    private readonly int[] _groupStarts;
    private MeshRenderer[] _visible = new MeshRenderer[256];
    private Matrix4x4[] _worlds = new Matrix4x4[256];
    private int[] _groups = new int[256];

    public SceneRenderer(PatternImages patterns)
    {
        _patterns = new PatternTextures(patterns);
        _groupCounts = new int[2 * ShapeCount * LevelCount * PatternCount];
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
        _lights.Gather(world);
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
        Rlgl.DrawRenderBatchActive();
        if (!isMain)
        {
            ClearViewport(camera, x, y, w, h);
        }

        // The projection carries the camera's field of view and clip planes itself.
        var position = camera.Transform.Position;
        var viewProjection = ViewMatrices.View(position, camera.Transform.Rotation)
            * ViewMatrices.Perspective(camera.FieldOfView, w / (float)h, camera.NearClip, camera.FarClip);
        _culler.SetViewProjection(viewProjection, position);

        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);

        var view = new ViewCut(h / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f)), FogCutDistance(settings));
        var count = Collect(world, camera.CullingMask, view);
        stats.Objects += count;
        var translucentFrom = _groupCounts.Length / 2;
        if (count > 0)
        {
            DrawGroups(settings, viewProjection, position, 0, translucentFrom);
        }

        if (isMain)
        {
            // After the opaque pass, behind the depth test: the sky fills only what nothing covers.
            SkyPainter.Draw(settings);
        }

        if (count > 0)
        {
            DrawGroups(settings, viewProjection, position, translucentFrom, _groupCounts.Length);
        }

        stats.Triangles += _drawnTriangles;
        stats.Fog |= isMain && settings.Fog;
        _drawnTriangles = 0;
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        // The library keeps its own framebuffer size only from start-up; the render size follows resizes.
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private static float FogCutDistance(RenderSettings settings) =>
        settings.Fog && settings.FogDensity > 0f ? FogOpaqueLengths / settings.FogDensity : float.PositiveInfinity;

    private void DrawGroups(RenderSettings settings, Matrix4x4 viewProjection, Vector3 position, int from, int to)
    {
        var any = false;
        for (var g = from; g < to && !any; g++)
        {
            any = _groupCounts[g] > 0;
        }

        if (!any)
        {
            return;
        }

        Rlgl.EnableShader(_shader.Shader.Id);
        _shader.SetView(settings, viewProjection, position, settings.Fog, _lights);
        Rlgl.ActiveTextureSlot(0);
        for (var g = from; g < to; g++)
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

    /// <summary>Finds the objects this camera sees and lays their instance data out group by group; returns how many.</summary>
    private int Collect(World world, int mask, in ViewCut view)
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
            if (!_culler.MayBeVisible(matrix, out var distance, out var radius) || IsFlat(matrix) || !view.CanSee(distance, radius))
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
            var level = ShapeDetail.IsRound(r.Shape) ? ShapeDetail.LevelFor(view.PixelsAt(distance, radius)) : 0;
            var group = ((((r.Color.A < 0.999f ? 1 : 0) * ShapeCount) + (int)r.Shape) * LevelCount + level) * PatternCount + pattern;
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
        var level = group / PatternCount % LevelCount;
        var shape = (MeshShape)(group / PatternCount / LevelCount % ShapeCount);
        var texture = _patterns.Get(pattern);
        Rlgl.EnableTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        var mesh = _meshes.Get(shape, level);
        Rlgl.EnableVertexArray(mesh.VaoId);
        _instances.Bind(_groupStarts[group]);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, _groupCounts[group]);
        _drawnTriangles += mesh.TriangleCount * _groupCounts[group];
    }

    /// <summary>A scale of zero on an axis: nothing to see, and no normal to light it by.</summary>
    private static bool IsFlat(in Matrix4x4 m) =>
        new Vector3(m.M11, m.M12, m.M13).LengthSquared() < 1e-12f
        || new Vector3(m.M21, m.M22, m.M23).LengthSquared() < 1e-12f
        || new Vector3(m.M31, m.M32, m.M33).LengthSquared() < 1e-12f;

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
