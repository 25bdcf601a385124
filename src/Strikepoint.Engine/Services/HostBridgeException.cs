namespace Strikepoint.Engine.Services;

/// <summary>An error raised by the host side of the bridge (no such class, method or field; the call failed).</summary>
public sealed class HostBridgeException : Exception
{
    public HostBridgeException()
    {
    }

    public HostBridgeException(string message)
        : base(message)
    {
    }

    public HostBridgeException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
