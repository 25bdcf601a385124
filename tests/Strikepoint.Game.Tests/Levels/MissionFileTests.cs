/*
 * Checks the optional mission section of a level file and the missions in the game's own levels.
 * The first tests work on a bomb mission text derived from the shared fixture: read as it stands
 * it must give the mission, and with one replacement from the fault table it must be refused with
 * a LevelFileException naming the field and line. The last test reads no fixture; it walks
 * LevelTable and checks how the mission kinds are spread over levels and packs, so editing a real
 * level can make it fail.
 */
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play.Missions;

namespace Strikepoint.Game.Tests.Levels;

public sealed class MissionFileTests
{
    /// <summary>
    /// The weapon names the reader is told exist, passed to each Read call here.
    /// </summary>
    private static readonly string[] Weapons = ["M416"];

    // The fixture yard drawn out to the north with a bomb mission: the site 48 m up the yard past both guards.
    private static readonly string Bomb = LevelFileFixture.Text
        .Replace("\"max\": [10, 10], \"top\": 0", "\"max\": [10, 60], \"top\": 0", StringComparison.Ordinal)
        .Replace("\"from\": [-10, 10.5], \"to\": [10, 10.5]", "\"from\": [-10, 60.5], \"to\": [10, 60.5]", StringComparison.Ordinal)
        .Replace("\"route\": [[-5, 6]]}]", "\"route\": [[-5, 6]]}, {\"kind\": \"Soldier\", \"at\": [2, 34], \"yaw\": 180, \"tier\": \"recruit\", \"area\": {\"min\": [-9, 12], \"max\": [9, 58]}, \"route\": [[2, 52]]}]", StringComparison.Ordinal)
        .Replace(
            "\"pickups\": [{\"kind\": \"HealthPack\", \"at\": [4, 0], \"y\": 1.1}],",
            "\"pickups\": [{\"kind\": \"HealthPack\", \"at\": [4, 0], \"y\": 1.1}],\n  \"mission\": {\"kind\": \"Mission5\", \"bomb\": {\"site\": [-4, 40], \"structure\": [-6, 48]}, \"voice\": [{\"line\": \"VoiceBomb1\", \"after\": 1.5}]},",
            StringComparison.Ordinal);

    [Fact]
    public void A_mission_section_makes_the_mission_on_the_levels_floor()
    {
        var mission = LevelFileReader.Read("07.json", 7, Bomb, Weapons).Mission!;

        Assert.Equal(Mission.Mission5, mission.Kind);
        // The file gives the site as x and z only; Y is filled in from the ground below, whose top
        // is 0, so [-4, 40] becomes (-4, 0, 40).
        Assert.Equal(new System.Numerics.Vector3(-4f, 0f, 40f), mission.Bomb!.Site);
        Assert.Equal([new VoiceLine("VoiceBomb1", 1.5f)], mission.Voice);
        // The section is optional: the plain fixture has none and yields null, not an empty
        // mission.
        Assert.Null(LevelFileReader.Read("07.json", 7, LevelFileFixture.Text, Weapons).Mission);
    }

