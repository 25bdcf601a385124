using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Tests.Frontend;

/// <summary>A link opener that records what the game asked to open.</summary>
internal sealed class RecordingLinks : IExternalLinks
{
    public List<string> Opened { get; } = new();

    public string? LastOpened => Opened.Count == 0 ? null : Opened[^1];

    public void Open(string url) => Opened.Add(url);
}
