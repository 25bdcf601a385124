/*
 * Names the collision layers and turns names into bit masks, where bit n stands for layer n.
 * PhysicsWorld tests a collider's layer against such a mask in its ray casts and overlap queries.
 */
namespace Strikepoint.Engine.Physics;

/// <summary>Layer numbers and masks. Layer 2 is never hit by the default ray casts.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int AllLayers = ~0;
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycast);

    /// <summary>
    /// Names match by exact case, so "player" is unknown and gives -1.
    /// </summary>
    private static readonly Dictionary<string, int> Names = new(StringComparer.Ordinal)
    {
        ["Default"] = 0,
        ["TransparentFX"] = 1,
        ["Ignore Raycast"] = 2,
        ["Water"] = 4,
        ["UI"] = 5,
        ["Player"] = 8,
        ["Enemy"] = 9,
        ["Enemy1"] = 10,
        ["Enemy2"] = 11,
        ["Enemy3"] = 12,
        ["Enemy4"] = 13,
        ["Item"] = 14,
        ["Ground"] = 15,
        ["Weapon"] = 16,
    };

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string name) => Names.TryGetValue(name, out var layer) ? layer : -1;

    /// <summary>
    /// Searches the table by value; a number without a name gives an empty string.
    /// </summary>
    public static string LayerToName(int layer)
    {
        foreach (var pair in Names)
        {
            if (pair.Value == layer)
            {
                return pair.Key;
            }
        }

        return string.Empty;
    }

    /// <summary>
    /// Mask("Player", "Enemy") is 256 | 512 = 768. Unknown names are skipped, so a list with no
    /// known name gives 0, which matches no layer.
    /// </summary>
    public static int Mask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }
}
