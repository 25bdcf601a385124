/*
 * Reports network reachability from a flag that tests switch, initially true.
 */
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Tests.Ads;

internal sealed class FakeNetwork : INetworkStatus
{
    public bool Reachable { get; set; } = true;
}
