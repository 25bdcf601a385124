namespace Strikepoint.Engine.Services;

/// <summary>Network reachability as the phone reports it.</summary>
public interface INetworkStatus
{
    /// <summary>Whether the network can be reached now.</summary>
    bool Reachable { get; }
}
