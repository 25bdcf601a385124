using Strikepoint.Engine.Rendering;
using Strikepoint.Runner.Bench;

namespace Strikepoint.Desktop.Window;

/// <summary>The bench measured in the window: a frame is step, draw and show.</summary>
internal sealed class WindowBench(GameWindow window) : IBenchWindow
{
    public bool CloseRequested => window.CloseRequested;

    public double? FirstFrameMilliseconds => window.FirstFrameMilliseconds;

    public BenchFrameCounts LastFrameCounts
    {
        get
        {
            var s = window.Stats;
            var shapes = new List<(string, int)>();
            for (var i = 0; i < s.ObjectsByShape.Length; i++)
            {
                shapes.Add((((MeshShape)i).ToString().ToLowerInvariant(), s.ObjectsByShape[i]));
            }

            return new BenchFrameCounts(s.Objects, s.Texts, s.Triangles, s.Panels, s.ShadowCasters, s.Shadows, s.Textures, s.Viewmodel, s.Fog, shapes);
        }
    }

    public void PlayFrame(float seconds, bool suspendBehindCover) => window.PlayFrame(seconds, suspendBehindCover: suspendBehindCover);
}
