namespace Strikepoint.Runner.Autoplay;

/// <summary>How one level went for the bot.</summary>
internal sealed record LevelOutcome(int Level, bool Won, double Seconds, int Kills, int Enemies, float HealthLeft, int ShotsFired, string? Reason, string? Mission = null)
{
    public string Line()
    {
        var result = Won ? "won " : "lost";
        var why = Reason == null ? string.Empty : $"  ({Reason})";
        var mission = Mission == null ? string.Empty : $"  [{Mission}]";
        return string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"level {Level,2}  {result}  {Seconds,6:0.0} s  kills {Kills,2}/{Enemies,-2}  health {HealthLeft,5:0}  shots {ShotsFired,4}{mission}{why}");
    }
}
