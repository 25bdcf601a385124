using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Platform;

/// <summary>Network reachability as the settings say, read at every query so a script can switch it.</summary>
internal sealed class NetworkStatus(PlatformSettings settings) : INetworkStatus
{
    public bool Reachable => settings.NetworkReachable;
}
