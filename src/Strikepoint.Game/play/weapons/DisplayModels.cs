/*
 * Describes the guns as data: a recipe lists primitives, mostly boxes and tubes, each with a
 * position, a size, a colour and sometimes a turn in degrees. Nothing is built here. Arsenal takes
 * each recipe twice, as the Display of the weapon's ArmoryCard and as the recipe of its HeldView,
 * so an edit to one part changes the turntable and the first-person gun alike. The view then
 * shrinks the shape by its own scale, such as 0.42 for the Ak47.
 */
using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Play.Weapons;

/// <summary>The armory's display models, barrel towards +X, centred on their group.</summary>
internal static class DisplayModels
{
    /// <summary>
    /// Static fields are set in the order they are written, so these colours must stay above the
    /// recipes; a recipe moved ahead of them would copy colours that are not set yet.
    /// </summary>
    private static readonly Color Steel = new(0.17f, 0.18f, 0.2f);
    private static readonly Color SteelLight = new(0.33f, 0.35f, 0.38f);
    private static readonly Color Polymer = new(0.1f, 0.1f, 0.11f);
    /// <summary>
    /// Arsenal has its own Wood, Tan and Olive with slightly different numbers for the HandModel
    /// shapes, so a change here does not recolour those.
    /// </summary>
    private static readonly Color Wood = new(0.47f, 0.28f, 0.13f);
    private static readonly Color Tan = new(0.62f, 0.53f, 0.37f);
    private static readonly Color Olive = new(0.31f, 0.35f, 0.22f);
    /// <summary>
    /// Marks the glass of the M416's sight and the Sniper's scope.
    /// </summary>
    private static readonly Color Lens = new(0.25f, 0.55f, 0.75f);

    /// <summary>
    /// Parts overlap along X so that no gap shows: the barrel is 0.62 long around 0.58, so it runs
    /// from 0.27, inside the receiver that ends at 0.31, to 0.89, inside the muzzle that starts at
    /// 0.865. The curved magazine is faked with two boxes turned by 14 and 30 degrees; move or turn
    /// them together, or the bend breaks apart.
    /// </summary>
    public static readonly ModelRecipe Ak47 = new(
        Vector3.Zero,
        1f,
        [
            new("Receiver", MeshShape.Box, new Vector3(0f, 0f, 0f), new Vector3(0.62f, 0.14f, 0.1f), Steel),
            new("Cover", MeshShape.Box, new Vector3(-0.02f, 0.085f, 0f), new Vector3(0.5f, 0.05f, 0.09f), SteelLight),
            ModelPart.Tube("Barrel", new Vector3(0.58f, 0.03f, 0f), 0.62f, 0.035f, Steel),
            ModelPart.Tube("GasTube", new Vector3(0.42f, 0.08f, 0f), 0.32f, 0.04f, SteelLight),
            new("Handguard", MeshShape.Box, new Vector3(0.43f, 0.02f, 0f), new Vector3(0.3f, 0.09f, 0.1f), Wood),
            new("FrontSight", MeshShape.Box, new Vector3(0.8f, 0.085f, 0f), new Vector3(0.02f, 0.07f, 0.02f), Steel),
            ModelPart.Tube("Muzzle", new Vector3(0.9f, 0.03f, 0f), 0.07f, 0.055f, Steel),
            new("Magazine", MeshShape.Box, new Vector3(0.13f, -0.17f, 0f), new Vector3(0.1f, 0.24f, 0.07f), Steel, new Vector3(0f, 0f, -14f)),
            new("MagazineTip", MeshShape.Box, new Vector3(0.19f, -0.3f, 0f), new Vector3(0.09f, 0.1f, 0.065f), Steel, new Vector3(0f, 0f, -30f)),
            new("Grip", MeshShape.Box, new Vector3(-0.17f, -0.14f, 0f), new Vector3(0.07f, 0.17f, 0.06f), Wood, new Vector3(0f, 0f, 16f)),
            new("Stock", MeshShape.Box, new Vector3(-0.5f, -0.04f, 0f), new Vector3(0.42f, 0.1f, 0.07f), Wood, new Vector3(0f, 0f, 6f)),
            new("Butt", MeshShape.Box, new Vector3(-0.71f, -0.07f, 0f), new Vector3(0.05f, 0.17f, 0.08f), Polymer, new Vector3(0f, 0f, 6f)),
        ]);