    /// <summary>
    /// Marked enemies are counted from 1: with two guards, 1 and 2 exist and 3 is refused. The
    /// sniper rows turn on distance from the spawn at [0, -8]. Guard 1 at [0, 6] is 14 m off and is
    /// refused as too near, while guard 2 at [2, 34] is about 42 m off, so that row fails on the
    /// spawn itself. The vehicle row drives from [4, -6] to [4, 6], straight through the crate at
    /// [4, 0]. An empty field name leaves the field unchecked.
    /// </summary>
    public static TheoryData<string, string, string, string> Faults() => new()
    {
        // what is wrong, text replaced, replacement, field named
        { "an unknown kind", "\"Mission5\"", "\"Mission9\"", "mission.kind" },
        { "a bomb mission without its bomb", "\"bomb\": {\"site\": [-4, 40], \"structure\": [-6, 48]}, ", string.Empty, "mission" },
        { "a part the kind does not use", "\"bomb\":", "\"goal\": {\"at\": [0, 0]}, \"bomb\":", "mission.goal" },
        { "a bomb site inside the crate", "\"site\": [-4, 40]", "\"site\": [4, 0]", "mission.bomb.site" },
        { "a structure on the guard", "\"structure\": [-6, 48]", "\"structure\": [-1, 6]", "mission.bomb.structure" },
        { "a structure off the ground", "\"structure\": [-6, 48]", "\"structure\": [-6, 90]", "mission.bomb.structure" },
        { "a bomb site beside the spawn", "\"site\": [-4, 40]", "\"site\": [-4, -4]", "mission.bomb.site" },
        { "a run nobody watches", "\"kind\": \"Mission5\", \"bomb\": {\"site\": [-4, 40], \"structure\": [-6, 48]}", "\"kind\": \"Mission4\", \"goal\": {\"at\": [0, 0]}", "mission.goal.at" },
        { "a sniper's mark within a stone's throw", "\"kind\": \"Mission5\", \"bomb\": {\"site\": [-4, 40], \"structure\": [-6, 48]}", "\"kind\": \"Mission3\", \"marked\": [1]", "mission.marked[0]" },
        { "a sniper with no perch", "\"kind\": \"Mission5\", \"bomb\": {\"site\": [-4, 40], \"structure\": [-6, 48]}", "\"kind\": \"Mission3\", \"marked\": [2]", "spawn.at" },
        { "a voice line the catalogue lacks", "\"VoiceBomb1\"", "\"VoiceNobody\"", "mission.voice[0].line" },
        { "a misspelt field", "\"voice\":", "\"voices\":", string.Empty },
        { "marked soldiers on a bomb mission", "\"bomb\":", "\"marked\": [1], \"bomb\":", "mission.marked" },
        { "a marked enemy that is not there", "\"kind\": \"Mission5\", \"bomb\": {\"site\": [-4, 40], \"structure\": [-6, 48]}", "\"kind\": \"Mission6\", \"marked\": [3]", "mission.marked[0]" },
        { "a tutorial on a timed run", "\"kind\": \"Mission5\", \"bomb\": {\"site\": [-4, 40], \"structure\": [-6, 48]}", "\"kind\": \"Mission4\", \"goal\": {\"at\": [0, 0]}, \"tutorial\": {\"at\": [0, 0]}", "mission.tutorial" },
        { "a clock on a mission without one", "\"bomb\":", "\"clock\": 60, \"bomb\":", "mission.clock" },
        { "a run clock of a few seconds", "\"kind\": \"Mission5\", \"bomb\": {\"site\": [-4, 40], \"structure\": [-6, 48]}", "\"kind\": \"Mission4\", \"clock\": 3, \"goal\": {\"at\": [-4, 40]}", "mission.clock" },
        { "a vehicle road through the crate", "\"kind\": \"Mission5\", \"bomb\": {\"site\": [-4, 40], \"structure\": [-6, 48]}", "\"kind\": \"Mission2\", \"goal\": {\"at\": [0, 0]}, \"vehicle\": {\"at\": [4, -6], \"to\": [4, 6]}", "mission.vehicle.to" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_mission_is_refused_with_its_field_and_reason(string fault, string find, string replace, string field)
    {
        // Guards against a row that no longer matches the bomb text, since Replace would then
        // leave a sound mission and nothing would be thrown.
        Assert.Contains(find, Bomb, StringComparison.Ordinal);
        var text = Bomb.Replace(find, replace, StringComparison.Ordinal);
        var error = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("07.json", 7, text, Weapons)).Error;
        if (field.Length > 0)
        {
            Assert.Equal(field, error.Field);
        }

        // There is no flag for an unknown line here: even a missing part, such as the bomb, is
        // reported on a line, that of the section it belongs to.
        Assert.True(error.Line > 0, fault + ": the line is named (" + error + ")");
        Assert.False(string.IsNullOrWhiteSpace(error.Reason), fault + ": a reason is given");
    }

    /// <summary>
    /// Works on the levels the game itself loads, so a failure here may mean that level data
    /// changed and not the code.
    /// </summary>
    [Fact]
    public void The_levels_carry_every_mission_kind_twice_across_the_packs_and_level_1_is_the_tutorial()
    {
        var missions = new List<(int Number, LevelPack Pack, MissionDefinition Mission)>();
        // Level numbers start at 1 and LevelCount is itself a valid number, hence the inclusive
        // bound.
        for (var n = 1; n <= LevelTable.LevelCount; n++)
        {
            var entry = LevelTable.Entry(n);
            // Checked before Level is used below, with the file's own error as the message, so a
            // broken level names its fault instead of ending in a null reference.
            Assert.True(entry.IsPlayable, entry.Error?.ToString());
            // Levels without a mission are allowed and simply left out of the tally.
            if (entry.Level!.Mission is { } m)
            {
                missions.Add((n, entry.Pack, m));
            }
        }

        Assert.True(LevelTable.Entry(1).Level!.Mission!.IsTutorial);
        // The kinds are listed by hand, so a new kind is not covered until it is added here.
        foreach (var kind in new[] { Mission.Mission2, Mission.Mission3, Mission.Mission4, Mission.Mission5, Mission.Mission6 })
        {
            var levels = missions.Where(m => m.Mission.Kind == kind).ToList();
            Assert.True(levels.Count >= 2, kind + " is on " + levels.Count + " levels");
            // Needed beside the count above: two levels of one kind in the same pack would pass
            // that check but fail this one.
            Assert.True(levels.Select(l => l.Pack).Distinct().Count() >= 2, kind + " stays in one pack");
            Assert.All(levels, l => Assert.NotEmpty(l.Mission.Voice));
        }

        // Counts packs, not missions: several named missions in one pack add one. The number is
        // exact, so named missions in a fourth pack would fail it just as a pack without any
        // would.
        Assert.Equal(3, missions.Where(m => MissionTexts.IsNamed(m.Mission)).Select(m => m.Pack).Distinct().Count());
        Assert.NotEmpty(LevelTable.Entry(1).Level!.Mission!.Voice);
        Assert.Contains(missions, m => m.Mission.Companion != null);
    }
}
