using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Frontend;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>
/// Places the object that the front-end scenes carry through every load; copies placed by later
/// scenes remove themselves. It also stops the platform's spinner once the next scene has started.
/// </summary>
internal static class KeepAlive
{
    public const string ObjectName = "KeepAlive";

    public static void Place(World world)
    {
        var o = new SceneObject(world, ObjectName);
        o.AddComponent<DontDestroyOnLoad>();
        o.AddComponent<SceneStartIndicatorStop>();
    }
}