    /// <summary>
    /// The barrel runs from 0.42 to 1.18, with its rear hidden in the thicker heat shield (0.37 to
    /// 0.73) and its front inside the flash piece from 1.15. The belt is centred at 0.06 in Z and
    /// reaches 0.08, past the receiver's side at 0.065, which keeps it visible. The bipod legs
    /// mirror each other: Z and the X turn change sign while the Z turn stays the same, so edit
    /// them as a pair.
    /// </summary>
    public static readonly ModelRecipe MachineGun = new(
        new Vector3(-0.1f, 0f, 0f),
        0.9f,
        [
            new("Receiver", MeshShape.Box, Vector3.Zero, new Vector3(0.72f, 0.18f, 0.13f), Olive),
            new("FeedCover", MeshShape.Box, new Vector3(0.02f, 0.11f, 0f), new Vector3(0.4f, 0.05f, 0.12f), Steel),
            new("Handle", MeshShape.Box, new Vector3(0.3f, 0.18f, 0f), new Vector3(0.16f, 0.03f, 0.03f), Polymer),
            ModelPart.Tube("HeatShield", new Vector3(0.55f, 0.03f, 0f), 0.36f, 0.09f, SteelLight),
            ModelPart.Tube("Barrel", new Vector3(0.8f, 0.03f, 0f), 0.76f, 0.045f, Steel),
            ModelPart.Tube("Flash", new Vector3(1.2f, 0.03f, 0f), 0.1f, 0.07f, Polymer),
            new("MagazineBox", MeshShape.Box, new Vector3(0.05f, -0.18f, 0.03f), new Vector3(0.2f, 0.18f, 0.16f), Olive),
            new("MagazineBelt", MeshShape.Box, new Vector3(0.05f, -0.06f, 0.06f), new Vector3(0.16f, 0.06f, 0.04f), Tan),
            new("Grip", MeshShape.Box, new Vector3(-0.2f, -0.15f, 0f), new Vector3(0.08f, 0.18f, 0.065f), Polymer, new Vector3(0f, 0f, 14f)),
            new("Stock", MeshShape.Box, new Vector3(-0.56f, -0.02f, 0f), new Vector3(0.42f, 0.14f, 0.09f), Polymer),
            new("BipodLeft", MeshShape.Box, new Vector3(0.95f, -0.12f, 0.05f), new Vector3(0.025f, 0.28f, 0.025f), Steel, new Vector3(25f, 0f, -20f)),
            new("BipodRight", MeshShape.Box, new Vector3(0.95f, -0.12f, -0.05f), new Vector3(0.025f, 0.28f, 0.025f), Steel, new Vector3(-25f, 0f, -20f)),
        ]);

    /// <summary>
    /// Its parts span only about 0.37 along X, against some 1.7 for the Ak47, hence the large
    /// factor of 2.3. The magazine shows only as a plate under the grip; it shares the grip's 12
    /// degree turn and is shifted in X to follow the slant, so a new grip angle needs both changed.
    /// </summary>
    public static readonly ModelRecipe Pistol = new(
        Vector3.Zero,
        2.3f,
        [
            new("Slide", MeshShape.Box, new Vector3(0.02f, 0.05f, 0f), new Vector3(0.34f, 0.07f, 0.05f), Steel),
            new("Frame", MeshShape.Box, new Vector3(0.01f, 0f, 0f), new Vector3(0.3f, 0.04f, 0.045f), Polymer),
            ModelPart.Tube("Barrel", new Vector3(0.2f, 0.05f, 0f), 0.03f, 0.03f, SteelLight),
            new("Grip", MeshShape.Box, new Vector3(-0.1f, -0.09f, 0f), new Vector3(0.085f, 0.17f, 0.05f), Polymer, new Vector3(0f, 0f, 12f)),
            new("TriggerGuard", MeshShape.Box, new Vector3(0.01f, -0.05f, 0f), new Vector3(0.09f, 0.015f, 0.03f), Polymer),
            new("Magazine", MeshShape.Box, new Vector3(-0.083f, -0.18f, 0f), new Vector3(0.078f, 0.03f, 0.052f), Steel, new Vector3(0f, 0f, 12f)),
            new("RearSight", MeshShape.Box, new Vector3(-0.13f, 0.095f, 0f), new Vector3(0.02f, 0.02f, 0.04f), Steel),
        ]);

