using Strikepoint.Runner.Scenario.Targets;
using Strikepoint.Engine;

namespace Strikepoint.Runner.Scenario;

/// <summary>What a script may name, checked while it is parsed: component classes and scenes.</summary>
public sealed class ScenarioCatalog(ComponentTypeIndex components, IReadOnlyCollection<string> scenes)
{
    public ComponentTypeIndex Components { get; } = components;

    public IReadOnlyCollection<string> Scenes { get; } = scenes;

    public static ScenarioCatalog For(World world) => new(ComponentTypeIndex.Build(), world.Scenes.Names.ToList());

    public bool HasScene(string name) => Scenes.Contains(name);
}
