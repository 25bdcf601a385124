/*
 * Turns the text of one level file into a LevelDefinition. Read parses the JSON into
 * LevelFileData, checks how much it holds, then passes each section to the map, actor and look
 * readers, which share one FieldReader for reporting faults. The level is built and checked as a
 * whole before its places and mission are read, since both take the built level. Parse rewrites
 * JSON errors as LevelFileException, with Reason wording them for a level designer.
 */
using System.Numerics;
using System.Text.Json;
using Strikepoint.Game.Levels.Files;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Reads one level file (JSON with comments) into a level, or throws a
/// <see cref="LevelFileException"/> naming the file, line, field and reason of the first fault.
/// </summary>
public static class LevelFileReader
{
    /// <summary>The longest countdown a level may set, in seconds.</summary>
    public const int LongestTimeLimit = 3600;

    /// <summary>
    /// Names match case-sensitively in camel case, and Disallow makes an unmapped name an error, so
    /// a misspelt optional field stops the load instead of silently taking its default.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        Converters = { new FiniteNumberConverter() },
    };

    public static LevelDefinition Read(string file, int number, string text, IReadOnlyCollection<string> weapons)
    {
        var f = new FieldReader(file, text);
        var data = Parse(file, text);
        // Runs before any section is converted, so an oversized list fails here and not after its
        // pieces are built.
        LevelFileLimits.Check(f, data);
        var pack = f.Choice<LevelPack>(data.Pack, "pack");
        // A missing limit is told apart from a written 0, which fails the range check below; 1 and
        // 3600 themselves pass. The message spells out 3600, so change it along with
        // LongestTimeLimit.
        var timeLimit = data.TimeLimit ?? throw f.Fail("timeLimit", "missing");
        if (timeLimit < 1 || timeLimit > LongestTimeLimit)
        {
            throw f.Fail("timeLimit", "must be between 1 and 3600 seconds");
        }

        var spawn = f.Need(data.Spawn, "spawn");
        // The map point is flat: its Y becomes world Z, while spawn.Y is the height of the feet.
        // With spawn.Y at 0 the capsule centre ends up at 0.8.
        var spawnAt = f.Point(spawn.At, "spawn.at");
        var look = f.Need(data.Look, "look");
        var tiers = LevelActorReader.Tiers(f, data.Tiers);
        var level = new LevelDefinition(
            number,
            pack,
            file,
            f.Text(data.Name, "name"),
            f.Text(data.Briefing, "briefing"),
            timeLimit,
            new Vector3(spawnAt.X, spawn.Y + LevelMeasures.SpawnHeight, spawnAt.Y),
            f.Need(spawn.Facing, "spawn.facing"),
            LevelMapReader.Slabs(f, data.Ground, "ground", required: true),
            LevelMapReader.Slabs(f, data.Terrain, "terrain", required: false),
            LevelMapReader.Props(f, data.Props, "props", scenery: false),
            LevelMapReader.Boundaries(f, data.Boundaries),
            LevelMapReader.Props(f, data.Scenery, "scenery", scenery: true),
            LevelMapReader.Water(f, data.Water),
            LevelMapReader.Zones(f, data.DeathZones),
            LevelActorReader.Enemies(f, data.Enemies, tiers),
            LevelActorReader.Pickups(f, data.Pickups, weapons),
            LevelLookReader.Palette(f, f.Need(look.Palette, "look.palette")),
            LevelLookReader.Sky(f, f.Need(look.Sky, "look.sky")),
            LevelLookReader.Fog(f, f.Need(look.Fog, "look.fog")));
        LevelChecks.Check(level, f);
        // Places are matched against the level's props, scenery and boundaries, and the mission
        // reader then receives the level with its places already filled in.
        level = level with { Places = LevelPlaces.Read(f, data.Places, level) };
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

        // The serializer appends " Path: ..." with the position to its message; only the text
        // before it is kept.
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        var reason = (cut > 0 ? message[..cut] : message).TrimEnd('.');
        const string NotConverted = "The JSON value could not be converted to ";
        if (reason.StartsWith(NotConverted, StringComparison.Ordinal))
        {
            var type = reason[NotConverted.Length..];
            // Matching part of the type name also catches nullable fields, whose names wrap the
            // inner type, as in System.Nullable`1[System.Single].
            return "must be " + (type.Contains("Single", StringComparison.Ordinal) ? "a number"
                : type.Contains("Int32", StringComparison.Ordinal) ? "a whole number"
                : type.Contains("String", StringComparison.Ordinal) ? "a text in quotes"
                : type.Contains("Boolean", StringComparison.Ordinal) ? "true or false"
                : type.Contains("List", StringComparison.Ordinal) || type.Contains("[]", StringComparison.Ordinal) ? "a list in [ ]"
                : "an object in { }");
        }

        return reason;
    }
}
