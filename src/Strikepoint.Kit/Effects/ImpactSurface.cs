using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Effects;

/// <summary>What a bullet struck, as far as the look of the hit goes.</summary>
public enum ImpactSurface
{
    Dust,
    Stone,
    Wood,
    Metal,
    Water,
    Flesh,
}

/// <summary>Tells the surface of a struck object from its layer, what its surface is made of, else its name and its pattern.</summary>
public static class ImpactSurfaces
{
    // Props are named after their kind; the words a set piece's name may carry.
    private static readonly string[] MetalWords = ["Barrel", "Car", "Container", "Tank", "Truck", "Vehicle", "Metal", "Crane", "Mast", "Rail", "Train", "Pipe", "Steel"];
    private static readonly string[] WoodWords = ["Crate", "Tree", "Tower", "Bridge", "Log", "Plank", "Wood", "Pallet", "Fence"];
    private static readonly string[] DustWords = ["Sandbag", "Hill", "Tent", "Dune", "Grass", "Mud"];
    private static readonly string[] WaterWords = ["Water", "River", "Sea", "Pond"];

    public static ImpactSurface Of(SceneObject struck, MeshRenderer? skin)
    {
        if (KitLayers.IsEnemyLayer(struck.Layer))
        {
            return ImpactSurface.Flesh;
        }

        // A surface that says what it is made of is taken at its word.
        switch (skin?.Surface)
        {
            case SurfaceKind.Sand or SurfaceKind.Grass or SurfaceKind.Mud:
                return ImpactSurface.Dust;
            case SurfaceKind.Rock or SurfaceKind.Brick or SurfaceKind.Concrete or SurfaceKind.Tiles or SurfaceKind.Gravel or SurfaceKind.Asphalt:
                return ImpactSurface.Stone;
            case SurfaceKind.Metal or SurfaceKind.Rust:
                return ImpactSurface.Metal;
            case SurfaceKind.Planks:
                return ImpactSurface.Wood;
            case SurfaceKind.Water:
                return ImpactSurface.Water;
        }

        var name = struck.Name;
        if (Has(name, WaterWords))
        {
            return ImpactSurface.Water;
        }

        if (Has(name, MetalWords))
        {
            return ImpactSurface.Metal;
        }

        if (Has(name, WoodWords))
        {
            return ImpactSurface.Wood;
        }

        if (Has(name, DustWords))
        {
            return ImpactSurface.Dust;
        }

        return skin?.Pattern switch
        {
            SurfacePattern.Planks => ImpactSurface.Wood,
            SurfacePattern.Stripes => ImpactSurface.Metal,
            _ when struck.Layer == KitLayers.Ground => ImpactSurface.Dust,
            _ => ImpactSurface.Stone,
        };
    }

    /// <summary>The struck object's own mesh, else the first one under it (props carry their collider on the model's root).</summary>
    public static MeshRenderer? SkinOf(SceneObject struck) => struck.GetComponent<MeshRenderer>() ?? struck.GetComponentInChildren<MeshRenderer>();

    private static bool Has(string name, string[] words)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (name.Contains(words[i], StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
