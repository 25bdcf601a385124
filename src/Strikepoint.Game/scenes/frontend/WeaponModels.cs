using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The six display weapons of the armory, barrel towards +X, centred on their group.</summary>
internal static class WeaponModels
{
    private static readonly Color Steel = new(0.17f, 0.18f, 0.2f);
    private static readonly Color SteelLight = new(0.33f, 0.35f, 0.38f);
    private static readonly Color Polymer = new(0.1f, 0.1f, 0.11f);
    private static readonly Color Wood = new(0.47f, 0.28f, 0.13f);
    private static readonly Color Tan = new(0.62f, 0.53f, 0.37f);
    private static readonly Color Olive = new(0.31f, 0.35f, 0.22f);
    private static readonly Color Lens = new(0.25f, 0.55f, 0.75f);

    public static SceneObject Ak47(SceneObject parent, string name)
    {
        var g = ModelKit.Group(parent, name, Vector3.Zero);
        ModelKit.Part(g, "Receiver", MeshShape.Box, new Vector3(0f, 0f, 0f), new Vector3(0.62f, 0.14f, 0.1f), Steel);
        ModelKit.Part(g, "Cover", MeshShape.Box, new Vector3(-0.02f, 0.085f, 0f), new Vector3(0.5f, 0.05f, 0.09f), SteelLight);
        ModelKit.Tube(g, "Barrel", new Vector3(0.58f, 0.03f, 0f), 0.62f, 0.035f, Steel);
        ModelKit.Tube(g, "GasTube", new Vector3(0.42f, 0.08f, 0f), 0.32f, 0.04f, SteelLight);
        ModelKit.Part(g, "Handguard", MeshShape.Box, new Vector3(0.43f, 0.02f, 0f), new Vector3(0.3f, 0.09f, 0.1f), Wood);
        ModelKit.Part(g, "FrontSight", MeshShape.Box, new Vector3(0.8f, 0.085f, 0f), new Vector3(0.02f, 0.07f, 0.02f), Steel);
        ModelKit.Tube(g, "Muzzle", new Vector3(0.9f, 0.03f, 0f), 0.07f, 0.055f, Steel);
        ModelKit.Part(g, "Magazine", MeshShape.Box, new Vector3(0.13f, -0.17f, 0f), new Vector3(0.1f, 0.24f, 0.07f), Steel, new Vector3(0f, 0f, -14f));
        ModelKit.Part(g, "MagazineTip", MeshShape.Box, new Vector3(0.19f, -0.3f, 0f), new Vector3(0.09f, 0.1f, 0.065f), Steel, new Vector3(0f, 0f, -30f));
        ModelKit.Part(g, "Grip", MeshShape.Box, new Vector3(-0.17f, -0.14f, 0f), new Vector3(0.07f, 0.17f, 0.06f), Wood, new Vector3(0f, 0f, 16f));
        ModelKit.Part(g, "Stock", MeshShape.Box, new Vector3(-0.5f, -0.04f, 0f), new Vector3(0.42f, 0.1f, 0.07f), Wood, new Vector3(0f, 0f, 6f));
        ModelKit.Part(g, "Butt", MeshShape.Box, new Vector3(-0.71f, -0.07f, 0f), new Vector3(0.05f, 0.17f, 0.08f), Polymer, new Vector3(0f, 0f, 6f));
        return g;
    }

    public static SceneObject MachineGun(SceneObject parent, string name)
    {
        var g = ModelKit.Group(parent, name, new Vector3(-0.1f, 0f, 0f), scale: 0.9f);
        ModelKit.Part(g, "Receiver", MeshShape.Box, Vector3.Zero, new Vector3(0.72f, 0.18f, 0.13f), Olive);
        ModelKit.Part(g, "FeedCover", MeshShape.Box, new Vector3(0.02f, 0.11f, 0f), new Vector3(0.4f, 0.05f, 0.12f), Steel);
        ModelKit.Part(g, "Handle", MeshShape.Box, new Vector3(0.3f, 0.18f, 0f), new Vector3(0.16f, 0.03f, 0.03f), Polymer);
        ModelKit.Tube(g, "HeatShield", new Vector3(0.55f, 0.03f, 0f), 0.36f, 0.09f, SteelLight);
        ModelKit.Tube(g, "Barrel", new Vector3(0.8f, 0.03f, 0f), 0.76f, 0.045f, Steel);
        ModelKit.Tube(g, "Flash", new Vector3(1.2f, 0.03f, 0f), 0.1f, 0.07f, Polymer);
        ModelKit.Part(g, "AmmoBox", MeshShape.Box, new Vector3(0.05f, -0.18f, 0.03f), new Vector3(0.2f, 0.18f, 0.16f), Olive);
        ModelKit.Part(g, "Belt", MeshShape.Box, new Vector3(0.05f, -0.06f, 0.06f), new Vector3(0.16f, 0.06f, 0.04f), Tan);
        ModelKit.Part(g, "Grip", MeshShape.Box, new Vector3(-0.2f, -0.15f, 0f), new Vector3(0.08f, 0.18f, 0.065f), Polymer, new Vector3(0f, 0f, 14f));
        ModelKit.Part(g, "Stock", MeshShape.Box, new Vector3(-0.56f, -0.02f, 0f), new Vector3(0.42f, 0.14f, 0.09f), Polymer);
        ModelKit.Part(g, "BipodLeft", MeshShape.Box, new Vector3(0.95f, -0.12f, 0.05f), new Vector3(0.025f, 0.28f, 0.025f), Steel, new Vector3(25f, 0f, -20f));
        ModelKit.Part(g, "BipodRight", MeshShape.Box, new Vector3(0.95f, -0.12f, -0.05f), new Vector3(0.025f, 0.28f, 0.025f), Steel, new Vector3(-25f, 0f, -20f));
        return g;
    }

