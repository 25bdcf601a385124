namespace Strikepoint.Engine.Services;

/// <summary>A handle on one host object. Release it (Dispose) when done, on every path.</summary>
public interface IHostObject : IDisposable
{
    /// <summary>Calls an instance method and returns its int result; throws <see cref="HostBridgeException"/> when the call fails.</summary>
    int CallInt(string method, params object?[] args);
}
