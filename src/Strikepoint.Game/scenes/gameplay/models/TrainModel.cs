/*
 * Splits the train's length into equal places and fills them from the +z end backwards. Each place
 * gets a group at its middle, so the helpers work in the wagon's own space and never need its
 * position along the train. Running lays the chassis and wheels under each one, then Locomotive,
 * Containers or Tank builds what stands on the deck. The seed alone decides loads and colours, so
 * the same seed and size give the same train.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>
/// A freight train along z standing on the track at its base point: a locomotive at the +z end
/// and wagons behind it, loaded in turn with containers, a tank and an open load of sand, all
/// within the size's box.
/// </summary>
public static class TrainModel
{
    /// <summary>
    /// A length to aim for, coupling included; Build stretches or shrinks it so that whole wagons
    /// fill the size.
    /// </summary>
    private const float WagonLength = 12.5f;
    private const float Coupling = 0.6f;
    private const float RailTop = 0.2f;
    /// <summary>
    /// The top of the chassis, from which loads are measured. The size's height must be greater, or
    /// their heights turn negative.
    /// </summary>
    private const float DeckHeight = 1.1f;

    private static readonly Color Chassis = new(0.16f, 0.15f, 0.15f);
    private static readonly Color Wheel = new(0.22f, 0.2f, 0.19f);
    private static readonly Color[] Loads =
    [
        new(0.62f, 0.2f, 0.14f), new(0.16f, 0.34f, 0.56f), new(0.7f, 0.55f, 0.18f), new(0.24f, 0.42f, 0.3f), new(0.55f, 0.52f, 0.5f),
    ];

    public static void Build(SceneObject root, LevelPalette palette, Vector3 size, int seed)
    {
        // A length of 40 gives 3.2, so 3 places of 13.33 with wagons 12.73 long, centred at 13.33,
        // 0 and -13.33. A very short train is still one locomotive.
        var count = Math.Max(1, (int)MathF.Round(size.Z / WagonLength));
        var pitch = size.Z / count;
        var length = pitch - Coupling;
        for (var i = 0; i < count; i++)
        {
            var z = (size.Z * 0.5f) - ((i + 0.5f) * pitch);
            var wagon = ModelParts.Group(root, i == 0 ? "Locomotive" : "Wagon", new Vector3(0f, 0f, z));
            Running(wagon, size.X, length);
            if (i == 0)
            {
                Locomotive(wagon, palette, size, length);
                continue;
            }

            // The sum must not be negative, because % keeps the sign and the index would fall
            // outside the array.
            var colour = Loads[(seed + i) % Loads.Length];
            switch ((seed + i) % 3)
            {
                case 0:
                case 1:
                    // Two steps on in a list of five is always another colour, so the two
                    // containers on a wagon differ.
                    Containers(wagon, size, length, colour, Loads[(seed + i + 2) % Loads.Length]);
                    break;
                default:
                    Tank(wagon, size, length, colour);
                    break;
            }
        }
    }

    /// <summary>The chassis, two bogies of two axles each and the buffers.</summary>
    private static void Running(SceneObject wagon, float width, float length)
    {
        ModelParts.Box(wagon, "Chassis", new Vector3(0f, DeckHeight - 0.15f, 0f), new Vector3(width * 0.92f, 0.3f, length), Chassis);
        for (var b = -1; b <= 1; b += 2)
        {
            // On a wagon 12 long the bogies sit at 4.08 either side of the middle, with axles 0.8
            // to each side of that, at 3.28 and 4.88.
            var bz = b * length * 0.34f;
            ModelParts.Box(wagon, "Bogie", new Vector3(0f, RailTop + 0.45f, bz), new Vector3(width * 0.6f, 0.35f, 2.4f), Chassis);
            for (var a = -1; a <= 1; a += 2)
            {
                ModelParts.Tube(wagon, "Axle", new Vector3(0f, RailTop + 0.4f, bz + (a * 0.8f)), width * 0.62f, 0.8f, Wheel);
            }
        }

        // Only the front end has them. They reach 0.2 past the chassis, inside the 0.3 that is
        // this wagon's half of the coupling gap.
        ModelParts.Box(wagon, "Buffers", new Vector3(0f, DeckHeight - 0.2f, (length * 0.5f) + 0.1f), new Vector3(width * 0.7f, 0.2f, 0.2f), Chassis);
    }

    private static void Locomotive(SceneObject wagon, LevelPalette palette, Vector3 size, float length)
    {
        var body = palette.Accent;
        var top = size.Y - DeckHeight;
        // The hood runs from -0.47 to 0.23 of the length and the cab from 0.23 to 0.49, so they
        // meet without overlapping; keep the shares in step.
        ModelParts.Box(wagon, "Hood", new Vector3(0f, DeckHeight + (top * 0.38f), -length * 0.12f), new Vector3(size.X * 0.7f, top * 0.76f, length * 0.7f), body, SurfacePattern.Stripes);
        // As tall as all the room above the deck, so the roof is exactly at the size's height.
        ModelParts.Box(wagon, "Cab", new Vector3(0f, DeckHeight + (top * 0.5f), length * 0.36f), new Vector3(size.X * 0.9f, top, length * 0.26f), ModelParts.Shade(body, 1.1f));
        ModelParts.Box(wagon, "Windows", new Vector3(0f, DeckHeight + (top * 0.72f), (length * 0.49f) + 0.01f), new Vector3(size.X * 0.75f, top * 0.25f, 0.04f), new Color(0.14f, 0.18f, 0.22f));
        ModelParts.Box(wagon, "Stripe", new Vector3(0f, DeckHeight + 0.25f, 0f), new Vector3(size.X * 0.93f, 0.22f, length * 0.98f), new Color(0.9f, 0.85f, 0.2f));
        ModelParts.Part(wagon, "Exhaust", MeshShape.Cylinder, new Vector3(0f, DeckHeight + (top * 0.8f), -length * 0.3f), new Vector3(0.35f, 0.4f, 0.35f), Chassis);
    }

    private static void Containers(SceneObject wagon, Vector3 size, float length, Color first, Color second)
    {
        var height = MathF.Min(2.6f, size.Y - DeckHeight);
        // On a wagon 12 long this is 5.85: each container is 5.75 long, with 0.1 between the two
        // and 0.2 free at each end.
        var half = (length - 0.3f) * 0.5f;
        ModelParts.Box(wagon, "Container", new Vector3(0f, DeckHeight + (height * 0.5f), half * 0.5f), new Vector3(size.X * 0.85f, height, half - 0.1f), first, SurfacePattern.Stripes);
        ModelParts.Box(wagon, "Container", new Vector3(0f, DeckHeight + (height * 0.5f), -half * 0.5f), new Vector3(size.X * 0.85f, height, half - 0.1f), second, SurfacePattern.Stripes);
    }

    private static void Tank(SceneObject wagon, Vector3 size, float length, Color colour)
    {
        // The narrower of width and height limits the tank. The 0.1 held back covers the 0.05 gap
        // under it and the 0.04 by which the walkway rises above it.
        var d = MathF.Min(size.X * 0.85f, size.Y - DeckHeight - 0.1f);
        // The capsule stands along y, so its length goes in y and the quarter turn about x lays it
        // along the wagon.
        ModelParts.Part(wagon, "Tank", MeshShape.Capsule, new Vector3(0f, DeckHeight + (d * 0.5f) + 0.05f, 0f), new Vector3(d, length * 0.95f, d), ModelParts.Shade(colour, 0.8f), euler: new Vector3(90f, 0f, 0f));
        ModelParts.Box(wagon, "Walkway", new Vector3(0f, DeckHeight + d + 0.05f, 0f), new Vector3(0.6f, 0.08f, length * 0.3f), Chassis);
    }
}
