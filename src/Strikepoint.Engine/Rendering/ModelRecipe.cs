using System.Numerics;

namespace Strikepoint.Engine.Rendering;

/// <summary>A model as data: where its group sits, how large it is, and its parts.</summary>
public sealed record ModelRecipe(Vector3 Offset, float Scale, IReadOnlyList<ModelPart> Parts);
