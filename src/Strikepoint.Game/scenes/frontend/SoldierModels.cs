/*
 * Assembles the menu's soldier figure, and the ring under it, from simple mesh shapes. Soldier
 * makes a group, adds the mirrored limbs in a loop, then the single parts from torso to rifle, and
 * returns the group for the caller to hide or show. A SoldierScheme colours uniform, vest and
 * helmet, while skin, boots and gear look the same in every scheme. Groups and parts are each
 * given FrontStyle.DisplayLayer, which a new part has to name as well to stay on the same layer.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The menu's soldiers: one figure in three colour schemes, facing the model camera (-Z), feet at y = 0.</summary>
internal static class SoldierModels
{
    private static readonly Color Skin = new(0.78f, 0.6f, 0.47f);
    private static readonly Color Boot = new(0.12f, 0.11f, 0.1f);
    private static readonly Color Gear = new(0.1f, 0.1f, 0.11f);
    /// <summary>
    /// The fourth value is alpha: both glow colours are partly see-through, and the core is the
    /// denser one, 0.7 against 0.55.
    /// </summary>
    private static readonly Color Glow = new(0.25f, 0.95f, 0.45f, 0.55f);
    private static readonly Color GlowCore = new(0.1f, 0.45f, 0.2f, 0.7f);

    /// <summary>
    /// The colours go in the order uniform, vest, helmet.
    /// </summary>
    public static readonly SoldierScheme Desert = new(new Color(0.66f, 0.56f, 0.4f), new Color(0.45f, 0.38f, 0.25f), new Color(0.56f, 0.48f, 0.33f));
    public static readonly SoldierScheme Forest = new(new Color(0.3f, 0.38f, 0.24f), new Color(0.19f, 0.25f, 0.15f), new Color(0.26f, 0.33f, 0.2f));
    public static readonly SoldierScheme Urban = new(new Color(0.33f, 0.35f, 0.39f), new Color(0.14f, 0.15f, 0.17f), new Color(0.12f, 0.12f, 0.13f));

    public static SceneObject Soldier(SceneObject parent, string name, SoldierScheme scheme)
    {
        var g = ModelParts.Group(parent, name, Vector3.Zero, layer: FrontStyle.DisplayLayer);
        // Runs twice, with side -1 and then 1, so the x offsets and the arm's roll are mirrored: a
        // leg lands at -0.11, then at 0.11.
        for (var side = -1; side <= 1; side += 2)
        {
            var s = side < 0 ? "Left" : "Right";
            ModelParts.Part(g, "Leg" + s, MeshShape.Capsule, new Vector3(0.11f * side, 0.47f, 0f), new Vector3(0.18f, 0.86f, 0.18f), scheme.Uniform, layer: FrontStyle.DisplayLayer);
            ModelParts.Part(g, "Knee" + s, MeshShape.Box, new Vector3(0.11f * side, 0.47f, -0.08f), new Vector3(0.13f, 0.1f, 0.05f), scheme.Vest, layer: FrontStyle.DisplayLayer);
            // A centre of 0.06 with height 0.12 puts the sole exactly at y = 0.
            ModelParts.Part(g, "Boot" + s, MeshShape.Box, new Vector3(0.11f * side, 0.06f, -0.04f), new Vector3(0.16f, 0.12f, 0.27f), Boot, layer: FrontStyle.DisplayLayer);
            ModelParts.Part(g, "Arm" + s, MeshShape.Capsule, new Vector3(0.31f * side, 1.12f, -0.02f), new Vector3(0.13f, 0.6f, 0.13f), scheme.Uniform, euler: new Vector3(-12f, 0f, 8f * side), layer: FrontStyle.DisplayLayer);
            ModelParts.Part(g, "Hand" + s, MeshShape.Sphere, new Vector3(0.33f * side, 0.83f, -0.1f), new Vector3(0.1f, 0.11f, 0.1f), Skin, layer: FrontStyle.DisplayLayer);
        }

        ModelParts.Part(g, "Torso", MeshShape.Box, new Vector3(0f, 1.14f, 0f), new Vector3(0.46f, 0.56f, 0.26f), scheme.Uniform, layer: FrontStyle.DisplayLayer);
        // Wider and deeper than the torso so that it covers it: its front is at -0.01 - 0.15 =
        // -0.16, the torso's at -0.13. Faces in the same plane would flicker.
        ModelParts.Part(g, "Vest", MeshShape.Box, new Vector3(0f, 1.17f, -0.01f), new Vector3(0.49f, 0.42f, 0.3f), scheme.Vest, layer: FrontStyle.DisplayLayer);
        // Spans z -0.20 to -0.14, so its back is sunk 0.02 into the vest and no gap shows.
        ModelParts.Part(g, "Pouches", MeshShape.Box, new Vector3(0f, 1.05f, -0.17f), new Vector3(0.36f, 0.12f, 0.06f), scheme.Vest, layer: FrontStyle.DisplayLayer);
        ModelParts.Part(g, "Belt", MeshShape.Box, new Vector3(0f, 0.88f, 0f), new Vector3(0.47f, 0.06f, 0.28f), Gear, layer: FrontStyle.DisplayLayer);
        ModelParts.Part(g, "Neck", MeshShape.Cylinder, new Vector3(0f, 1.45f, 0f), new Vector3(0.12f, 0.08f, 0.12f), Skin, layer: FrontStyle.DisplayLayer);
        ModelParts.Part(g, "Head", MeshShape.Sphere, new Vector3(0f, 1.58f, 0f), new Vector3(0.24f, 0.27f, 0.25f), Skin, layer: FrontStyle.DisplayLayer);
        ModelParts.Part(g, "Helmet", MeshShape.Sphere, new Vector3(0f, 1.66f, 0.01f), new Vector3(0.29f, 0.2f, 0.3f), scheme.Helmet, layer: FrontStyle.DisplayLayer);
        ModelParts.Part(g, "Brim", MeshShape.Cylinder, new Vector3(0f, 1.625f, 0f), new Vector3(0.31f, 0.025f, 0.32f), scheme.Helmet, layer: FrontStyle.DisplayLayer);
        // Reaches z -0.135, just past the head's front at -0.125; set further back, it would
        // vanish inside the sphere.
        ModelParts.Part(g, "Goggles", MeshShape.Box, new Vector3(0f, 1.6f, -0.12f), new Vector3(0.2f, 0.05f, 0.03f), Gear, layer: FrontStyle.DisplayLayer);
        ModelParts.Part(g, "Rifle", MeshShape.Box, new Vector3(0.08f, 1.0f, -0.24f), new Vector3(0.07f, 0.08f, 0.62f), Gear, euler: new Vector3(8f, -14f, 0f), layer: FrontStyle.DisplayLayer);
        // Has the same tilt as the rifle so that the two read as one piece; turn or move them
        // together.
        ModelParts.Part(g, "RifleMag", MeshShape.Box, new Vector3(0.1f, 0.92f, -0.3f), new Vector3(0.05f, 0.13f, 0.06f), Gear, euler: new Vector3(8f, -14f, 0f), layer: FrontStyle.DisplayLayer);
        return g;
    }

    /// <summary>The glowing ring a selectable soldier stands on.</summary>
    public static SceneObject GreenHole(SceneObject parent, string name)
    {
        var g = ModelParts.Group(parent, name, Vector3.Zero, layer: FrontStyle.DisplayLayer);
        ModelParts.Part(g, "Ring", MeshShape.Cylinder, new Vector3(0f, 0.012f, 0f), new Vector3(1.05f, 0.02f, 1.05f), Glow, unlit: true, layer: FrontStyle.DisplayLayer);
        // Its top is at 0.03 against the ring's 0.022, so the core shows above the ring and leaves
        // a rim (1.05 - 0.8) / 2 = 0.125 wide.
        ModelParts.Part(g, "Core", MeshShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.8f, 0.02f, 0.8f), GlowCore, unlit: true, layer: FrontStyle.DisplayLayer);
        return g;
    }
}
