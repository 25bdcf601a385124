using System.Numerics;
using System.Text.Json;
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels.Files;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Reads one level file (JSON with comments) into a level, or throws a
/// <see cref="LevelFileException"/> naming the file, line, field and reason of the first fault.
/// </summary>
public static class LevelFileReader
{
    /// <summary>
    /// How far a boundary wall reaches below the ground, so that where a river or canal runs
    /// under it the wall goes down into the water instead of hanging over it.
    /// </summary>
    public const float BoundaryFooting = 3f;

    /// <summary>The longest countdown a level may set, in seconds.</summary>
    public const int LongestTimeLimit = 3600;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    public static LevelDefinition Read(string file, int number, string text, IReadOnlyCollection<string> weapons)
    {
        var f = new FieldReader(file, text);
        var data = Parse(file, text);
        var pack = f.Choice<LevelPack>(data.Pack, "pack");
        var timeLimit = data.TimeLimit ?? throw f.Fail("timeLimit", "missing");
        if (timeLimit < 1 || timeLimit > LongestTimeLimit)
        {
            throw f.Fail("timeLimit", "must be between 1 and 3600 seconds");
        }

        var spawn = f.Need(data.Spawn, "spawn");
        var spawnAt = f.Point(spawn.At, "spawn.at");
        var look = f.Need(data.Look, "look");
        var tiers = Tiers(f, data.Tiers);
        var level = new LevelDefinition(
            number,
            pack,
            file,
            f.Text(data.Name, "name"),
            f.Text(data.Briefing, "briefing"),
            timeLimit,
            new Vector3(spawnAt.X, spawn.Y + LevelMeasures.SpawnHeight, spawnAt.Y),
            f.Need(spawn.Facing, "spawn.facing"),
            Slabs(f, data.Ground, "ground", required: true),
            Slabs(f, data.Terrain, "terrain", required: false),
            Props(f, data.Props, "props", scenery: false),
            Boundaries(f, data.Boundaries),
            Props(f, data.Scenery, "scenery", scenery: true),
            Water(f, data.Water),
            Zones(f, data.DeathZones),
            Enemies(f, data.Enemies, tiers),
            Pickups(f, data.Pickups, weapons),
            Palette(f, f.Need(look.Palette, "look.palette")),
            Sky(f, f.Need(look.Sky, "look.sky")),
            Fog(f, f.Need(look.Fog, "look.fog")));
        LevelChecks.Check(level, f);
        return level with { Mission = MissionFileReader.Read(f, data.Mission, level) };
    }

