namespace Strikepoint.Engine.Services;

/// <summary>
/// The bridge to the phone's host side: host classes by their full name, their static calls and
/// static fields. The host answers by named messages to scene objects (<see cref="World.SendMessage"/>).
/// </summary>
public interface IHostBridge
{
    /// <summary>A handle on the named host class; throws <see cref="HostBridgeException"/> when the host has no such class.</summary>
    IHostClass FindClass(string className);
}
