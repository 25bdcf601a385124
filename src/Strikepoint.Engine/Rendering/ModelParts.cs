using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;

namespace Strikepoint.Engine.Rendering;

/// <summary>
/// Builds models out of primitive parts: each part is a child object with a unit mesh, placed,
/// turned and scaled to its size. A layer other than 0 puts the part on that layer (the menu's
/// display models are drawn by their own camera).
/// </summary>
public static class ModelParts
{
    public static SceneObject Part(SceneObject parent, string name, MeshShape shape, Vector3 position, Vector3 scale, Color color, SurfacePattern pattern = SurfacePattern.None, Vector3 euler = default, bool unlit = false, int layer = 0)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = layer };
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        if (euler != Vector3.Zero)
        {
            o.Transform.LocalEulerAngles = euler;
        }

        var mesh = o.AddComponent<MeshRenderer>();
        mesh.Shape = shape;
        mesh.Color = color;
        mesh.Pattern = pattern;
        mesh.PatternScale = MathF.Max(1f, MathF.Max(scale.X, scale.Z) * 0.5f);
        mesh.Unlit = unlit;
        return o;
    }

    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 scale, Color color, SurfacePattern pattern = SurfacePattern.None) =>
        Part(parent, name, MeshShape.Box, position, scale, color, pattern);

    /// <summary>
    /// On-screen radius in pixels below which a part marked as a fine detail is left out: about
    /// seven pixels across, where a hand or a magazine is a speck.
    /// </summary>
    public const float FineDetailPixels = 3.5f;

    /// <summary>Marks a part as a fine detail of its model (see <see cref="FineDetailPixels"/>); returns the part.</summary>
    public static SceneObject Fine(SceneObject part)
    {
        if (part.GetComponent<MeshRenderer>() is { } mesh)
        {
            mesh.DetailPixels = FineDetailPixels;
        }

        return part;
    }

    /// <summary>A cylinder lying along the model's X axis (barrels, scopes, suppressors).</summary>
    public static SceneObject Tube(SceneObject parent, string name, Vector3 position, float length, float diameter, Color color, int layer = 0)
    {
        var tube = ModelPart.Tube(name, position, length, diameter, color);
        return Part(parent, name, tube.Shape, tube.Position, tube.Size, color, euler: tube.Euler, layer: layer);
    }

    /// <summary>A square beam from one point to another (braces, cables, slopes), <paramref name="thickness"/> across.</summary>
    public static SceneObject Beam(SceneObject parent, string name, Vector3 from, Vector3 to, float thickness, Color color, SurfacePattern pattern = SurfacePattern.None, float width = 0f)
    {
        var d = to - from;
        var length = d.Length();
        var dir = length > 1e-6f ? d / length : Vector3.UnitZ;
        var euler = new Vector3(-MathF.Asin(Math.Clamp(dir.Y, -1f, 1f)) * EulerMath.Rad2Deg, MathF.Atan2(dir.X, dir.Z) * EulerMath.Rad2Deg, 0f);
        var size = new Vector3(width > 0f ? width : thickness, thickness, length);
        return Part(parent, name, MeshShape.Box, (from + to) * 0.5f, size, color, pattern, euler);
    }

    /// <summary>An empty object to hang parts on.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector3 position = default, float yaw = 0f, float scale = 1f, int layer = 0)
    {
        var o = new SceneObject(parent.World, name, parent) { Layer = layer };
        o.Transform.LocalPosition = position;
        if (yaw != 0f)
        {
            o.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        }

        if (scale != 1f)
        {
            o.Transform.LocalScale = new Vector3(scale);
        }

        return o;
    }

    /// <summary>A model group at the top of the scene.</summary>
    public static SceneObject Root(World world, string name, Vector3 position, int layer = 0)
    {
        var o = new SceneObject(world, name) { Layer = layer };
        o.Transform.LocalPosition = position;
        return o;
    }

    /// <summary>A model from its recipe, as a group of its parts under <paramref name="parent"/>.</summary>
    public static SceneObject Build(SceneObject parent, string name, ModelRecipe recipe, int layer = 0)
    {
        var g = Group(parent, name, recipe.Offset, scale: recipe.Scale, layer: layer);
        foreach (var part in recipe.Parts)
        {
            Part(g, part.Name, part.Shape, part.Position, part.Size, part.Color, euler: part.Euler, layer: layer);
        }

        return g;
    }

    /// <summary>A solid box collider on the object, given in its local space.</summary>
    public static BoxCollider Solid(SceneObject o, Vector3 center, Vector3 size)
    {
        var c = o.AddComponent<BoxCollider>();
        c.Center = center;
        c.Size = size;
        return c;
    }

    public static Color Shade(Color c, float factor) => new(Math.Clamp(c.R * factor, 0f, 1f), Math.Clamp(c.G * factor, 0f, 1f), Math.Clamp(c.B * factor, 0f, 1f), c.A);
}
