namespace Strikepoint.Engine.Scenes;

/// <summary>A scene being built over several frames; the new scene replaces the old one when done.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName, bool spreadOverFrames)
    {
        SceneName = sceneName;
        SpreadOverFrames = spreadOverFrames;
    }

    public string SceneName { get; }

    /// <summary>0 to 1, as reported by the scene builder.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal bool SpreadOverFrames { get; }

    internal IEnumerator<float>? Steps { get; set; }
}
