namespace Strikepoint.Game.Levels.Files;

/// <summary>A level file's "mission" section as written (see tools/add-missions.py for its fields).</summary>
public sealed class MissionData
{
    public string? Kind { get; set; }

    public PlaceData? Tutorial { get; set; }

    public PlaceData? Goal { get; set; }

    public VehicleData? Vehicle { get; set; }

    public List<int>? Marked { get; set; }

    public BombData? Bomb { get; set; }

    public PlaceData? Companion { get; set; }

    public List<VoiceLineData>? Voice { get; set; }

    /// <summary>Seconds on the clock of a timed run (left out, the kind's own).</summary>
    public int? Clock { get; set; }
}
