using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A pit below its base point: terraces of rock in bands of colour down to the floor, and a
/// sloped ramp with a kerb on its open side from each level to the next (the colliders are the
/// pit's boxes: the terraces and the hidden steps under each ramp).
/// </summary>
public static class PitModel
{
    public static void Build(SceneObject root, LevelPalette palette, Vector3 size)
    {
        var terraces = new List<PropBox>();
        PitLayout.AddTerraces(terraces, size);
        var rock = palette.Rock;
        for (var i = 0; i < terraces.Count; i++)
        {
            var box = terraces[i];
            var level = (int)MathF.Round(-box.Top / PitLayout.Drop(size)) - 1;
            var band = ModelParts.Shade(rock, 0.95f - (level * 0.08f) + ((level % 2) * 0.05f));
            ModelParts.Box(root, "Terrace", box.Center, box.Size, band, SurfacePattern.Noise);
        }

        var plate = ModelParts.Shade(palette.Ground, 0.85f);
        for (var k = 0; k < PitLayout.Levels(size); k++)
        {
            var r = PitLayout.Ramp(size, k);
            var low = new Vector3(r.X, r.Low - 0.12f, r.Z - (r.Length * 0.5f));
            var high = new Vector3(r.X, r.High - 0.12f, r.Z + (r.Length * 0.5f));
            ModelParts.Beam(root, "Ramp", low, high, 0.25f, plate, SurfacePattern.Noise, width: r.Width);
            ModelParts.Box(root, "RampFill", new Vector3(r.X, (r.Low + r.High) * 0.5f - 0.3f, r.Z + (r.Length * 0.25f)), new Vector3(r.Width * 0.98f, (r.High - r.Low) * 0.5f, r.Length * 0.5f), ModelParts.Shade(rock, 0.7f), SurfacePattern.Noise);
            var kerbX = r.X - (r.Width * 0.5f) + 0.1f;
            ModelParts.Beam(root, "Kerb", low with { X = kerbX, Y = r.Low + 0.15f }, high with { X = kerbX, Y = r.High + 0.15f }, 0.2f, ModelParts.Shade(palette.Accent, 0.8f));
        }
    }
}
