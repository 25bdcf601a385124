/*
 * Turns the optional mission section of a level file into a MissionDefinition, or refuses it
 * through the FieldReader's Fail. Read drives it all: it deserializes the JSON, has Needs compare
 * the parts given with the mission kind, and then resolves each part. Map points go through one
 * MissionPlaces, which puts them on the level's floor and tests them against its ground, furniture
 * and death zones. MissionFit comes last and judges the finished parts against the level as a
 * whole. The level passed in must therefore already hold its ground, props, spawn, enemies and
 * pickups.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Strikepoint.Game.Levels.Files;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Play.Missions;
using Strikepoint.Game.Play.Prompts;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Reads a level file's "mission" section and checks it against the level: each kind has the
/// places and people it needs, and only those; places stand on the floor, clear of the furniture;
/// marked enemies are soldiers of the level; voice lines are captions of the text catalogue. A
/// fault is refused with the file, line, field and reason, like any other of the file.
/// </summary>
public static class MissionFileReader
{
    /// <summary>How far the structure the bomb takes down reaches from its middle.</summary>
    public const float StructureReach = 3f;

    /// <summary>
    /// Unknown members must raise a JsonException here, because Read turns that exception into the
    /// "unknown field" message; without Disallow a misspelt optional field would be silently
    /// ignored and its default used.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        Converters = { new FiniteNumberConverter() },
    };

    /// <summary>
    /// Returns null only when the level has no mission section; any fault in a section that is
    /// present is thrown.
    /// </summary>
    public static MissionDefinition? Read(FieldReader f, JsonElement? section, LevelDefinition level)
    {
        if (section is not { } element)
        {
            return null;
        }

        MissionData data;
        try
        {
            // A section written as a JSON null passes the check above but deserializes to null, so
            // it is refused here as missing.
            data = element.Deserialize<MissionData>(Options) ?? throw f.Fail("mission", "missing");
        }
        catch (JsonException e)
        {
            // The serializer's path starts with a $ for the root: "$.goal.radius" becomes
            // "mission.goal.radius", while a bare "$" adds nothing and leaves "mission".
            var field = e.Path is { Length: > 1 } p ? "mission" + p.TrimStart('$') : "mission";
            // The cases are told apart by the exception's message text, so a change in the
            // serializer's wording would drop an unknown field to the general reason.
            throw f.Fail(field, e.Message.Contains("could not be mapped", StringComparison.Ordinal) ? "unknown field (check its spelling)"
                : e.Message.StartsWith(FiniteNumberConverter.Reason, StringComparison.Ordinal) ? FiniteNumberConverter.Reason
                : "not a mission section");
        }

        var kind = f.Choice<Mission>(data.Kind, "mission.kind");
        var places = new MissionPlaces(f, level);
        // Runs before any part is resolved, so a part foreign to the kind is reported as such and
        // not for its coordinates. Afterwards a null part can only mean one the kind does without.
        Needs(f, kind, data);
        var mission = new MissionDefinition(
            kind,
            data.Tutorial == null ? null : places.Free(data.Tutorial.At, "mission.tutorial.at", "the tutorial's marker"),
            data.Goal == null ? null : new MissionGoalPlace(places.Free(data.Goal.At, "mission.goal.at", "the goal"), f.InRange(data.Goal.Radius ?? 2.5f, 0.5f, 10f, "mission.goal.radius")),
            Vehicle(f, places, data.Vehicle),
            Marked(f, data.Marked, level),
            Bomb(places, data.Bomb),
            data.Companion == null ? null : places.Free(data.Companion.At, "mission.companion.at", "the companion"),
            Voice(f, data.Voice),
            data.Clock == null ? null : (int)f.InRange(data.Clock.Value, 10f, 600f, "mission.clock"));
        // Needs the resolved floor points and the zero-based indexes, which it uses to look up
        // level.Enemies without a range check of its own.
        MissionFit.Check(f, kind, level, mission.Marked, mission.Bomb, mission.Goal);
        return mission;
    }

    /// <summary>What each kind needs, and nothing it would not use (a misplaced part is a slip to catch).</summary>
    private static void Needs(FieldReader f, Mission kind, MissionData data)
    {
        // The two conditions are allowed and needed, in that order. Here they differ: the first
        // kind may have a tutorial but can go without.
        Part(f, kind, data.Tutorial != null, kind == Mission.Mission1, false, "tutorial");
        Part(f, kind, data.Goal != null, kind is Mission.Mission2 or Mission.Mission4, kind is Mission.Mission2 or Mission.Mission4, "goal");
        Part(f, kind, data.Vehicle != null, kind == Mission.Mission2, kind == Mission.Mission2, "vehicle");
        // An empty list counts as not given, so a kind that needs marked enemies refuses it and
        // the other kinds let it pass.
        Part(f, kind, data.Marked is { Count: > 0 }, kind is Mission.Mission3 or Mission.Mission6, kind is Mission.Mission3 or Mission.Mission6, "marked");
        Part(f, kind, data.Bomb != null, kind == Mission.Mission5, kind == Mission.Mission5, "bomb");
        Part(f, kind, data.Clock != null, kind is Mission.Mission2 or Mission.Mission4, false, "clock");
    }

    private static void Part(FieldReader f, Mission kind, bool given, bool allowed, bool needed, string part)
    {
        if (given && !allowed)
        {
            throw f.Fail("mission." + part, kind + " has no " + part);
        }

        if (!given && needed)
        {
            throw f.Fail("mission", kind + " needs its " + part);
        }
    }

    /// <summary>
    /// Free only makes sure a body has room at the structure's middle; Apart then keeps the spawn,
    /// enemies and pickups at least StructureReach away from it.
    /// </summary>
    private static BombSite? Bomb(MissionPlaces places, BombData? data)
    {
        if (data == null)
        {
            return null;
        }

        var structure = places.Free(data.Structure, "mission.bomb.structure", "the structure");
        places.Apart(structure, StructureReach, "mission.bomb.structure", "the structure");
        return new BombSite(places.Free(data.Site, "mission.bomb.site", "the bomb site"), structure);
    }

    /// <summary>
    /// Both ends must be floor points before Road can sample the line between them. Road tests with
    /// the vehicle's half width, wider than a point test needs, and reports its faults under the
    /// "to" field.
    /// </summary>
    private static VehicleRoute? Vehicle(FieldReader f, MissionPlaces places, VehicleData? data)
    {
        if (data == null)
        {
            return null;
        }

        var from = places.Free(data.At, "mission.vehicle.at", "the vehicle");
        var to = places.Free(data.To, "mission.vehicle.to", "the vehicle's stop");
        places.Road(from, to, "mission.vehicle.to");
        return new VehicleRoute(from, to, f.InRange(data.Speed ?? 3f, 0.5f, 20f, "mission.vehicle.speed"));
    }

    /// <summary>
    /// Turns the file's numbers, counted from 1, into indexes from 0: with five enemies, 3 becomes
    /// index 2, while 0 and 6 are refused. The range is tested before the enemy is looked up. A
    /// missing list gives an empty one, never null.
    /// </summary>
    private static List<int> Marked(FieldReader f, List<int>? marked, LevelDefinition level)
    {
        var indexes = new List<int>();
        for (var i = 0; i < (marked?.Count ?? 0); i++)
        {
            var n = marked![i];
            var field = FieldReader.Item("mission.marked", i);
            if (n < 1 || n > level.Enemies.Count || level.Enemies[n - 1].Kind != EnemyKind.Soldier)
            {
                throw f.Fail(field, "enemy " + n.ToString(CultureInfo.InvariantCulture) + " is not a soldier of the level (enemies count from 1)");
            }

            if (indexes.Contains(n - 1))
            {
                throw f.Fail(field, "enemy " + n.ToString(CultureInfo.InvariantCulture) + " is marked twice");
            }

            indexes.Add(n - 1);
        }

        return indexes;
    }

    /// <summary>
    /// Keeps the lines in file order. Each needs both a key and a time, and the key must have text
    /// in both languages, so a caption is there whichever the player uses.
    /// </summary>
    private static List<VoiceLine> Voice(FieldReader f, List<VoiceLineData>? lines)
    {
        var voice = new List<VoiceLine>();
        if (lines == null)
        {
            return voice;
        }

        if (lines.Count > PlayVoice.LineCount)
        {
            throw f.Fail("mission.voice", "a level has up to " + PlayVoice.LineCount.ToString(CultureInfo.InvariantCulture) + " voice lines");
        }

        for (var i = 0; i < lines.Count; i++)
        {
            var at = FieldReader.Item("mission.voice", i);
            var key = f.Need(lines[i].Line, at + ".line");
            if (!key.StartsWith("Voice", StringComparison.Ordinal) || !GameTexts.Catalogue.Has(key, GameTexts.EnglishColumn) || !GameTexts.Catalogue.Has(key, GameTexts.ChineseColumn))
            {
                throw f.Fail(at + ".line", "\"" + key + "\" is no voice line of the text catalogue (keys Voice..., in English and Chinese)");
            }

            voice.Add(new VoiceLine(key, f.InRange(f.Need(lines[i].After, at + ".after"), 0f, 600f, at + ".after")));
        }

        return voice;
    }
}
