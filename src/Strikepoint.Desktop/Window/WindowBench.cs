using Strikepoint.Engine.Rendering;
using Strikepoint.Runner.Bench;

namespace Strikepoint.Desktop.Window;

/// <summary>The bench measured in the window: a frame is step, draw and show.</summary>
internal sealed class WindowBench(GameWindow window) : IBenchWindow
{
    private static readonly string[] ShapeNames = Array.ConvertAll(Enum.GetValues<MeshShape>(), s => s.ToString().ToLowerInvariant());

    // Filled again at each read, so that the frame log can read the counts after every frame without allocating.
    private readonly List<(string, int)> _shapes = new(ShapeNames.Length);

    public bool CloseRequested => window.CloseRequested;

    public double? FirstFrameMilliseconds => window.FirstFrameMilliseconds;

    public BenchFrameCounts LastFrameCounts
    {
        get
        {
            var s = window.Stats;
            _shapes.Clear();
            for (var i = 0; i < s.ObjectsByShape.Length; i++)
            {
                _shapes.Add((ShapeNames[i], s.ObjectsByShape[i]));
            }

            return new BenchFrameCounts(s.Objects, s.Texts, s.Triangles, s.Panels, s.ShadowCasters, s.Shadows, s.Textures, s.Viewmodel, s.Fog, s.Sky, s.Horizon, _shapes);
        }
    }

    public void PlayFrame(float seconds, bool suspendBehindCover) => window.PlayFrame(seconds, suspendBehindCover: suspendBehindCover);
}
