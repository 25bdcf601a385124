namespace Strikepoint.Host.Bridge;

/// <summary>What a host class does when called through the bridge.</summary>
internal interface IHostClassBody
{
    /// <summary>Runs a static method; throws HostBridgeException for an unknown one or bad arguments.</summary>
    void CallStatic(string method, HostArguments args);

    /// <summary>The object a static field holds; throws HostBridgeException for an unknown field.</summary>
    IHostObjectBody GetStatic(string field);
}
