using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Bridge;

/// <summary>
/// The desktop end of the bridge: host classes registered by their full name. It counts the
/// handles still held, so that tests can check that callers release them on every path.
/// </summary>
public sealed class HostBridge : IHostBridge
{
    private readonly Dictionary<string, IHostClassBody> _classes = new(StringComparer.Ordinal);

    // A released handle is handed out again for its class: a timer that calls the host now and then (the banner's) allocates nothing.
    private readonly Dictionary<string, HostClassHandle> _released = new(StringComparer.Ordinal);

    /// <summary>Class and object handles handed out and not yet released.</summary>
    public int OpenHandles { get; private set; }

    public IHostClass FindClass(string className)
    {
        if (!_classes.TryGetValue(className, out var body))
        {
            throw new HostBridgeException("ClassNotFoundException: " + className);
        }

        OpenHandles++;
        if (_released.Remove(className, out var handle))
        {
            handle.Reopen(body);
            return handle;
        }

        return new HostClassHandle(this, className, body);
    }

    internal void Register(string className, IHostClassBody body) => _classes[className] = body;

    internal IHostObject OpenObject(IHostObjectBody body)
    {
        OpenHandles++;
        return new HostObjectHandle(this, body);
    }

    internal void Release() => OpenHandles--;

    internal void Release(HostClassHandle handle)
    {
        OpenHandles--;
        _released[handle.Name] = handle;
    }
}
