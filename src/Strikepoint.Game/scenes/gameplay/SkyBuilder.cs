using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play;
using Strikepoint.Game.Scenes.Gameplay.Models;

namespace Strikepoint.Game.Scenes.Gameplay;

/// <summary>
/// The sun where the level's time of day puts it, and clouds as many as its cloud cover asks,
/// hung just inside the camera's view distance and carried along with the camera.
/// </summary>
public static class SkyBuilder
{
    private const float SunDistance = 245f;
    private const int MostClouds = 16;

    public static void Build(SceneObject group, LevelDefinition level, Camera? camera)
    {
        var sky = ModelParts.Group(group, "Sky");
        var follow = sky.AddComponent<SkyFollow>();
        follow.target = camera?.Transform;
        var sun = level.Sky.Sun;
        var towardSun = -level.Sky.SunDirection;
        ModelParts.Part(sky, "Sun", MeshShape.Sphere, towardSun * SunDistance, new Vector3(16f), new Color(1f, 0.97f, 0.86f), unlit: true);
        ModelParts.Part(sky, "SunGlow", MeshShape.Sphere, towardSun * (SunDistance + 4f), new Vector3(34f), new Color(sun.R, sun.G, sun.B, 0.28f), unlit: true);

        // Cloud places come from the level number, so a level always shows the same sky (and the
        // game's own seeded source is left to the game).
#pragma warning disable RS0030
        var random = new Random(level.Number * 7919);
#pragma warning restore RS0030
        var count = (int)MathF.Round(level.Sky.Clouds * MostClouds);
        var white = Blend(new Color(1f, 1f, 1f), level.Sky.Horizon, 0.15f);
        for (var i = 0; i < count; i++)
        {
            var bearing = ((i + (float)random.NextDouble()) / Math.Max(1, count)) * MathF.PI * 2f;
            var distance = 150f + ((float)random.NextDouble() * 70f);
            var height = 45f + ((float)random.NextDouble() * 45f);
            var cloud = ModelParts.Group(sky, "Cloud", new Vector3(MathF.Sin(bearing) * distance, height, MathF.Cos(bearing) * distance), bearing * (180f / MathF.PI));
            var puffs = 3 + random.Next(3);
            var width = 18f + ((float)random.NextDouble() * 22f);
            for (var p = 0; p < puffs; p++)
            {
                var along = ((p / (float)(puffs - 1)) - 0.5f) * width;
                var size = width * (0.45f + ((float)random.NextDouble() * 0.3f));
                var shade = p % 2 == 0 ? white : Blend(white, level.Sky.Top, 0.12f);
                ModelParts.Part(cloud, "Puff", MeshShape.Sphere, new Vector3(along, (float)random.NextDouble() * 2f, 0f), new Vector3(size, size * 0.38f, size * 0.6f), shade, unlit: true);
            }
        }
    }

    private static Color Blend(Color a, Color b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), 1f);
}