    public static SceneObject Pistol(SceneObject parent, string name)
    {
        var g = ModelKit.Group(parent, name, Vector3.Zero, scale: 2.3f);
        ModelKit.Part(g, "Slide", MeshShape.Box, new Vector3(0.02f, 0.05f, 0f), new Vector3(0.34f, 0.07f, 0.05f), Steel);
        ModelKit.Part(g, "Frame", MeshShape.Box, new Vector3(0.01f, 0f, 0f), new Vector3(0.3f, 0.04f, 0.045f), Polymer);
        ModelKit.Tube(g, "Barrel", new Vector3(0.2f, 0.05f, 0f), 0.03f, 0.03f, SteelLight);
        ModelKit.Part(g, "Grip", MeshShape.Box, new Vector3(-0.1f, -0.09f, 0f), new Vector3(0.085f, 0.17f, 0.05f), Polymer, new Vector3(0f, 0f, 12f));
        ModelKit.Part(g, "TriggerGuard", MeshShape.Box, new Vector3(0.01f, -0.05f, 0f), new Vector3(0.09f, 0.015f, 0.03f), Polymer);
        ModelKit.Part(g, "RearSight", MeshShape.Box, new Vector3(-0.13f, 0.095f, 0f), new Vector3(0.02f, 0.02f, 0.04f), Steel);
        return g;
    }

    public static SceneObject M416(SceneObject parent, string name)
    {
        var g = ModelKit.Group(parent, name, Vector3.Zero);
        ModelKit.Part(g, "Receiver", MeshShape.Box, Vector3.Zero, new Vector3(0.5f, 0.13f, 0.09f), Polymer);
        ModelKit.Part(g, "Rail", MeshShape.Box, new Vector3(0.1f, 0.075f, 0f), new Vector3(0.72f, 0.02f, 0.05f), Steel);
        ModelKit.Part(g, "Handguard", MeshShape.Box, new Vector3(0.43f, 0.01f, 0f), new Vector3(0.36f, 0.11f, 0.1f), Tan);
        ModelKit.Tube(g, "Barrel", new Vector3(0.72f, 0.02f, 0f), 0.3f, 0.035f, Steel);
        ModelKit.Tube(g, "Muzzle", new Vector3(0.88f, 0.02f, 0f), 0.08f, 0.05f, Polymer);
        ModelKit.Part(g, "Sight", MeshShape.Box, new Vector3(0.02f, 0.12f, 0f), new Vector3(0.12f, 0.07f, 0.06f), Polymer);
        ModelKit.Part(g, "SightLens", MeshShape.Box, new Vector3(0.085f, 0.125f, 0f), new Vector3(0.01f, 0.05f, 0.045f), Lens);
        ModelKit.Part(g, "Magazine", MeshShape.Box, new Vector3(0.12f, -0.17f, 0f), new Vector3(0.09f, 0.22f, 0.06f), Steel, new Vector3(0f, 0f, -8f));
        ModelKit.Part(g, "Grip", MeshShape.Box, new Vector3(-0.14f, -0.13f, 0f), new Vector3(0.07f, 0.16f, 0.06f), Polymer, new Vector3(0f, 0f, 16f));
        ModelKit.Tube(g, "BufferTube", new Vector3(-0.36f, 0.02f, 0f), 0.22f, 0.05f, Steel);
        ModelKit.Part(g, "Stock", MeshShape.Box, new Vector3(-0.52f, -0.02f, 0f), new Vector3(0.2f, 0.13f, 0.07f), Tan);
        return g;
    }

