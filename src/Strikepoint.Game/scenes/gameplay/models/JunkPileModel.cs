using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A pile of crushed cars, one flattened wreck in each of the pile's solid boxes: faded paint and
/// rust, a dark crushed band where the windows were, each a little askew.
/// </summary>
public static class JunkPileModel
{
    private static readonly Color[] Paint =
    [
        new(0.55f, 0.2f, 0.16f), new(0.26f, 0.34f, 0.5f), new(0.72f, 0.7f, 0.64f), new(0.3f, 0.42f, 0.3f), new(0.48f, 0.3f, 0.18f), new(0.6f, 0.52f, 0.26f),
    ];

    private static readonly Color Crushed = new(0.12f, 0.12f, 0.13f);

    public static void Build(SceneObject root, Vector3 size, int seed)
    {
        var boxes = PropParts.Of(PropKind.JunkPile, size);
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            var n = (seed * 7) + (i * 13);
            var tilt = new Vector3(((n % 5) - 2) * 1.5f, ((n % 7) - 3) * 2f, ((n % 3) - 1) * 2f);
            var wreck = ModelParts.Group(root, "Wreck", box.Center);
            wreck.Transform.LocalEulerAngles = tilt;
            var body = ModelParts.Shade(Paint[n % Paint.Length], 0.8f + ((n % 4) * 0.07f));
            ModelParts.Box(wreck, "Body", Vector3.Zero, box.Size * 0.98f, body, SurfacePattern.Noise);
            var alongX = box.Size.X > box.Size.Z;
            var band = alongX ? new Vector3(box.Size.X * 0.5f, box.Size.Y * 0.3f, box.Size.Z * 1.0f) : new Vector3(box.Size.X * 1.0f, box.Size.Y * 0.3f, box.Size.Z * 0.5f);
            ModelParts.Box(wreck, "Windows", new Vector3(0f, box.Size.Y * 0.2f, 0f), band, Crushed);
        }
    }
}
