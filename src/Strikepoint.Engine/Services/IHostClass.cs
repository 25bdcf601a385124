namespace Strikepoint.Engine.Services;

/// <summary>A handle on one host class. Release it (Dispose) when done, on every path.</summary>
public interface IHostClass : IDisposable
{
    string Name { get; }

    /// <summary>Calls a static method of the class; throws <see cref="HostBridgeException"/> for an unknown method or bad arguments.</summary>
    void CallStatic(string method, params object?[] args);

    /// <summary>A handle on the host object held by a static field (the player's current activity).</summary>
    IHostObject GetStaticObject(string field);
}
