using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>Builds display models from primitive parts; every part is unit-sized and scaled to its size.</summary>
internal static class ModelKit
{
    public static SceneObject Group(SceneObject parent, string name, Vector3 position, float yaw = 0f, float scale = 1f)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = FrontStyle.DisplayLayer };
        o.Transform.LocalPosition = position;
        o.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        o.Transform.LocalScale = new Vector3(scale);
        return o;
    }

    /// <summary>A model group at the top of the scene.</summary>
    public static SceneObject Root(Engine.World world, string name, Vector3 position)
    {
        var o = new SceneObject(world, name) { Layer = FrontStyle.DisplayLayer };
        o.Transform.LocalPosition = position;
        return o;
    }

    public static MeshRenderer Part(SceneObject parent, string name, MeshShape shape, Vector3 position, Vector3 size, Color color, Vector3 euler = default)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = FrontStyle.DisplayLayer };
        o.Transform.LocalPosition = position;
        o.Transform.LocalEulerAngles = euler;
        o.Transform.LocalScale = size;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        return renderer;
    }

    /// <summary>A cylinder lying along the model's X axis (barrels, scopes, suppressors).</summary>
    public static MeshRenderer Tube(SceneObject parent, string name, Vector3 position, float length, float diameter, Color color) =>
        Part(parent, name, MeshShape.Cylinder, position, new Vector3(diameter, length, diameter), color, new Vector3(0f, 0f, 90f));
}
