using Strikepoint.Engine;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Play;

/// <summary>How level play reaches the one ad controller of its own run, read at the moment of the call.</summary>
public static class AdRequests
{
    public static ADManager? Controller(World world)
    {
        // Another run in the same process may own the class-wide field: then look in this one.
        return ADManager.For(world) ?? world.FindComponent<ADManager>();
    }

    public static void InsertDelay(World world, float delay) => Controller(world)?.showInsertDelay(delay);

    public static void Video(World world, Action reward) => Controller(world)?.showVideo(reward, null);

    public static bool IsZelq(World world) => Controller(world)?.isZelq ?? false;
}
