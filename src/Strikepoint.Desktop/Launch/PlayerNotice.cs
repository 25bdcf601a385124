using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Desktop.Launch;

/// <summary>Short notices to the player through the host's toast, when the run has a host.</summary>
internal static class PlayerNotice
{
    public static void Tell(World world, string text)
    {
        var bridge = world.Services.Get<IHostBridge>();
        if (bridge == null)
        {
            return;
        }

        try
        {
            using var host = bridge.FindClass(HostPlayer.ActivityClassName);
            host.CallStatic("androidToast", text);
        }
        catch (HostBridgeException ex)
        {
            world.Log.Warning($"Could not show the notice: {ex.Message}");
        }
    }
}
