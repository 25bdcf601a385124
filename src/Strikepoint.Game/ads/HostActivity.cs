using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Ads;

/// <summary>Calls on the host's running activity (ad level, language) through the bridge.</summary>
public static class HostActivity
{
    /// <summary>
    /// Calls an int method of the current activity. The class and activity handles are released
    /// on every path; a missing bridge or a failing call throws <see cref="HostBridgeException"/>.
    /// </summary>
    public static int CallInt(World world, string method)
    {
        var bridge = world.Services.Get<IHostBridge>() ?? throw new HostBridgeException("No host bridge in this run.");
        using var player = bridge.FindClass(HostPlayer.ClassName);
        using var activity = player.GetStaticObject(HostPlayer.CurrentActivityField);
        return activity.CallInt(method);
    }
}
