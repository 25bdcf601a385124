using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Scenes;

/// <summary>
/// The objects every scene places that survive scene loads (the ad controller and its friends).
/// The first copy created survives; copies placed by later scenes remove themselves.
/// </summary>
public static class PersistentObjects
{
    public static void Place(World world)
    {
        var ads = new SceneObject(world, "ADManager");
        ads.AddComponent<ADManager>();
    }
}
