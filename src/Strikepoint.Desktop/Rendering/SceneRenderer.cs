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

    private readonly ShapeMeshes _meshes = new();
    private readonly PatternTextures _patterns = new();
    private readonly LitShader _shader = new();
    private readonly FrustumCuller _culler = new();
    private readonly List<EngineCamera> _cameras = new();
    private readonly List<MeshRenderer> _translucent = new();
    private readonly Texture2D _white;
    private Material _material;

    public SceneRenderer()
    {
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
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
        // The material's shader and texture belong to their owners; only its map array is freed here.
        if (_material.Maps != null)
        {
            Raylib.MemFree(_material.Maps);
            _material.Maps = null;
        }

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

        var position = camera.Transform.Position;
        var view = ViewMatrices.View(position, camera.Transform.Rotation);
        var projection = ViewMatrices.Perspective(camera.FieldOfView, w / (float)h, camera.NearClip, camera.FarClip);
        _culler.SetViewProjection(view * projection);

        Rlgl.Viewport(x, y, w, h);
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&view);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);

        _shader.SetView(settings, position, settings.Fog);
        _translucent.Clear();
        var renderers = world.Tracked<MeshRenderer>();
        var mask = camera.CullingMask;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((mask & (1 << (r.Object.Layer & 31))) == 0)
            {
                continue;
            }

            if (r.Color.A < 0.999f)
            {
                _translucent.Add(r);
                continue;
            }

            DrawRenderer(r, stats);
        }

        for (var i = 0; i < _translucent.Count; i++)
        {
            DrawRenderer(_translucent[i], stats);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        // The library keeps its own framebuffer size only from start-up; the render size follows resizes.
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private void DrawRenderer(MeshRenderer r, RenderStats stats)
    {
        if (r.Color.A <= 0f)
        {
            return;
        }

        var world = r.Transform.WorldMatrix;
        if (!_culler.MayBeVisible(world))
        {
            return;
        }

        var pattern = _patterns.Get(r.Pattern);
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = ColorConvert.ToRaylib(r.Color);
        map->Texture = pattern ?? _white;
        _shader.SetSurface(r.Unlit, pattern == null ? 0f : Math.Max(0.01f, r.PatternScale));
        Raylib.DrawMesh(_meshes.Get(r.Shape), _material, Matrix4x4.Transpose(world));
        stats.Objects++;
    }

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
