/*
 * Builds a tower of fixed size around the root's origin. The meshes become children of the root,
 * while the four leg colliders are added to the root itself, and the platform, parapets and roof
 * get none here.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Levels;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A watchtower: four legs, a platform with a parapet and a roof.</summary>
public static class TowerModel
{
    public static void Build(SceneObject root, LevelPalette palette)
    {
        var frame = palette.Metal;
        for (var i = 0; i < 4; i++)
        {
            // The index's low bit picks the x side and its high bit the z side, so 0 to 3 visit
            // each corner once.
            var x = i % 2 == 0 ? -1.3f : 1.3f;
            var z = i < 2 ? -1.3f : 1.3f;
            ModelParts.Box(root, "Leg", new Vector3(x, 2.5f, z), new Vector3(0.2f, 5f, 0.2f), frame);
            // Placed on the root because the leg object is scaled, and slightly thicker than the
            // visible leg.
            ModelParts.Solid(root, new Vector3(x, 2.5f, z), new Vector3(0.3f, 5f, 0.3f));
        }

        ModelParts.Box(root, "Platform", new Vector3(0f, 5f, 0f), new Vector3(3.2f, 0.2f, 3.2f), palette.Crate, SurfacePattern.Planks);
        // Three sides are walled, resting on the platform's top at 5.1; the -X side stays open.
        ModelParts.Box(root, "Parapet", new Vector3(0f, 5.5f, 1.55f), new Vector3(3.2f, 0.8f, 0.1f), palette.Wall);
        ModelParts.Box(root, "Parapet", new Vector3(0f, 5.5f, -1.55f), new Vector3(3.2f, 0.8f, 0.1f), palette.Wall);
        ModelParts.Box(root, "Parapet", new Vector3(1.55f, 5.5f, 0f), new Vector3(0.1f, 0.8f, 3.2f), palette.Wall);
        ModelParts.Part(root, "Roof", MeshShape.Cone, new Vector3(0f, 7.2f, 0f), new Vector3(4f, 1.2f, 4f), ModelParts.Shade(palette.Accent, 0.8f));
        ModelParts.Box(root, "Brace", new Vector3(0f, 2.5f, -1.3f), new Vector3(2.6f, 0.12f, 0.12f), ModelParts.Shade(frame, 0.8f));
    }
}
