using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Kit.Effects;

/// <summary>The hidden objects effect pools are made of.</summary>
internal static class PooledObjects
{
    /// <summary>A hidden object under <paramref name="parent"/> drawn as <paramref name="shape"/>; returns its mesh.</summary>
    public static MeshRenderer Hidden(SceneObject parent, string name, MeshShape shape, Color color = default, bool unlit = false)
    {
        var o = new SceneObject(parent.World, name, parent);
        o.SetActive(false);
        var mesh = o.AddComponent<MeshRenderer>();
        mesh.Shape = shape;
        mesh.Color = color;
        mesh.Unlit = unlit;
        parent.World.ReserveTracked(mesh, hold: true);
        return mesh;
    }

    public static int ActiveCount(SceneObject[] objects)
    {
        var n = 0;
        for (var i = 0; i < objects.Length; i++)
        {
            n += objects[i].ActiveSelf ? 1 : 0;
        }

        return n;
    }
}
