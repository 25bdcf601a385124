using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Scenes;

/// <summary>
/// Loads scenes by name at the end of the frame. New objects are built under an inactive staging
/// object, so that their fields are set before their creation step runs; then the old scene's
/// objects are destroyed (except those marked to survive loads) and the new ones go live.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, ISceneBuilder> _builders = new(StringComparer.Ordinal);
    private SceneLoadOperation? _pending;
    private SceneObject? _staging;
    private bool _building;

    internal SceneManager(World world) => _world = world;

    public string ActiveScene { get; private set; } = string.Empty;

    public int LoadCount { get; private set; }

    public IEnumerable<string> Names => _builders.Keys;

    public SceneLoadOperation? PendingLoad => _pending;

    /// <summary>Where objects created without a parent go: the staging object while a scene is being built.</summary>
    internal SceneObject? CreationParent => _building ? _staging : null;

    public void Register(ISceneBuilder builder) => _builders[builder.Name] = builder;

    public bool Exists(string name) => _builders.ContainsKey(name);

    /// <summary>Requests a scene; it is built and replaces the current one at the end of this frame.</summary>
    public SceneLoadOperation? Load(string name) => Request(name, spreadOverFrames: false);

    /// <summary>Requests a scene built a chunk per frame; its progress can be shown meanwhile.</summary>
    public SceneLoadOperation? LoadAsync(string name) => Request(name, spreadOverFrames: true);

    internal void EndOfFrame()
    {
        var op = _pending;
        if (op == null)
        {
            return;
        }

        if (op.Steps == null)
        {
            _world.BeginScene();
            _staging = new SceneObject(_world, "__staging__") { SurvivesSceneLoads = true };
            _staging.SetActive(false);
            op.Steps = _builders[op.SceneName].Build(_world).GetEnumerator();
        }

        var finished = false;
        _building = true;
        try
        {
            do
            {
                if (!op.Steps.MoveNext())
                {
                    finished = true;
                    break;
                }

                op.Progress = Math.Clamp(op.Steps.Current, 0f, 0.99f);
            }
            while (!op.SpreadOverFrames);
        }
        catch (Exception ex)
        {
            _world.Log.Exception(ex, null, $"building scene '{op.SceneName}'");
            finished = true;
        }
        finally
        {
            _building = false;
        }

        if (finished)
        {
            Commit(op, _staging!);
        }
    }

    private SceneLoadOperation? Request(string name, bool spreadOverFrames)
    {
        if (!_builders.ContainsKey(name))
        {
            _world.Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings.");
            return null;
        }

        if (_pending != null)
        {
            // The first request of a frame wins, as a later one would be built on a torn-down scene.
            return _pending;
        }

        _pending = new SceneLoadOperation(name, spreadOverFrames);
        return _pending;
    }

    private void Commit(SceneLoadOperation op, SceneObject staging)
    {
        _pending = null;
        _staging = null;
        var roots = _world.Hierarchy.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var root = roots[i];
            if (!root.SurvivesSceneLoads && root != staging)
            {
                _world.DestroyNow(root);
            }
        }

        ActiveScene = op.SceneName;
        LoadCount++;
        op.Progress = 1f;
        op.IsDone = true;
        while (staging.Children.Count > 0)
        {
            staging.Children[0].SetParent(null, worldPositionStays: false);
        }

        _world.DestroyNow(staging);
    }
}
