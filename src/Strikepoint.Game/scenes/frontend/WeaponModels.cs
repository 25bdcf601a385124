using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>Builds an armory display model from its recipe in the weapon catalogue.</summary>
internal static class WeaponModels
{
    public static SceneObject Build(SceneObject parent, string name, ModelRecipe recipe)
    {
        var g = ModelKit.Group(parent, name, recipe.Offset, scale: recipe.Scale);
        foreach (var part in recipe.Parts)
        {
            ModelKit.Part(g, part.Name, part.Shape, part.Position, part.Size, part.Color, part.Euler);
        }

        return g;
    }
}