    /// <summary>
    /// The lens is 0.01 thick at 0.085, so its back touches the sight's front face at 0.08; moved
    /// further back it would vanish inside the sight. The buffer tube spans -0.47 to -0.25, joining
    /// the receiver's rear end to the stock, which starts at -0.42.
    /// </summary>
    public static readonly ModelRecipe M416 = new(
        Vector3.Zero,
        1f,
        [
            new("Receiver", MeshShape.Box, Vector3.Zero, new Vector3(0.5f, 0.13f, 0.09f), Polymer),
            new("Rail", MeshShape.Box, new Vector3(0.1f, 0.075f, 0f), new Vector3(0.72f, 0.02f, 0.05f), Steel),
            new("Handguard", MeshShape.Box, new Vector3(0.43f, 0.01f, 0f), new Vector3(0.36f, 0.11f, 0.1f), Tan),
            ModelPart.Tube("Barrel", new Vector3(0.72f, 0.02f, 0f), 0.3f, 0.035f, Steel),
            ModelPart.Tube("Muzzle", new Vector3(0.88f, 0.02f, 0f), 0.08f, 0.05f, Polymer),
            new("Sight", MeshShape.Box, new Vector3(0.02f, 0.12f, 0f), new Vector3(0.12f, 0.07f, 0.06f), Polymer),
            new("SightLens", MeshShape.Box, new Vector3(0.085f, 0.125f, 0f), new Vector3(0.01f, 0.05f, 0.045f), Lens),
            new("Magazine", MeshShape.Box, new Vector3(0.12f, -0.17f, 0f), new Vector3(0.09f, 0.22f, 0.06f), Steel, new Vector3(0f, 0f, -8f)),
            new("Grip", MeshShape.Box, new Vector3(-0.14f, -0.13f, 0f), new Vector3(0.07f, 0.16f, 0.06f), Polymer, new Vector3(0f, 0f, 16f)),
            ModelPart.Tube("BufferTube", new Vector3(-0.36f, 0.02f, 0f), 0.22f, 0.05f, Steel),
            new("Stock", MeshShape.Box, new Vector3(-0.52f, -0.02f, 0f), new Vector3(0.2f, 0.13f, 0.07f), Tan),
        ]);

    /// <summary>
    /// Here the receiver is a tube, not a box, 0.1 thick with its top at 0.07. The part named Drum
    /// is a small box resting on that top, not a magazine. The handguard starts at 0.22, inside the
    /// receiver's end at 0.25, and covers the start of the barrel at 0.41.
    /// </summary>
    public static readonly ModelRecipe Mp5 = new(
        Vector3.Zero,
        1.2f,
        [
            ModelPart.Tube("Receiver", new Vector3(0f, 0.02f, 0f), 0.5f, 0.1f, Steel),
            new("Handguard", MeshShape.Box, new Vector3(0.32f, 0f, 0f), new Vector3(0.2f, 0.1f, 0.09f), Polymer),
            ModelPart.Tube("Barrel", new Vector3(0.47f, 0.02f, 0f), 0.12f, 0.035f, SteelLight),
            new("Magazine", MeshShape.Box, new Vector3(0.13f, -0.16f, 0f), new Vector3(0.06f, 0.22f, 0.05f), Polymer, new Vector3(0f, 0f, -20f)),
            new("Grip", MeshShape.Box, new Vector3(-0.12f, -0.12f, 0f), new Vector3(0.07f, 0.16f, 0.06f), Polymer, new Vector3(0f, 0f, 14f)),
            new("Stock", MeshShape.Box, new Vector3(-0.38f, -0.01f, 0f), new Vector3(0.28f, 0.03f, 0.06f), Steel),
            new("ButtPlate", MeshShape.Box, new Vector3(-0.52f, -0.03f, 0f), new Vector3(0.03f, 0.12f, 0.07f), Polymer),
            new("Drum", MeshShape.Box, new Vector3(0.05f, 0.09f, 0f), new Vector3(0.05f, 0.04f, 0.05f), Steel),
        ]);

