/*
 * Forwards calls to a host class body until Dispose returns the handle to the bridge, which
 * revives it through Reopen at a later FindClass.
 */
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Bridge;

/// <summary>A held handle on a host class; once released it refuses calls until the bridge hands it out again.</summary>
internal sealed class HostClassHandle(HostBridge bridge, string name, IHostClassBody body) : IHostClass
{
    private IHostClassBody _body = body;
    private bool _released;

    public string Name => name;

    public void CallStatic(string method, params object?[] args)
    {
        ThrowIfReleased();
        // A bare null passed as args arrives as a null array; it becomes one null argument, so an
        // "S" signature still counts one.
        _body.CallStatic(method, new HostArguments(method, args ?? [null]));
    }

    public IHostObject GetStaticObject(string field)
    {
        ThrowIfReleased();
        return bridge.OpenObject(_body.GetStatic(field));
    }

    public void Dispose()
    {
        // A repeated Dispose does nothing, so OpenHandles drops once per handout.
        if (!_released)
        {
            _released = true;
            bridge.Release(this);
        }
    }

    internal void Reopen(IHostClassBody current)
    {
        // Register may have replaced the body since the release.
        _body = current;
        _released = false;
    }

    private void ThrowIfReleased()
    {
        if (_released)
        {
            throw new HostBridgeException("The handle on " + name + " was released.");
        }
    }
}
