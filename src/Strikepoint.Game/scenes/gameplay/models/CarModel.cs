/*
 * Puts the car together from boxes and four cylinders around the root, with +z as the front and
 * the ground at y 0.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Levels;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A wrecked off-road car: body, cabin, windows and four wheels.</summary>
public static class CarModel
{
    private static readonly Color Glass = new(0.25f, 0.32f, 0.38f);
    private static readonly Color Tyre = new(0.1f, 0.1f, 0.1f);

    public static void Build(SceneObject root, LevelPalette palette)
    {
        var paint = palette.Metal;
        ModelParts.Box(root, "Body", new Vector3(0f, 0.75f, 0f), new Vector3(1.9f, 0.7f, 4.2f), paint);
        ModelParts.Box(root, "Cabin", new Vector3(0f, 1.4f, -0.3f), new Vector3(1.7f, 0.65f, 2.1f), ModelParts.Shade(paint, 0.9f));
        // The cabin's front face is at z 0.75 (-0.3 + 1.05), so this pane shows 0.03 in front of
        // it.
        ModelParts.Box(root, "Windscreen", new Vector3(0f, 1.42f, 0.76f), new Vector3(1.5f, 0.5f, 0.04f), Glass);
        // One box passes right through the cabin and shows 0.01 on either side, which makes both
        // side windows at once.
        ModelParts.Box(root, "SideWindows", new Vector3(0f, 1.45f, -0.3f), new Vector3(1.72f, 0.4f, 1.7f), Glass);
        ModelParts.Box(root, "Bumper", new Vector3(0f, 0.5f, 2.15f), new Vector3(2f, 0.25f, 0.15f), ModelParts.Shade(paint, 0.6f));
        for (var i = 0; i < 4; i++)
        {
            // Odd and even i choose the side, and the first two are the front pair: i = 2 is the
            // rear left wheel.
            var x = i % 2 == 0 ? -0.95f : 0.95f;
            var z = i < 2 ? 1.35f : -1.35f;
            ModelParts.Part(root, "Wheel", MeshShape.Cylinder, new Vector3(x, 0.4f, z), new Vector3(0.8f, 0.3f, 0.8f), Tyre, euler: new Vector3(0f, 0f, 90f));
        }

    }
}
