/*
 * Forwards int calls to a host object body until disposed, and gives its handle back to the bridge
 * once; a null argument array is passed on as one null argument.
 */
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Bridge;

internal sealed class HostObjectHandle(HostBridge bridge, IHostObjectBody body) : IHostObject
{
    private bool _released;

    public int CallInt(string method, params object?[] args)
    {
        if (_released)
        {
            throw new HostBridgeException("The handle on the host object was released.");
        }

        return body.CallInt(method, new HostArguments(method, args ?? [null]));
    }

    public void Dispose()
    {
        if (!_released)
        {
            _released = true;
            bridge.Release();
        }
    }
}
