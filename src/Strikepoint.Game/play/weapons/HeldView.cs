using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Play.Weapons;

/// <summary>
/// How a weapon looks held in first person: a model recipe (barrel towards +X, as the armory's),
/// shrunk by <see cref="Scale"/> to its true size in the hands; where the view holds its grip
/// when not where long guns are held (<see cref="Hold"/>, metres from the eye), and how the hand
/// turns it (<see cref="Turn"/>, degrees).
/// </summary>
public sealed record HeldView(ModelRecipe Recipe, float Scale, Vector3? Hold = null, Vector3 Turn = default);
