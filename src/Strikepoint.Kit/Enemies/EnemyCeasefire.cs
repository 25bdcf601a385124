using Strikepoint.Engine.Core;

namespace Strikepoint.Kit.Enemies;

/// <summary>
/// The scene's order to the enemies to hold their fire (while the level's briefing is up, for
/// example); they still see, turn and move, but neither shoot nor strike until it is lifted.
/// </summary>
public sealed class EnemyCeasefire : Component
{
    public bool holdFire;

    /// <summary>The scene's order, or null when it has none.</summary>
    public static EnemyCeasefire? Of(Engine.World world) => world.FindComponent<EnemyCeasefire>(includeInactive: true);

    public static bool Holds(EnemyCeasefire? order) => order != null && order.holdFire;
}
