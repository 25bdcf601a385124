/*
 * Holds a World with a store in memory, a fixed seed and a manual clock, so a test depends on
 * neither saved data nor the real time. Tests add objects with Box or Object and then move time on
 * with Frames or Seconds, both of which step by the same fixed Frame.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;

namespace Strikepoint.Game.Tests.Play;

/// <summary>An empty engine for single components: add objects, then step.</summary>
internal sealed class Arena
{
    public const float Frame = 1f / 60f;

    public World World { get; } = new(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15)));

    public SceneObject Box(string name, Vector3 position, Vector3 size, string tag = SceneObject.Untagged, int layer = 0)
    {
        var o = new SceneObject(World, name) { Tag = tag, Layer = layer };
        o.Transform.Position = position;
        o.AddComponent<BoxCollider>().Size = size;
        return o;
    }

    /// <summary>Creates an object inactive, lets <paramref name="setUp"/> add and set its components, then shows it.</summary>
    public SceneObject Object(string name, Vector3 position, Action<SceneObject> setUp, SceneObject? parent = null)
    {
        var o = new SceneObject(World, name, parent);
        // Keeps the components inactive until setUp has filled in their fields, so none becomes
        // active half set.
        o.SetActive(false);
        o.Transform.Position = position;
        setUp(o);
        o.SetActive(true);
        return o;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>
    /// Rounds to whole steps: 0.5 s gives 30, and anything under half a frame gives none.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));
}
