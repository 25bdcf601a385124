using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Play.Weapons;

/// <summary>
/// How a weapon looks held in first person: a model recipe (barrel towards +X, as the armory's),
/// shrunk by <see cref="Scale"/> to its true size in the hands.
/// </summary>
public sealed record HeldView(ModelRecipe Recipe, float Scale);