    private static LevelFileData Parse(string file, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<LevelFileData>(text, Options)
                ?? throw new LevelFileException(new LevelFileError(file, 1, string.Empty, "the file holds null, not a level"));
        }
        catch (JsonException e)
        {
            var field = e.Path is { Length: > 0 } p ? p.TrimStart('$').TrimStart('.') : string.Empty;
            throw new LevelFileException(new LevelFileError(file, (int)(e.LineNumber ?? -1) + 1, field, Reason(e.Message)));
        }
    }

    /// <summary>The parser's message without its position (given apart) and in a designer's words.</summary>
    private static string Reason(string message)
    {
        if (message.Contains("could not be mapped", StringComparison.Ordinal))
        {
            return "unknown field (check its spelling)";
        }

        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        var reason = (cut > 0 ? message[..cut] : message).TrimEnd('.');
        const string NotConverted = "The JSON value could not be converted to ";
        if (reason.StartsWith(NotConverted, StringComparison.Ordinal))
        {
            var type = reason[NotConverted.Length..];
            return "must be " + (type.Contains("Single", StringComparison.Ordinal) ? "a number"
                : type.Contains("Int32", StringComparison.Ordinal) ? "a whole number"
                : type.Contains("String", StringComparison.Ordinal) ? "a text in quotes"
                : type.Contains("Boolean", StringComparison.Ordinal) ? "true or false"
                : type.Contains("List", StringComparison.Ordinal) || type.Contains("[]", StringComparison.Ordinal) ? "a list in [ ]"
                : "an object in { }");
        }

        return reason;
    }

    private static Dictionary<string, EnemyTier> Tiers(FieldReader f, Dictionary<string, TierData>? data)
    {
        var tiers = new Dictionary<string, EnemyTier>(StringComparer.Ordinal);
        foreach (var (name, t) in f.Need(data, "tiers"))
        {
            var at = "tiers." + name;
            tiers[name] = new EnemyTier(
                name,
                f.InRange(f.Need(t.Health, at + ".health"), 1f, 10000f, at + ".health"),
                f.InRange(f.Need(t.Accuracy, at + ".accuracy"), 0f, 1f, at + ".accuracy"),
                f.InRange(f.Need(t.Reaction, at + ".reaction"), 0f, 10f, at + ".reaction"),
                f.InRange(f.Need(t.Damage, at + ".damage"), 0f, 1000f, at + ".damage"));
        }

        return tiers;
    }

    private static List<GroundPiece> Slabs(FieldReader f, List<SlabData>? data, string list, bool required)
    {
        if (data == null || data.Count == 0)
        {
            return required ? throw f.Fail(list, "a level needs ground to stand on") : [];
        }

        var slabs = new List<GroundPiece>(data.Count);
        for (var i = 0; i < data.Count; i++)
        {
            var at = FieldReader.Item(list, i);
            var s = data[i];
            var (min, max) = f.Rectangle(s.Min, s.Max, at);
            var depth = f.InRange(s.Depth, 0.05f, 500f, at + ".depth");
            var mid = (min + max) * 0.5f;
            slabs.Add(new GroundPiece(new Vector3(mid.X, s.Top - (depth * 0.5f), mid.Y), new Vector3(max.X - min.X, depth, max.Y - min.Y)));
        }

        return slabs;
    }

    private static List<PropPlacement> Props(FieldReader f, List<PropData>? data, string list, bool scenery)
    {
        var props = new List<PropPlacement>(data?.Count ?? 0);
        for (var i = 0; i < (data?.Count ?? 0); i++)
        {
            var at = FieldReader.Item(list, i);
            var p = data![i];
            var kind = f.Choice<PropKind>(p.Kind, at + ".kind");
            if (PropShapes.IsScenery(kind) && !scenery)
            {
                throw f.Fail(at + ".kind", kind + " is scenery: list it under \"scenery\"");
            }

            Vector3 size;
            if (p.Size == null)
            {
                size = PropShapes.DefaultSize(kind);
            }
            else if (PropShapes.IsSized(kind))
            {
                size = f.Size(p.Size, at + ".size");
            }
            else
            {
                throw f.Fail(at + ".size", "a " + kind + " has one size only: leave size out");
            }

            var point = f.Point(p.At, at + ".at");
            props.Add(new PropPlacement(kind, new Vector3(point.X, p.Y, point.Y), p.Yaw, size));
        }

        return props;
    }

    /// <summary>Each boundary is a wall standing on the ground from one point to the other, its footing sunk below the ground.</summary>
    private static List<PropPlacement> Boundaries(FieldReader f, List<BoundaryData>? data)
    {
        var walls = new List<PropPlacement>(data?.Count ?? 0);
        for (var i = 0; i < (data?.Count ?? 0); i++)
        {
            var at = FieldReader.Item("boundaries", i);
            var b = data![i];
            var from = f.Point(b.From, at + ".from");
            var to = f.Point(b.To, at + ".to");
            var length = Vector2.Distance(from, to);
            if (length < 0.1f)
            {
                throw f.Fail(at + ".to", "a boundary needs two different ends");
            }

            var height = f.InRange(b.Height, 0.2f, 100f, at + ".height");
            var thickness = f.InRange(b.Thickness, 0.05f, 20f, at + ".thickness");
            var mid = (from + to) * 0.5f;
            var yaw = MathF.Atan2(to.X - from.X, to.Y - from.Y) * (180f / MathF.PI);
            walls.Add(new PropPlacement(PropKind.Wall, new Vector3(mid.X, -BoundaryFooting, mid.Y), yaw, new Vector3(thickness, height + BoundaryFooting, length)));
        }

        return walls;
    }

    private static List<ZoneBox> Water(FieldReader f, List<WaterData>? data)
    {
        var water = new List<ZoneBox>(data?.Count ?? 0);
        for (var i = 0; i < (data?.Count ?? 0); i++)
        {
            var at = FieldReader.Item("water", i);
            var (min, max) = f.Rectangle(data![i].Min, data[i].Max, at);
            var top = f.Need(data[i].Top, at + ".top");
            var mid = (min + max) * 0.5f;
            water.Add(new ZoneBox(new Vector3(mid.X, top - 0.1f, mid.Y), new Vector3(max.X - min.X, 0.2f, max.Y - min.Y)));
        }

        return water;
    }

    private static List<ZoneBox> Zones(FieldReader f, List<ZoneData>? data)
    {
        if (data == null || data.Count == 0)
        {
            throw f.Fail("deathZones", "a level needs a death zone under its edges");
        }

        var zones = new List<ZoneBox>(data.Count);
        for (var i = 0; i < data.Count; i++)
        {
            var at = FieldReader.Item("deathZones", i);
            var min = f.Triple(data[i].Min, at + ".min");
            var max = f.Triple(data[i].Max, at + ".max");
            if (max.X <= min.X || max.Y <= min.Y || max.Z <= min.Z)
            {
                throw f.Fail(at + ".max", "must be larger than min on every axis");
            }

            zones.Add(new ZoneBox((min + max) * 0.5f, max - min));
        }

        return zones;
    }

    private static List<EnemyPlacement> Enemies(FieldReader f, List<EnemyData>? data, Dictionary<string, EnemyTier> tiers)
    {
        if (data == null || data.Count == 0)
        {
            throw f.Fail("enemies", "a level needs at least one enemy to be won");
        }

        var enemies = new List<EnemyPlacement>(data.Count);
        for (var i = 0; i < data.Count; i++)
        {
            var at = FieldReader.Item("enemies", i);
            var e = data[i];
            var kind = f.Choice<EnemyKind>(e.Kind, at + ".kind");
            var point = f.Point(e.At, at + ".at");
            var tierName = f.Need(e.Tier, at + ".tier");
            if (!tiers.TryGetValue(tierName, out var tier))
            {
                throw f.Fail(at + ".tier", "no tier \"" + tierName + "\" in tiers");
            }

            var area = f.Need(e.Area, at + ".area");
            var (min, max) = f.Rectangle(area.Min, area.Max, at + ".area");
            var start = new Vector3(point.X, e.Y, point.Y);
            var route = new List<Vector3>(1 + (e.Route?.Count ?? 0)) { start };
            for (var r = 0; r < (e.Route?.Count ?? 0); r++)
            {
                var p = f.Point(e.Route![r], FieldReader.Item(at + ".route", r));
                route.Add(new Vector3(p.X, e.Y, p.Y));
            }

            enemies.Add(new EnemyPlacement(kind, start, e.Yaw, min, max, route, tier));
        }

        return enemies;
    }

    private static List<PickupPlacement> Pickups(FieldReader f, List<PickupData>? data, IReadOnlyCollection<string> weapons)
    {
        var pickups = new List<PickupPlacement>(data?.Count ?? 0);
        for (var i = 0; i < (data?.Count ?? 0); i++)
        {
            var at = FieldReader.Item("pickups", i);
            var p = data![i];
            var kind = f.Choice<PickupKind>(p.Kind, at + ".kind");
            var weapon = string.Empty;
            if (kind == PickupKind.Weapon)
            {
                weapon = f.Need(p.Weapon, at + ".weapon");
                if (!weapons.Contains(weapon))
                {
                    throw f.Fail(at + ".weapon", "\"" + weapon + "\" is not one of " + string.Join(", ", weapons));
                }
            }
            else if (p.Weapon != null)
            {
                throw f.Fail(at + ".weapon", "only a Weapon pick-up names a weapon");
            }

            var point = f.Point(p.At, at + ".at");
            pickups.Add(new PickupPlacement(kind, weapon, new Vector3(point.X, p.Y, point.Y)));
        }

        return pickups;
    }

    private static LevelPalette Palette(FieldReader f, PaletteData p) => new(
        f.Colour(p.Ground, "look.palette.ground"),
        f.Choice<SurfacePattern>(p.GroundPattern, "look.palette.groundPattern"),
        f.Colour(p.Terrain, "look.palette.terrain"),
        f.Colour(p.Wall, "look.palette.wall"),
        f.Choice<SurfacePattern>(p.WallPattern, "look.palette.wallPattern"),
        f.Colour(p.Crate, "look.palette.crate"),
        f.Colour(p.Metal, "look.palette.metal"),
        f.Colour(p.Accent, "look.palette.accent"),
        f.Colour(p.Foliage, "look.palette.foliage"),
        f.Colour(p.Trunk, "look.palette.trunk"),
        f.Colour(p.Rock, "look.palette.rock"),
        f.Colour(p.Sandbag, "look.palette.sandbag"),
        f.Colour(p.Water, "look.palette.water"),
        f.Colour(p.Distance, "look.palette.distance"));

    private static LevelSky Sky(FieldReader f, SkyData s) => new(
        f.Colour(s.Top, "look.sky.top"),
        f.Colour(s.Horizon, "look.sky.horizon"),
        f.Colour(s.Sun, "look.sky.sun"),
        f.Colour(s.Ambient, "look.sky.ambient"),
        f.InRange(f.Need(s.TimeOfDay, "look.sky.timeOfDay"), 0f, 24f, "look.sky.timeOfDay"),
        f.InRange(s.SunBearing, 0f, 360f, "look.sky.sunBearing"),
        f.InRange(s.Clouds, 0f, 1f, "look.sky.clouds"));

    private static LevelFog Fog(FieldReader f, FogData d) => new(
        d.On,
        f.Colour(d.Color, "look.fog.color"),
        f.InRange(d.Density, 0f, 1f, "look.fog.density"),
        f.InRange(f.Need(d.ViewDistance, "look.fog.viewDistance"), 10f, 2000f, "look.fog.viewDistance"));
}
