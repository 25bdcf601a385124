using Strikepoint.Engine;
using Strikepoint.Engine.Scenes;

namespace Strikepoint.Game.Tests.Frontend;

/// <summary>A scene that builds nothing but reports the given progress steps, one chunk per frame when loaded asynchronously.</summary>
internal sealed class StandInScene(string name, params float[] steps) : ISceneBuilder
{
    public string Name => name;

    public int Builds { get; private set; }

    public IEnumerable<float> Build(World world)
    {
        Builds++;
        foreach (var step in steps)
        {
            yield return step;
        }
    }
}
