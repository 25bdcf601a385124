using Raylib_cs;
using Strikepoint.Engine.Rendering;
using EngineColor = Strikepoint.Engine.Rendering.Color;

namespace Strikepoint.Desktop.Rendering;

/// <summary>
/// The sky as one opaque quad on the far plane, drawn after the opaque scene with the depth test
/// on: only pixels no surface covers are filled, and nothing is blended.
/// </summary>
internal static class SkyPainter
{
    public static void Draw(RenderSettings settings)
    {
        var top = settings.Fog ? settings.FogColor : settings.SkyTop;
        var horizon = settings.Fog ? settings.FogColor : settings.SkyHorizon;
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.DisableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());

        // Depth 1 passes against the cleared depth only (the test is less-or-equal).
        Rlgl.Begin(DrawMode.Quads);
        Corner(horizon, -1f, -1f);
        Corner(horizon, 1f, -1f);
        Corner(top, 1f, 1f);
        Corner(top, -1f, 1f);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();

        Rlgl.SetTexture(0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    private static void Corner(EngineColor c, float x, float y)
    {
        var rl = ColorConvert.ToRaylib(c);
        Rlgl.Color4ub(rl.R, rl.G, rl.B, 255);
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex3f(x, y, 1f);
    }
}
