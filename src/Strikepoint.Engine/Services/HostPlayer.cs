namespace Strikepoint.Engine.Services;

/// <summary>The engine's player class on the host side, whose static field holds the running activity.</summary>
public static class HostPlayer
{
    public const string ClassName = "com.strikepoint.engine.EnginePlayer";

    public const string CurrentActivityField = "currentActivity";

    /// <summary>The app's host activity class, which the game's ad and notice requests are sent to.</summary>
    public const string ActivityClassName = "com.game.common.OrvexMainActivity";
}
