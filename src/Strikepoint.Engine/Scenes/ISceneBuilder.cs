namespace Strikepoint.Engine.Scenes;

/// <summary>
/// Builds one scene: creates its objects and sets their component fields. It yields its
/// progress (0 to 1) between chunks of work, so that a loading screen can follow it.
/// </summary>
public interface ISceneBuilder
{
    string Name { get; }

    IEnumerable<float> Build(World world);
}
