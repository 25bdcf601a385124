namespace Strikepoint.Game.Levels;

/// <summary>
/// How hard an enemy is: its health, how well it aims (0 wild to 1 dead-on), how long it takes
/// to open fire or charge once it has seen the player, and what one of its hits costs.
/// </summary>
public sealed record EnemyTier(string Name, float Health, float Accuracy, float ReactionTime, float Damage)
{
    /// <summary>The widest aim error, at accuracy 0, in degrees.</summary>
    public const float WildestSpread = 12f;

    /// <summary>Half-angle of the aim error in degrees.</summary>
    public float AimSpread => WildestSpread * (1f - Accuracy);
}