    /// <summary>
    /// The scope is a stack that must move as one: the mounts' tops at 0.135 just enter the tube,
    /// whose underside is at 0.1325. The lens is a flat cylinder turned 90 degrees about Z so that
    /// its round face looks along the barrel; it sits at the end of ScopeFront (0.335) and is
    /// narrower, 0.085 against 0.1, which leaves a rim. The bipod legs are mirrored in Z and in
    /// their X turn.
    /// </summary>
    public static readonly ModelRecipe Sniper = new(
        new Vector3(-0.05f, 0f, 0f),
        0.85f,
        [
            new("Receiver", MeshShape.Box, Vector3.Zero, new Vector3(0.5f, 0.12f, 0.09f), Steel),
            ModelPart.Tube("Barrel", new Vector3(0.73f, 0.03f, 0f), 0.96f, 0.042f, Steel),
            ModelPart.Tube("Brake", new Vector3(1.24f, 0.03f, 0f), 0.09f, 0.07f, Polymer),
            ModelPart.Tube("Scope", new Vector3(0.05f, 0.17f, 0f), 0.46f, 0.075f, Polymer),
            ModelPart.Tube("ScopeFront", new Vector3(0.3f, 0.17f, 0f), 0.07f, 0.1f, Polymer),
            new("ScopeLens", MeshShape.Cylinder, new Vector3(0.34f, 0.17f, 0f), new Vector3(0.085f, 0.01f, 0.085f), Lens, new Vector3(0f, 0f, 90f)),
            new("MountFront", MeshShape.Box, new Vector3(0.15f, 0.1f, 0f), new Vector3(0.04f, 0.07f, 0.05f), Steel),
            new("MountRear", MeshShape.Box, new Vector3(-0.08f, 0.1f, 0f), new Vector3(0.04f, 0.07f, 0.05f), Steel),
            new("Bolt", MeshShape.Sphere, new Vector3(-0.08f, 0.02f, 0.08f), new Vector3(0.04f, 0.04f, 0.04f), SteelLight),
            new("Stock", MeshShape.Box, new Vector3(-0.48f, -0.04f, 0f), new Vector3(0.52f, 0.15f, 0.08f), Olive, new Vector3(0f, 0f, 4f)),
            new("CheekRest", MeshShape.Box, new Vector3(-0.44f, 0.06f, 0f), new Vector3(0.24f, 0.05f, 0.075f), Olive),
            new("Grip", MeshShape.Box, new Vector3(-0.17f, -0.13f, 0f), new Vector3(0.07f, 0.16f, 0.06f), Olive, new Vector3(0f, 0f, 16f)),
            new("Magazine", MeshShape.Box, new Vector3(0.08f, -0.11f, 0f), new Vector3(0.1f, 0.1f, 0.06f), Polymer),
            new("BipodLeft", MeshShape.Box, new Vector3(0.55f, -0.13f, 0.05f), new Vector3(0.022f, 0.26f, 0.022f), Steel, new Vector3(22f, 0f, -15f)),
            new("BipodRight", MeshShape.Box, new Vector3(0.55f, -0.13f, -0.05f), new Vector3(0.022f, 0.26f, 0.022f), Steel, new Vector3(-22f, 0f, -15f)),
        ]);
}
