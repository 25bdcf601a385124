using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Strikepoint.Engine.Rendering;
using EngineCamera = Strikepoint.Engine.Rendering.Camera;
using RlColor = Raylib_cs.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// Draws the 3D scene: the sun's shadows round the main camera (the enabled one with the highest
/// depth that covers the whole screen), its view over the sky, then cameras with a smaller
/// viewport (menu model views, unshadowed) on top.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    // A cached delegate: sorting with an IComparer would make a new delegate every frame.
    private static readonly Comparison<EngineCamera> ByDepth = static (a, b) =>
        a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Object.Id.CompareTo(b.Object.Id);

    // Ground reaching this far from the eye is terrain to the horizon, not the play area's floor.
    private const float HorizonReach = 200f;

    // Past this many fog lengths (density x distance) a surface is within half a colour step of the fog itself.
    private const float FogOpaqueLengths = 6.24f;

    private readonly ShapeMeshes _meshes = new();
    // Animation time for water and clouds wraps where every drift is a whole number of tiles.
    private const double AnimationPeriod = 1000.0;

    private readonly SurfaceTextures _surfaces;
    private readonly ShadowPass _shadows = new();
    private readonly DepthShader _depth = new();
    // One program per surface mode, without and with fog.
    private readonly LitShader[] _programs;
    private readonly SkyShader _sky = new();
    private readonly SceneLights _lights = new();
    private readonly InstanceBuffer _instances = new();
    private readonly FrustumCuller _culler = new();
    private readonly List<EngineCamera> _cameras = new();

    // Objects seen by the camera being drawn, by draw group (see DrawGroupKey).
    private readonly int[] _groupCounts = new int[DrawGroupKey.Count];
    private int _drawnTriangles;
    // How far from the eye the farthest object seen reaches.
    private float _reach;
    private readonly int[] _groupStarts = new int[DrawGroupKey.Count];
    private MeshRenderer[] _visible = new MeshRenderer[256];
    private Matrix4x4[] _worlds = new Matrix4x4[256];
    private int[] _groups = new int[256];

    public SceneRenderer(SurfaceImages surfaces)
    {
        _surfaces = new SurfaceTextures(surfaces);
        var modes = Enum.GetValues<SurfaceShading>();
        _programs = new LitShader[modes.Length * 2];
        foreach (var mode in modes)
        {
            _programs[(int)mode * 2] = new LitShader(mode, fog: false);
            _programs[((int)mode * 2) + 1] = new LitShader(mode, fog: true);
        }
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

        var time = (float)(world.Time.RealTime % AnimationPeriod);
        var light = SceneLight.From(world.Render, shadows: false, Matrix4x4.Identity);
        if (_shadows.Available)
        {
            var forward = Vector3.Transform(Vector3.UnitZ, main.Transform.Rotation);
            // Fine details the main view leaves out cast no shadow either.
            var mainView = ViewOf(world.Render, main, Pixels(main.Viewport.Y, main.Viewport.H, screenHeight));
            var lightViewProjection = _shadows.Draw(world, main.CullingMask, main.Transform.Position, forward, mainView, _meshes, stats);
            light = SceneLight.From(world.Render, shadows: true, lightViewProjection);
            stats.Shadows = true;
        }

        DrawCamera(world, main, screenWidth, screenHeight, light, time, isMain: true, stats);
        var unshadowed = SceneLight.From(world.Render, shadows: false, Matrix4x4.Identity);
        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            if (camera != main && !CoversScreen(camera))
            {
                DrawCamera(world, camera, screenWidth, screenHeight, unshadowed, time, isMain: false, stats);
            }
        }
    }

    public void Dispose()
    {
        _instances.Dispose();
        _depth.Dispose();
        _shadows.Dispose();
        _sky.Dispose();
        foreach (var program in _programs)
        {
            program.Dispose();
        }
        _surfaces.Dispose();
        _meshes.Dispose();
    }

    private static bool CoversScreen(EngineCamera camera)
    {
        var v = camera.Viewport;
        return v.X <= 0f && v.Y <= 0f && v.X + v.W >= 1f && v.Y + v.H >= 1f;
    }

    private void DrawCamera(World world, EngineCamera camera, int screenWidth, int screenHeight, in SceneLight light, float time, bool isMain, RenderStats stats)
    {
        var v = camera.Viewport;
        var x = (int)MathF.Round(Math.Clamp(v.X, 0f, 1f) * screenWidth);
        var y = (int)MathF.Round(Math.Clamp(v.Y, 0f, 1f) * screenHeight);
        var w = Pixels(v.X, v.W, screenWidth);
        var h = Pixels(v.Y, v.H, screenHeight);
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
        var farClip = FogSight.Reach(settings, camera.FarClip, position.Y);
        var viewProjection = ViewMatrices.View(position, camera.Transform.Rotation)
            * ViewMatrices.Perspective(camera.FieldOfView, w / (float)h, camera.NearClip, farClip);
        _culler.SetViewProjection(viewProjection, position);

        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);

        var view = ViewOf(settings, camera, h);
        var count = Collect(world, camera.CullingMask, view);
        stats.Objects += count;
        CountShapes(stats.ObjectsByShape);
        var translucentFrom = DrawGroupKey.TranslucentFrom;
        if (count > 0)
        {
            // Depth first, then light: each pixel is lit once, by the surface that shows, however
            // many lie behind it (buildings behind buildings cost their depth alone).
            DrawDepth(viewProjection, translucentFrom);
            Rlgl.DisableDepthMask();
            DrawGroups(light, viewProjection, position, farClip, time, 0, translucentFrom);
            Rlgl.EnableDepthMask();
        }

        if (isMain)
        {
            // After the opaque pass, behind the depth test: the sky fills only what nothing covers.
            _sky.Draw(light, viewProjection, position, _surfaces.Clouds, time);
            stats.Sky = true;
        }

        if (count > 0)
        {
            DrawGroups(light, viewProjection, position, farClip, time, translucentFrom, DrawGroupKey.Count);
        }

        stats.Triangles += _drawnTriangles;
        stats.Fog |= isMain && settings.Fog;
        stats.Horizon |= isMain && _reach >= HorizonReach;
        stats.Textures = true;
        _drawnTriangles = 0;
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        // The library keeps its own framebuffer size only from start-up; the render size follows resizes.
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>How many whole pixels a viewport running from <paramref name="start"/> over <paramref name="size"/> (parts of the screen) covers.</summary>
    private static int Pixels(float start, float size, int screen) =>
        (int)MathF.Round(Math.Clamp(start + size, 0f, 1f) * screen) - (int)MathF.Round(Math.Clamp(start, 0f, 1f) * screen);

    /// <summary>What a camera whose viewport is <paramref name="height"/> pixels high makes out.</summary>
    private static ViewCut ViewOf(RenderSettings settings, EngineCamera camera, int height) =>
        new(height / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f)), FogSight.Reach(settings, FogCutDistance(settings), camera.Transform.Position.Y));

    private static float FogCutDistance(RenderSettings settings) =>
        settings.Fog && settings.FogDensity > 0f ? FogOpaqueLengths / settings.FogDensity : float.PositiveInfinity;

    private void DrawGroups(in SceneLight light, Matrix4x4 viewProjection, Vector3 position, float farClip, float time, int from, int to)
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

        if (light.ShadowStrength > 0f)
        {
            Rlgl.ActiveTextureSlot(LitShader.ShadowSlot);
            Rlgl.EnableTexture(_shadows.DepthTexture);
        }

        Rlgl.ActiveTextureSlot(0);
        LitShader? current = null;
        for (var g = from; g < to; g++)
        {
            if (_groupCounts[g] == 0)
            {
                continue;
            }

            var kind = DrawGroupKey.Kind(g);
            var program = _programs[((int)ModeOf(kind) * 2) + (light.FogDensity > 0f ? 1 : 0)];
            if (program != current)
            {
                current = program;
                Rlgl.EnableShader(program.Shader.Id);
                program.SetView(light, _lights, viewProjection, position, farClip, time);
            }

            DrawGroup(program, g, kind);
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        if (light.ShadowStrength > 0f)
        {
            Rlgl.ActiveTextureSlot(LitShader.ShadowSlot);
            Rlgl.DisableTexture();
            Rlgl.ActiveTextureSlot(0);
        }

        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    /// <summary>Finds the objects this camera sees and lays their instance data out group by group; returns how many.</summary>
    private int Collect(World world, int mask, in ViewCut view)
    {
        Array.Clear(_groupCounts);
        var renderers = world.Tracked<MeshRenderer>();

        // Sized to all the world keeps room for, so that more coming into view mid-play never grows them.
        var room = world.TrackedRoom<MeshRenderer>();
        if (_visible.Length < room)
        {
            Array.Resize(ref _visible, room);
            Array.Resize(ref _worlds, room);
            Array.Resize(ref _groups, room);
        }

        _instances.EnsureCapacity(room);
        var count = 0;
        _reach = 0f;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((mask & (1 << (r.Object.Layer & 31))) == 0 || r.Color.A <= 0f)
            {
                continue;
            }

            var matrix = r.Transform.WorldMatrix;
            if (!_culler.MayBeVisible(matrix, out var distance, out var radius) || IsFlat(matrix) || !view.CanSee(distance, radius, r.DetailPixels))
            {
                continue;
            }

            if (count == _visible.Length)
            {
                Array.Resize(ref _visible, count * 2);
                Array.Resize(ref _worlds, count * 2);
                Array.Resize(ref _groups, count * 2);
            }

            _reach = MathF.Max(_reach, distance + radius);
            var kind = (int)SurfaceKinds.Resolve(r, matrix);
            var level = ShapeDetail.IsRound(r.Shape) ? ShapeDetail.LevelFor(view.PixelsAt(distance, radius)) : 0;
            var group = DrawGroupKey.Of(r.Color.A < 0.999f, kind, r.Shape, level);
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
            _instances.Write(slot, _worlds[i], r.Color, r.Unlit);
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

    private void CountShapes(int[] byShape)
    {
        for (var g = 0; g < _groupCounts.Length; g++)
        {
            byShape[(int)DrawGroupKey.Shape(g)] += _groupCounts[g];
        }
    }

    private SurfaceShading ModeOf(SurfaceKind kind) =>
        _surfaces.Get(kind) == 0 ? SurfaceShading.Plain : kind == SurfaceKind.Water ? SurfaceShading.Water : SurfaceShading.Textured;

    private void DrawGroup(LitShader program, int group, SurfaceKind kind)
    {
        var texture = _surfaces.Get(kind);
        program.SetTileScale(1f / SurfaceKinds.TileMetres(kind));
        Rlgl.EnableTexture(texture != 0 ? texture : Rlgl.GetTextureIdDefault());
        _drawnTriangles += DrawInstances(group);
    }

    /// <summary>Draws one group's instances with the bound program; returns their triangles.</summary>
    private int DrawInstances(int group)
    {
        var mesh = _meshes.Get(DrawGroupKey.Shape(group), DrawGroupKey.Level(group));
        Rlgl.EnableVertexArray(mesh.VaoId);
        _instances.Bind(_groupStarts[group]);
        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, _groupCounts[group]);
        return mesh.TriangleCount * _groupCounts[group];
    }

    /// <summary>Writes the depth of the groups before <paramref name="to"/>, no colour.</summary>
    private void DrawDepth(Matrix4x4 viewProjection, int to)
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.EnableShader(_depth.Shader.Id);
        _depth.SetViewProjection(viewProjection);
        for (var g = 0; g < to; g++)
        {
            if (_groupCounts[g] > 0)
            {
                DrawInstances(g);
            }
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableShader();
        Rlgl.ColorMask(true, true, true, true);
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