    public static SceneObject Mp5(SceneObject parent, string name)
    {
        var g = ModelKit.Group(parent, name, Vector3.Zero, scale: 1.2f);
        ModelKit.Tube(g, "Receiver", new Vector3(0f, 0.02f, 0f), 0.5f, 0.1f, Steel);
        ModelKit.Part(g, "Handguard", MeshShape.Box, new Vector3(0.32f, 0f, 0f), new Vector3(0.2f, 0.1f, 0.09f), Polymer);
        ModelKit.Tube(g, "Barrel", new Vector3(0.47f, 0.02f, 0f), 0.12f, 0.035f, SteelLight);
        ModelKit.Part(g, "Magazine", MeshShape.Box, new Vector3(0.13f, -0.16f, 0f), new Vector3(0.06f, 0.22f, 0.05f), Polymer, new Vector3(0f, 0f, -20f));
        ModelKit.Part(g, "Grip", MeshShape.Box, new Vector3(-0.12f, -0.12f, 0f), new Vector3(0.07f, 0.16f, 0.06f), Polymer, new Vector3(0f, 0f, 14f));
        ModelKit.Part(g, "Stock", MeshShape.Box, new Vector3(-0.38f, -0.01f, 0f), new Vector3(0.28f, 0.03f, 0.06f), Steel);
        ModelKit.Part(g, "ButtPlate", MeshShape.Box, new Vector3(-0.52f, -0.03f, 0f), new Vector3(0.03f, 0.12f, 0.07f), Polymer);
        ModelKit.Part(g, "Drum", MeshShape.Box, new Vector3(0.05f, 0.09f, 0f), new Vector3(0.05f, 0.04f, 0.05f), Steel);
        return g;
    }

    public static SceneObject Sniper(SceneObject parent, string name)
    {
        var g = ModelKit.Group(parent, name, new Vector3(-0.05f, 0f, 0f), scale: 0.85f);
        ModelKit.Part(g, "Receiver", MeshShape.Box, Vector3.Zero, new Vector3(0.5f, 0.12f, 0.09f), Steel);
        ModelKit.Tube(g, "Barrel", new Vector3(0.73f, 0.03f, 0f), 0.96f, 0.042f, Steel);
        ModelKit.Tube(g, "Brake", new Vector3(1.24f, 0.03f, 0f), 0.09f, 0.07f, Polymer);
        ModelKit.Tube(g, "Scope", new Vector3(0.05f, 0.17f, 0f), 0.46f, 0.075f, Polymer);
        ModelKit.Tube(g, "ScopeFront", new Vector3(0.3f, 0.17f, 0f), 0.07f, 0.1f, Polymer);
        ModelKit.Part(g, "ScopeLens", MeshShape.Cylinder, new Vector3(0.34f, 0.17f, 0f), new Vector3(0.085f, 0.01f, 0.085f), Lens, new Vector3(0f, 0f, 90f));
        ModelKit.Part(g, "MountFront", MeshShape.Box, new Vector3(0.15f, 0.1f, 0f), new Vector3(0.04f, 0.07f, 0.05f), Steel);
        ModelKit.Part(g, "MountRear", MeshShape.Box, new Vector3(-0.08f, 0.1f, 0f), new Vector3(0.04f, 0.07f, 0.05f), Steel);
        ModelKit.Part(g, "Bolt", MeshShape.Sphere, new Vector3(-0.08f, 0.02f, 0.08f), new Vector3(0.04f, 0.04f, 0.04f), SteelLight);
        ModelKit.Part(g, "Stock", MeshShape.Box, new Vector3(-0.48f, -0.04f, 0f), new Vector3(0.52f, 0.15f, 0.08f), Olive, new Vector3(0f, 0f, 4f));
        ModelKit.Part(g, "CheekRest", MeshShape.Box, new Vector3(-0.44f, 0.06f, 0f), new Vector3(0.24f, 0.05f, 0.075f), Olive);
        ModelKit.Part(g, "Grip", MeshShape.Box, new Vector3(-0.17f, -0.13f, 0f), new Vector3(0.07f, 0.16f, 0.06f), Olive, new Vector3(0f, 0f, 16f));
        ModelKit.Part(g, "Magazine", MeshShape.Box, new Vector3(0.08f, -0.11f, 0f), new Vector3(0.1f, 0.1f, 0.06f), Polymer);
        ModelKit.Part(g, "BipodLeft", MeshShape.Box, new Vector3(0.55f, -0.13f, 0.05f), new Vector3(0.022f, 0.26f, 0.022f), Steel, new Vector3(22f, 0f, -15f));
        ModelKit.Part(g, "BipodRight", MeshShape.Box, new Vector3(0.55f, -0.13f, -0.05f), new Vector3(0.022f, 0.26f, 0.022f), Steel, new Vector3(-22f, 0f, -15f));
        return g;
    }
}
