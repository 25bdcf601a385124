using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Play;

/// <summary>Whether the device has any network connection, as the platform reports it.</summary>
public static class Network
{
    public static bool IsReachable(World world)
    {
        var status = world.Services.Get<INetworkStatus>();
        if (status != null)
        {
            return status.Reachable;
        }

        return world.Services.Get<PlatformSettings>()?.NetworkReachable ?? true;
    }
}
