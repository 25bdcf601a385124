namespace Strikepoint.Host.Bridge;

/// <summary>What a host object does when its methods are called through the bridge.</summary>
internal interface IHostObjectBody
{
    int CallInt(string method, HostArguments args);
}
