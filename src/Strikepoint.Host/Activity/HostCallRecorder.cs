/*
 * Keeps a running count and the latest argument text per method name, plus the last toast, until
 * Clear resets all three.
 */
using Strikepoint.Engine.Services;

namespace Strikepoint.Host.Activity;

/// <summary>Every call the host received, and the toasts it showed, for scenario checks and tests.</summary>
public sealed class HostCallRecorder : IHostRecorder
{
    private readonly Dictionary<string, int> _counts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _lastArguments = new(StringComparer.Ordinal);

    public string? LastToast { get; private set; }

    public int CallCount(string method) => _counts.TryGetValue(method, out var n) ? n : 0;

    /// <summary>
    /// Null means the method was not recorded since the last Clear; a call without arguments gives
    /// an empty string instead.
    /// </summary>
    public string? LastArguments(string method) => _lastArguments.TryGetValue(method, out var a) ? a : null;

    public void Clear()
    {
        _counts.Clear();
        _lastArguments.Clear();
        LastToast = null;
    }

    internal void Record(string method, string arguments)
    {
        _counts[method] = CallCount(method) + 1;
        _lastArguments[method] = arguments;
    }

    internal void Toast(string text) => LastToast = text;
}
