using Strikepoint.Engine.Core;

namespace Strikepoint.Kit.Enemies;

/// <summary>
/// The scene's order to the enemies to hold their fire and their ground (from the level's start
/// until its briefing has folded away, for example): they still see, turn and walk their rounds,
/// but neither shoot, strike, charge nor give chase until it is lifted.
/// </summary>
public sealed class EnemyCeasefire : Component
{
    /// <summary>Seconds after the order lifts, on top of its reaction, before a soldier that waited under it fires.</summary>
    public const float OpeningPause = 1f;

    public bool holdFire;

    /// <summary>The scene's order, or null when it has none.</summary>
    public static EnemyCeasefire? Of(Engine.World world) => world.FindComponent<EnemyCeasefire>(includeInactive: true);

    public static bool Holds(EnemyCeasefire? order) => order != null && order.holdFire;
}
