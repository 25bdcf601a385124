using System.Numerics;

namespace Strikepoint.Engine.Rendering;

/// <summary>One primitive of a model made of parts: a unit mesh placed, turned and scaled to its size.</summary>
public readonly record struct ModelPart(string Name, MeshShape Shape, Vector3 Position, Vector3 Size, Color Color, Vector3 Euler = default)
{
    /// <summary>A cylinder lying along the model's X axis (barrels, scopes, suppressors).</summary>
    public static ModelPart Tube(string name, Vector3 position, float length, float diameter, Color color) =>
        new(name, MeshShape.Cylinder, position, new Vector3(diameter, length, diameter), color, new Vector3(0f, 0f, 90f));
}
