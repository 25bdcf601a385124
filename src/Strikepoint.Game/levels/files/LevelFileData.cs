using System.Text.Json;

namespace Strikepoint.Game.Levels.Files;

/// <summary>A level file as written: every section, unchecked. <see cref="LevelFileReader"/> checks it and makes the level.</summary>
public sealed class LevelFileData
{
    public string? Pack { get; set; }

    public TextData? Name { get; set; }

    public TextData? Briefing { get; set; }

    public int? TimeLimit { get; set; }

    public SpawnData? Spawn { get; set; }

    public LookData? Look { get; set; }

    public Dictionary<string, TierData>? Tiers { get; set; }

    public List<SlabData>? Ground { get; set; }

    public List<SlabData>? Terrain { get; set; }

    public List<WaterData>? Water { get; set; }

    public List<ZoneData>? DeathZones { get; set; }

    public List<BoundaryData>? Boundaries { get; set; }

    public List<PropData>? Props { get; set; }

    public List<PropData>? Scenery { get; set; }

    /// <summary>The landmarks and set pieces the level shows, by kind: what its briefing may name.</summary>
    public List<string>? Places { get; set; }

    public List<EnemyData>? Enemies { get; set; }

    public List<PickupData>? Pickups { get; set; }

    /// <summary>The level's mission, if it has one: read by the mission set-up, passed over here.</summary>
    public JsonElement? Mission { get; set; }
}
