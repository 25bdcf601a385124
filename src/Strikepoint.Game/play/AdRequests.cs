using Strikepoint.Engine;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Play;

/// <summary>How level play reaches the one ad controller of its own run, read at the moment of the call.</summary>
public static class AdRequests
{
    public static ADManager? Controller(World world)
    {
        var ads = ADManager._instance;
        if (ads != null && !ads.Object.IsDestroyed && ads.World == world)
        {
            return ads;
        }

        // Another run in the same process owns the class-wide field: look in this one.
        return world.FindComponent<ADManager>();
    }

    public static void InsertDelay(World world, float delay) => Controller(world)?.showInsertDelay(delay);

    public static void Video(World world, Action reward) => Controller(world)?.showVideo(reward, null);

    public static bool IsZelq(World world) => Controller(world)?.isZelq ?? false;
}
