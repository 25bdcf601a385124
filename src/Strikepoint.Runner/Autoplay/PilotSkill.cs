namespace Strikepoint.Runner.Autoplay;

/// <summary>
/// How quick and sure the bot's hands are. The bot itself reacts at once, turns as fast as a
/// flick and aims dead on; the human mode plays with an ordinary player's figures: a quarter
/// second from seeing a foe to starting to deal with it (simple visual reaction is about 0.25 s),
/// the view turned at up to 200 degrees a second (a steady mouse sweep, not a flick), and an aim
/// that wanders about 2 degrees off the chest (at 20 m, half a body's width), settling anew a few
/// times a second.
/// </summary>
internal sealed record PilotSkill(string Name, float ReactionSeconds, float TurnDegreesPerSecond, float AimSpreadDegrees, float AimSettleSeconds)
{
    /// <summary>Seed of the aim's wander.</summary>
    public int Seed { get; init; } = 1;

    public static readonly PilotSkill Bot = new("bot", 0f, PilotLook.MaxTurn * 60f, 0f, 0.4f);

    public static readonly PilotSkill Human = new("human", 0.25f, 200f, 2f, 0.35f);
}
