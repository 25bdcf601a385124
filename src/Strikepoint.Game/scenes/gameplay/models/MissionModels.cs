using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>The mission pieces' looks: goal beacon, bomb case, armed bomb, fireball and the mast the blast takes down.</summary>
public static class MissionModels
{
    public static readonly Color GoalGreen = new(0.2f, 0.95f, 0.35f);
    public static readonly Color BombRed = new(0.9f, 0.12f, 0.1f);
    private static readonly Color Steel = new(0.35f, 0.37f, 0.4f);
    private static readonly Color Case = new(0.22f, 0.26f, 0.2f);
    private static readonly Color Fire = new(1f, 0.55f, 0.15f);

    /// <summary>A glowing disc on the floor with a light column above it, seen from across the level.</summary>
    public static SceneObject Beacon(SceneObject parent, string name, Color color, float radius)
    {
        var beacon = ModelParts.Group(parent, name);
        ModelParts.Part(beacon, "Disc", MeshShape.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(radius * 2f, 0.04f, radius * 2f), color, unlit: true, layer: Engine.Physics.Layers.IgnoreRaycast);
        ModelParts.Part(beacon, "Column", MeshShape.Cylinder, new Vector3(0f, 4f, 0f), new Vector3(0.25f, 8f, 0.25f), color, unlit: true, layer: Engine.Physics.Layers.IgnoreRaycast);
        return beacon;
    }

    /// <summary>The bomb case waiting at the site.</summary>
    public static void BombCase(SceneObject root)
    {
        ModelParts.Box(root, "Case", new Vector3(0f, 0.2f, 0f), new Vector3(0.7f, 0.4f, 0.45f), Case);
        ModelParts.Box(root, "Handle", new Vector3(0f, 0.45f, 0f), new Vector3(0.3f, 0.06f, 0.06f), Steel);
    }

    /// <summary>The armed bomb; returns its blinking lamp.</summary>
    public static SceneObject ArmedBomb(SceneObject root)
    {
        BombCase(root);
        ModelParts.Box(root, "Charges", new Vector3(0f, 0.5f, 0f), new Vector3(0.55f, 0.2f, 0.35f), new Color(0.75f, 0.68f, 0.45f));
        return ModelParts.Part(root, "Lamp", MeshShape.Sphere, new Vector3(0f, 0.68f, 0f), new Vector3(0.14f, 0.14f, 0.14f), BombRed, unlit: true);
    }

    /// <summary>The blast's fireball, which the effect swells.</summary>
    public static SceneObject Fireball(SceneObject root) =>
        ModelParts.Part(root, "Fireball", MeshShape.Sphere, new Vector3(0f, 1f, 0f), Vector3.One, Fire, unlit: true, layer: Engine.Physics.Layers.IgnoreRaycast);

    /// <summary>A radio mast of solid stacked parts; each part is its own piece when it falls apart.</summary>
    public static void Mast(SceneObject root)
    {
        Piece(root, "Base", new Vector3(0f, 0.4f, 0f), new Vector3(3f, 0.8f, 3f), ModelParts.Shade(Steel, 0.8f));
        Piece(root, "Hut", new Vector3(0f, 1.8f, 0f), new Vector3(2.2f, 2f, 2.2f), new Color(0.55f, 0.52f, 0.46f));
        Piece(root, "Tower", new Vector3(0f, 4.6f, 0f), new Vector3(0.8f, 3.6f, 0.8f), Steel);
        Piece(root, "Dish", new Vector3(0.6f, 6.2f, 0f), new Vector3(1.4f, 1.4f, 0.3f), new Color(0.85f, 0.85f, 0.82f));
        Piece(root, "Mast", new Vector3(0f, 7.6f, 0f), new Vector3(0.25f, 2.4f, 0.25f), BombRed);
    }

    // One object per piece, its look and its solid together, so that a piece falls as one.
    private static void Piece(SceneObject root, string name, Vector3 at, Vector3 size, Color color)
    {
        var piece = ModelParts.Box(root, name, at, size, color);
        ModelParts.Solid(piece, Vector3.Zero, Vector3.One);
    }
}
