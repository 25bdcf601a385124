/*
 * Forwards calls to a host class body until disposed, after which calls throw; the released flag
 * keeps a second Dispose from lowering the bridge's count twice.
 */
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Bridge;

internal sealed class HostClassHandle(HostBridge bridge, string name, IHostClassBody body) : IHostClass
{
    private bool _released;

    public string Name => name;

    public void CallStatic(string method, params object?[] args)
    {
        ThrowIfReleased();
        body.CallStatic(method, new HostArguments(method, args ?? [null]));
    }

    public IHostObject GetStaticObject(string field)
    {
        ThrowIfReleased();
        // The returned object counts as its own open handle and needs its own Dispose.
        return bridge.OpenObject(body.GetStatic(field));
    }

    public void Dispose()
    {
        if (!_released)
        {
            _released = true;
            bridge.Release();
        }
    }

    private void ThrowIfReleased()
    {
        if (_released)
        {
            throw new HostBridgeException("The handle on " + name + " was released.");
        }
    }
}
