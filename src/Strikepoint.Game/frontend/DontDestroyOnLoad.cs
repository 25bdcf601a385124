using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// Carries its object through every scene load. The first object with this component in the
/// program's life survives; every later one, of any name, removes itself when it is created.
/// </summary>
public sealed class DontDestroyOnLoad : Component
{
    /// <summary>An object with this component has been marked to survive scene loads.</summary>
    public static bool created;

    // The survivor, so that a world of its own (tests run many) starts with none.
    private static SceneObject? _survivor;

    protected override void OnCreated()
    {
        World.Log.Info("Dont destroy : " + Object.Name);
        if (World.KeepFirstCopy(Object, anotherSurvives: created && _survivor != null && !_survivor.IsDestroyed && _survivor.World == World))
        {
            created = true;
            _survivor = Object;
        }
    }
}
