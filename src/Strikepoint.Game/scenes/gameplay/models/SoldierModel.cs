using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Gameplay.Models;

/// <summary>A low-poly soldier standing on its origin and facing +Z, with a rifle held in front.</summary>
public static class SoldierModel
{
    private static readonly Color Skin = new(0.85f, 0.68f, 0.52f);
    private static readonly Color Gun = new(0.12f, 0.12f, 0.13f);

    /// <summary>Builds the body under <paramref name="model"/>; returns the muzzle object at the rifle's tip.</summary>
    public static SceneObject Build(SceneObject model, Color uniform, Color gear)
    {
        // Few parts per body: a full level has thirty of them on screen.
        ModelParts.Box(model, "LegLeft", new Vector3(-0.13f, 0.45f, 0f), new Vector3(0.22f, 0.9f, 0.26f), ModelParts.Shade(uniform, 0.85f));
        ModelParts.Box(model, "LegRight", new Vector3(0.13f, 0.45f, 0f), new Vector3(0.22f, 0.9f, 0.26f), ModelParts.Shade(uniform, 0.85f));
        ModelParts.Box(model, "Torso", new Vector3(0f, 1.2f, 0f), new Vector3(0.58f, 0.64f, 0.34f), gear);
        ModelParts.Part(model, "Head", MeshShape.Sphere, new Vector3(0f, 1.66f, 0f), new Vector3(0.28f, 0.3f, 0.28f), Skin);
        ModelParts.Part(model, "Helmet", MeshShape.Sphere, new Vector3(0f, 1.75f, -0.01f), new Vector3(0.34f, 0.22f, 0.36f), ModelParts.Shade(gear, 0.9f));
        ModelParts.Box(model, "ArmLeft", new Vector3(-0.2f, 1.25f, 0.25f), new Vector3(0.15f, 0.15f, 0.5f), uniform);
        ModelParts.Box(model, "ArmRight", new Vector3(0.24f, 1.25f, 0.2f), new Vector3(0.15f, 0.15f, 0.45f), uniform);
        ModelParts.Box(model, "Rifle", new Vector3(0.05f, 1.3f, 0.5f), new Vector3(0.08f, 0.14f, 0.75f), Gun);
        var muzzle = new SceneObject(model.World, "Muzzle", model);
        muzzle.Transform.LocalPosition = new Vector3(0.05f, 1.31f, 0.92f);
        return muzzle;
    }
}
