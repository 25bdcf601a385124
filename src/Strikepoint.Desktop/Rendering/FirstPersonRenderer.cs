using System.Numerics;
using Raylib_cs;
using Strikepoint.Engine;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The first-person pass, drawn after the world: for each overlay view, the world's depth is
/// cleared and the objects on the view's layers (the hands and the weapon in them) are drawn with
/// the view's own field of view and clip range, so a wall in front never cuts into them and
/// nothing of the world draws across them. Glowing parts (the muzzle flash) go last, added on.
/// </summary>
internal sealed unsafe class FirstPersonRenderer : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly ShapeMeshes _meshes = new();
    private readonly FirstPersonShader _shader = new();
    private readonly SceneLights _lights = new();
    private MeshRenderer[] _parts = new MeshRenderer[64];
    private Matrix4x4[] _worlds = new Matrix4x4[64];

    public void Draw(World world, int screenWidth, int screenHeight, RenderStats stats)
    {
        var views = world.Tracked<OverlayCamera>();
        if (views.Count == 0 || screenWidth <= 0 || screenHeight <= 0)
        {
            return;
        }

        _lights.Gather(world);
        for (var i = 0; i < views.Count; i++)
        {
            DrawView(world, views[i], screenWidth, screenHeight, stats);
        }
    }

    public void Dispose()
    {
        _shader.Dispose();
        _meshes.Dispose();
    }

    private void DrawView(World world, OverlayCamera view, int screenWidth, int screenHeight, RenderStats stats)
    {
        var count = Collect(world, view.CullingMask);
        if (count == 0)
        {
            return;
        }

        // Its own kind of work for the bench: the bare frame draws a held weapon of its own for it.
        stats.Viewmodel = true;
        Rlgl.DrawRenderBatchActive();

        // Depth only: what the world drew stays on screen, but no longer hides anything.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);

        var position = view.Transform.Position;
        var viewProjection = ViewMatrices.View(position, view.Transform.Rotation)
            * ViewMatrices.Perspective(view.FieldOfView, screenWidth / (float)screenHeight, view.NearClip, view.FarClip);
        Rlgl.Viewport(0, 0, screenWidth, screenHeight);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
        Rlgl.EnableShader(_shader.Shader.Id);
        _shader.SetView(world.Render, viewProjection, position, view.SunLight, _lights);
        stats.Triangles += DrawParts(count, glowing: false);
        stats.DrawCalls += count;
        Rlgl.DisableVertexArray();

        // Changing the blend mode draws the library's batch, which leaves no shader bound.
        Rlgl.SetBlendMode(BlendMode.Additive);
        Rlgl.EnableShader(_shader.Shader.Id);
        Rlgl.DisableDepthMask();
        stats.Triangles += DrawParts(count, glowing: true);
        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        for (var i = 0; i < count; i++)
        {
            _parts[i] = null!;
        }
    }

    private int Collect(World world, int mask)
    {
        var renderers = world.Tracked<MeshRenderer>();
        var count = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((mask & (1 << (r.Object.Layer & 31))) == 0 || r.Color.A <= 0f)
            {
                continue;
            }

            if (count == _parts.Length)
            {
                Array.Resize(ref _parts, count * 2);
                Array.Resize(ref _worlds, count * 2);
            }

            _parts[count] = r;
            _worlds[count] = r.Transform.WorldMatrix;
            count++;
        }

        return count;
    }

    /// <summary>Draws the glowing or the solid parts; returns their triangles.</summary>
    private int DrawParts(int count, bool glowing)
    {
        var triangles = 0;
        for (var i = 0; i < count; i++)
        {
            var r = _parts[i];
            if (r.Unlit != glowing)
            {
                continue;
            }

            var mesh = _meshes.Get(r.Shape);
            _shader.SetPart(_worlds[i], r.Color, glowing);
            Rlgl.EnableVertexArray(mesh.VaoId);
            Rlgl.DrawVertexArrayElements(0, mesh.TriangleCount * 3, null);
            triangles += mesh.TriangleCount;
        }

        return triangles;
    }
}
