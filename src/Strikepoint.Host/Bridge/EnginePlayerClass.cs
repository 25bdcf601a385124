using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Bridge;

/// <summary>The engine's player class: its static field "currentActivity" holds the running activity.</summary>
internal sealed class EnginePlayerClass(IHostObjectBody activity) : IHostClassBody
{
    public void CallStatic(string method, HostArguments args) =>
        throw new HostBridgeException("NoSuchMethodError: " + HostPlayer.ClassName + "." + method);

    public IHostObjectBody GetStatic(string field) => field == HostPlayer.CurrentActivityField
        ? activity
        : throw new HostBridgeException("NoSuchFieldError: " + HostPlayer.ClassName + "." + field);
}
