namespace Strikepoint.Game.Levels.Files;

/// <summary>A difficulty tier: health, accuracy (0-1), reaction time in seconds and damage per hit.</summary>
public sealed class TierData
{
    public float? Health { get; set; }

    public float? Accuracy { get; set; }

    public float? Reaction { get; set; }

    public float? Damage { get; set; }
}
