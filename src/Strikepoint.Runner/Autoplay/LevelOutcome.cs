using System.Globalization;

namespace Strikepoint.Runner.Autoplay;

/// <summary>How one level went for the bot: a row of the run's table.</summary>
internal sealed record LevelOutcome(int Level, bool Won, double Seconds, int Kills, int Enemies, float HealthLeft, int ShotsFired, string? Reason, string? Mission = null)
{
    /// <summary>The names over the columns of <see cref="Line"/>.</summary>
    public const string Header = "level     result     time  kills  health  shots  mission";

    /// <summary>The level's row: result, seconds of play, kills of enemies, health left, shots and how far the mission got; a lost level's reason on a line of its own under it.</summary>
    public string Line()
    {
        var result = Won ? "won " : "lost";
        var kills = string.Create(CultureInfo.InvariantCulture, $"{Kills}/{Enemies}");
        var row = string.Create(CultureInfo.InvariantCulture, $"level {Level,2}  {result}   {Seconds,6:0.0} s  {kills,5}  {HealthLeft,6:0}  {ShotsFired,5}  {Mission}").TrimEnd();
        return Reason == null ? row : row + "\n" + new string(' ', 10) + "why: " + Reason;
    }
}
