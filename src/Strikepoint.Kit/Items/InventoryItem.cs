using Strikepoint.Engine.Core;

namespace Strikepoint.Kit.Items;

/// <summary>An item lying in the world that the inventory can take.</summary>
public sealed class InventoryItem : Component
{
    /// <summary>The title shown by the use prompt.</summary>
    public string title = "Item";

    public ItemKind kind = ItemKind.Intel;

    /// <summary>Health restored, magazines added or grenades given.</summary>
    public float amount = 1f;
}
