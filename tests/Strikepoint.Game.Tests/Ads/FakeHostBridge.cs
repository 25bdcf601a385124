/*
 * Stands in for the platform host so that tests can see what the game asked of it. Static calls go
 * into one shared list in call order, while the ad-level query is answered from AdLevel or made to
 * fail and leaves no entry there.
 */
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Tests.Ads;

/// <summary>A host that records every static call and answers the ad-level query as told.</summary>
internal sealed class FakeHostBridge : IHostBridge
{
    public List<HostCall> Calls { get; } = new();

    public int AdLevel { get; set; } = 1;

    public bool QueryFails { get; set; }

    /// <summary>
    /// Goes up for each class or object handed out and down on Dispose, so 0 means every handle was
    /// given back.
    /// </summary>
    public int OpenHandles { get; private set; }

    /// <summary>
    /// Null when no toast was recorded since the last Clear.
    /// </summary>
    public string? LastToast => Calls.LastOrDefault(c => c.Method == "androidToast")?.Args[0] as string;

    public IHostClass FindClass(string className)
    {
        OpenHandles++;
        return new ClassHandle(this, className);
    }

    public int Count(string method) => Calls.Count(c => c.Method == method);

    public void Clear() => Calls.Clear();

    internal sealed record HostCall(string Class, string Method, object?[] Args);

    private sealed class ClassHandle(FakeHostBridge host, string name) : IHostClass
    {
        public string Name => name;

        public void CallStatic(string method, params object?[] args) => host.Calls.Add(new HostCall(name, method, args));

        public IHostObject GetStaticObject(string field)
        {
            host.OpenHandles++;
            return new Activity(host);
        }

        public void Dispose() => host.OpenHandles--;
    }

    private sealed class Activity(FakeHostBridge host) : IHostObject
    {
        /// <summary>
        /// Answers any method name with the same level.
        /// </summary>
        public int CallInt(string method, params object?[] args) =>
            host.QueryFails ? throw new HostBridgeException("no answer") : host.AdLevel;

        public void Dispose() => host.OpenHandles--;
    }
}
