/*
 * Turns shape, size and colour values into child objects, so each model can be written as a list
 * of calls. Part is the core: it creates the child under the given parent, places it, then adds
 * and sets up its mesh renderer, and Box only fixes the shape. Group makes a child with no mesh to
 * act as a pivot, while Solid adds a collider to an existing object, because parts get none here.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>Builds models out of primitive parts: each part is a child object with a mesh renderer.</summary>
public static class ModelParts
{
    /// <summary>
    /// Position, scale and euler are in the parent's local space, the angles in degrees.
    /// </summary>
    public static SceneObject Part(SceneObject parent, string name, MeshShape shape, Vector3 position, Vector3 scale, Color color, SurfacePattern pattern = SurfacePattern.None, Vector3 euler = default, bool unlit = false)
    {
        var o = new SceneObject(parent.World, name, parent);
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
        // The larger horizontal side sets the pattern scale and height is ignored: a part 10 wide
        // and 0.3 deep gets 5, and anything up to 2 wide stays at 1.
        mesh.PatternScale = MathF.Max(1f, MathF.Max(scale.X, scale.Z) * 0.5f);
        mesh.Unlit = unlit;
        return o;
    }

    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 scale, Color color, SurfacePattern pattern = SurfacePattern.None) =>
        Part(parent, name, MeshShape.Box, position, scale, color, pattern);

    /// <summary>An empty object to hang parts on.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector3 position = default, float yaw = 0f)
    {
        var o = new SceneObject(parent.World, name, parent);
        o.Transform.LocalPosition = position;
        if (yaw != 0f)
        {
            o.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        }

        return o;
    }

    /// <summary>A solid box collider on the object, given in its local space.</summary>
    public static BoxCollider Solid(SceneObject o, Vector3 center, Vector3 size)
    {
        var c = o.AddComponent<BoxCollider>();
        c.Center = center;
        c.Size = size;
        return c;
    }

    /// <summary>
    /// A factor above 1 lightens and below 1 darkens. Clamping keeps channels in range (0.9 times
    /// 1.2 gives 1, not 1.08), which can shift the hue, and alpha is left as it was.
    /// </summary>
    public static Color Shade(Color c, float factor) => new(Math.Clamp(c.R * factor, 0f, 1f), Math.Clamp(c.G * factor, 0f, 1f), Math.Clamp(c.B * factor, 0f, 1f), c.A);
}
