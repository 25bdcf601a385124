/*
 * Checks how level text becomes a level and how a folder of level files becomes a catalogue. The
 * reading tests take the shared fixture text, alter it by plain string replacement, hand it to
 * LevelFileReader.Read and look at either the returned level or the Error inside the
 * LevelFileException. The folder tests write such texts into a temporary directory, run
 * LevelCatalog over it and delete it in a finally block, so a failed assertion leaves no files
 * behind. The replacements match exact text, so a change to the fixture's wording or spacing can
 * turn one into a no-op.
 */
using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Tests.Levels;

public sealed class LevelFileReaderTests
{
    /// <summary>
    /// The weapon names handed to the reader as the known ones. The fault row that asks for a "Bow"
    /// is refused because that name is not in this list.
    /// </summary>
    private static readonly string[] Weapons = ["M416"];

    [Fact]
    public void A_sound_file_makes_the_level_it_describes()
    {
        // The level number comes in as an argument beside the file name. Both are passed by hand
        // here, and the file name is what later turns up in error messages.
        var level = LevelFileReader.Read("07.json", 7, LevelFileFixture.Text, Weapons);
        Assert.Equal(7, level.Number);
        Assert.Equal(LevelPack.EliteMission, level.Pack);
        Assert.Equal("Test Yard", level.Name.English);
        // The fixture gives the name in English only, so asking for Chinese must fall back to the
        // English text and not come out empty.
        Assert.Equal("Test Yard", level.Name.For(GameTexts.Chinese));
        Assert.Equal(300, level.TimeLimit);
        Assert.Single(level.Enemies);
        // The fixture's route holds one point but the patrol counts two: one entry stands ahead of
        // the route, so route[0] in the file is Patrol[1] in the level.
        Assert.Equal(2, level.Enemies[0].Patrol.Count);
        Assert.Equal(80f, level.Enemies[0].Tier.Health);
        Assert.Equal(6f, level.Enemies[0].Tier.AimSpread, 3);
        // The fixture's ground has its top at 0, so the spawn's Y is the spawn height alone.
        Assert.Equal(LevelMeasures.SpawnHeight, level.Spawn.Y, 3);
        Assert.Equal(20f, level.Boundaries[0].Size.Z, 3);
    }

    // A slab three metres up in the yard's north-west corner, too high to fall from with no way back.
    private const string Ledge = "{\"min\": [-10, 4], \"max\": [-6, 10], \"top\": 3, \"depth\": 3.5}";

    /// <summary>
    /// The accepted counterpart of the fault row "a ledge with no way back up". The ramp is centred
    /// at z -1 and is 10 long, so it runs from z -6 to z 4, where the ledge begins, and its height
    /// of 3 equals the ledge's top. With that way back up, the reader no longer asks for a death
    /// zone beneath the ledge's edge.
    /// </summary>
    [Fact]
    public void A_ledge_with_a_ramp_up_to_it_needs_no_net_under_its_edge_and_a_route_may_climb_onto_it()
    {
        // Four edits that depend on each other: the ledge joins the ground list, the ramp joins
        // the props, "Ramp" is listed under places because a set piece missing there is refused,
        // and the route gains a point on the ledge.
        var text = LevelFileFixture.Text
            .Replace("\"depth\": 10}]", "\"depth\": 10}, " + Ledge + "]", StringComparison.Ordinal)
            .Replace("\"timeLimit\": 300,", "\"timeLimit\": 300, \"places\": [\"Ramp\"],", StringComparison.Ordinal)
            .Replace("{\"kind\": \"Crate\", \"at\": [4, 0]}", "{\"kind\": \"Crate\", \"at\": [4, 0]}, {\"kind\": \"Ramp\", \"at\": [-8, -1], \"size\": [2, 3, 10]}", StringComparison.Ordinal)
            .Replace("[[-5, 6]]", "[[-5, 6], [-8, 7, 3]]", StringComparison.Ordinal);
        var level = LevelFileReader.Read("07.json", 7, text, ["M416"]);
        Assert.Equal(2, level.Ground.Count);
        // The point [-5, 6] has no height of its own and lies just east of the ledge, which ends
        // at x -6, so it rests on the yard at 0.
        Assert.Equal(0f, level.Enemies[0].Patrol[1].Y);
        // A route point of three numbers is x, z and then height: [-8, 7, 3] becomes the vector
        // (-8, 3, 7).
        Assert.Equal(new System.Numerics.Vector3(-8f, 3f, 7f), level.Enemies[0].Patrol[2]);
    }

    /// <summary>
    /// Each row breaks the fixture in one way. Replace changes all matches, so the search text must
    /// be long enough to hit one spot: "at": [4, 0]} with its closing brace finds the crate but not
    /// the pickup, which has a "y" after the same position. An empty field name means the field is
    /// not checked. The last flag is false where the fault is something absent, such as the
    /// briefing, which has no line to point at. Numbers like 1e39 are valid JSON but exceed the
    /// largest float, about 3.4e38, and so become infinity.
    /// </summary>
    public static TheoryData<string, string, string, string, bool> Faults() => new()
    {
        // what is wrong, text replaced, replacement, field named, line known
        { "not JSON at all", "\"timeLimit\": 300,", "\"timeLimit\": 300,,", "", true },
        { "a misspelt field", "\"timeLimit\"", "\"timelimit\"", "timelimit", true },
        { "a number written as text", "\"timeLimit\": 300", "\"timeLimit\": \"300\"", "timeLimit", true },
        { "no briefing", "\"briefing\": {\"en\": \"A yard with one crate and one guard.\"},", "", "briefing", false },
        { "an unknown enemy kind", "\"kind\": \"Soldier\"", "\"kind\": \"Tank\"", "enemies[0].kind", true },
        { "an unknown tier", "\"tier\": \"recruit\"", "\"tier\": \"elite\"", "enemies[0].tier", true },
        { "a colour that is not one", "\"ground\": \"#d6ba85\"", "\"ground\": \"sand\"", "look.palette.ground", true },
        { "a spawn off the ground", "\"at\": [0, -8]", "\"at\": [0, -30]", "spawn.at", true },
        { "a spawn inside the crate", "\"at\": [0, -8]", "\"at\": [4, 0.2]", "spawn.at", true },
        { "an enemy inside the crate", "\"at\": [0, 6]", "\"at\": [4, 0.3]", "enemies[0].at", true },
        { "a route point outside the area", "[[-5, 6]]", "[[-9.5, 6]]", "enemies[0].route[0]", true },
        { "an item floating in the air", "\"y\": 1.1", "\"y\": 3", "pickups[0].y", true },
        { "an edge with nothing under it", "\"max\": [100, -4, 100]", "\"max\": [0, -4, 100]", "deathZones", true },
        { "two slabs flickering on one another", "\"depth\": 10}]", "\"depth\": 10}, {\"min\": [0, 0], \"max\": [5, 5], \"top\": 0}]", "ground[1]", true },
        { "a barrel poking through the crate", "{\"kind\": \"Crate\", \"at\": [4, 0]}", "{\"kind\": \"Crate\", \"at\": [4, 0]}, {\"kind\": \"Barrel\", \"at\": [4.5, 0.3]}", "props[1]", true },
        { "a size given to a crate", "{\"kind\": \"Crate\", \"at\": [4, 0]}", "{\"kind\": \"Crate\", \"at\": [4, 0], \"size\": [2, 2, 2]}", "props[0].size", true },
        { "a weapon that does not exist", "\"kind\": \"HealthPack\"", "\"kind\": \"Weapon\", \"weapon\": \"Bow\"", "pickups[0].weapon", true },
        { "an enemy off the ground", "\"at\": [0, 6]", "\"at\": [0, 16]", "enemies[0].at", true },
        { "a coordinate out in space", "\"at\": [4, 0]}", "\"at\": [4, 1e30]}", "props[0].at", true },
        { "ground reaching far away", "\"max\": [10, 10], \"top\": 0", "\"max\": [900, 10], \"top\": 0", "ground[0]", true },
        { "ground wider than the enemies find their way", "\"min\": [-10, -10], \"max\": [10, 10]", "\"min\": [-250, -10], \"max\": [10, 10]", "ground", true },
        { "a crate in the middle of the first view", "{\"kind\": \"Crate\", \"at\": [4, 0]}", "{\"kind\": \"Crate\", \"at\": [4, 0]}, {\"kind\": \"Crate\", \"at\": [0, 0]}", "spawn.facing", true },
        { "a place the level does not hold", "\"timeLimit\": 300,", "\"timeLimit\": 300, \"places\": [\"Train\"],", "places[0]", true },
        { "a ledge with no way back up", "\"depth\": 10}]", "\"depth\": 10}, " + Ledge + "]", "deathZones", true },
        { "a route point of four numbers", "[[-5, 6]]", "[[-5, 6, 0, 1]]", "enemies[0].route[0]", true },
        { "a set piece left off the places", "{\"kind\": \"Crate\", \"at\": [4, 0]}", "{\"kind\": \"Crate\", \"at\": [4, 0]}, {\"kind\": \"Ramp\", \"at\": [-6, -3]}", "places", false },
        { "a time limit of nothing", "\"timeLimit\": 300", "\"timeLimit\": 0", "timeLimit", true },
        { "a ground of no known surface", "\"groundPattern\": \"Noise\",", "\"groundPattern\": \"Noise\", \"groundSurface\": \"Lava\",", "look.palette.groundSurface", true },
        { "a fog reaching below the ground", "\"viewDistance\": 260}", "\"viewDistance\": 260, \"height\": -3}", "look.fog.height", true },
        { "a facing of infinity", "\"facing\": 0", "\"facing\": 1e39", "spawn.facing", true },
        { "a yaw of minus infinity", "\"yaw\": 180", "\"yaw\": -1e39", "enemies[0].yaw", true },
        { "a height of infinity", "\"y\": 1.1", "\"y\": 1e39", "pickups[0].y", true },
        { "a spawn height of infinity", "\"facing\": 0}", "\"facing\": 0, \"y\": 1e39}", "spawn.y", true },
        { "a name longer than any screen", "{\"en\": \"Test Yard\"}", "{\"en\": \"" + new string('n', 2001) + "\"}", "name.en", true },
        { "a hill hanging above the terrain", "\"boundaries\": [", "\"terrain\": [{\"min\": [-100, 10], \"max\": [100, 100], \"top\": -0.6, \"depth\": 2}], \"scenery\": [{\"kind\": \"Hill\", \"at\": [0, 60], \"y\": 3, \"size\": [40, 10, 30]}], \"boundaries\": [", "scenery[0].y", true },
        { "a hill standing over nothing", "\"boundaries\": [", "\"terrain\": [{\"min\": [-100, 10], \"max\": [100, 100], \"top\": -0.6, \"depth\": 2}], \"scenery\": [{\"kind\": \"Hill\", \"at\": [0, -60], \"y\": -0.6, \"size\": [40, 10, 30]}], \"boundaries\": [", "scenery[0].at", true },
        { "a backdrop building in the harbour", "\"boundaries\": [", "\"terrain\": [{\"min\": [-100, 10], \"max\": [100, 100], \"top\": -0.6, \"depth\": 2}], \"water\": [{\"min\": [-100, 30], \"max\": [100, 100], \"top\": 0}], \"scenery\": [{\"kind\": \"Building\", \"at\": [0, 60], \"y\": -0.6, \"size\": [20, 15, 10]}], \"boundaries\": [", "scenery[0].at", true },
        { "a hill reaching inside the level", "\"boundaries\": [", "\"terrain\": [{\"min\": [-100, 10], \"max\": [100, 100], \"top\": -0.6, \"depth\": 2}], \"scenery\": [{\"kind\": \"Hill\", \"at\": [0, 24], \"y\": -0.6, \"size\": [40, 10, 30]}], \"boundaries\": [", "scenery[0]", true },
        { "a crate standing in the water", "\"boundaries\": [", "\"water\": [{\"min\": [2, -2], \"max\": [6, 2], \"top\": 0.3}], \"boundaries\": [", "props[0].at", true },
        { "a round passing by the spawn", "\"at\": [0, 6], \"yaw\": 180, \"tier\": \"recruit\", \"area\": {\"min\": [-9, -9], \"max\": [9, 9]}, \"route\": [[-5, 6]]", "\"at\": [8, 6], \"yaw\": 180, \"tier\": \"recruit\", \"area\": {\"min\": [-9, -9], \"max\": [9, 9]}, \"route\": [[-8, -4]]", "enemies[0].at", true },
    };

    /// <summary>
    /// Each count must stay above the number of entries the reader accepts for that list; raise it
    /// here if that limit is raised. The entries are exact copies lying on one another, which could
    /// be refused for other reasons too, so the test also checks the wording of the reason.
    /// </summary>
    public static TheoryData<string, string, string> Crowds() => new()
    {
        // list, one entry of it, how many
        { "enemies", "{\"kind\": \"Soldier\", \"at\": [0, 6], \"yaw\": 180, \"tier\": \"recruit\", \"area\": {\"min\": [-9, -9], \"max\": [9, 9]}}", "251" },
        { "props", "{\"kind\": \"Crate\", \"at\": [4, 0]}", "3001" },
        { "pickups", "{\"kind\": \"HealthPack\", \"at\": [4, 0], \"y\": 1.1}", "501" },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void A_list_far_longer_than_any_level_needs_is_refused_before_the_level_is_built(string list, string entry, string count)
    {
        // The count travels as text because the theory's columns are strings, and it is parsed
        // culture-free so the machine's settings cannot matter.
        var many = string.Join(", ", Enumerable.Repeat(entry, int.Parse(count, System.Globalization.CultureInfo.InvariantCulture)));
        // The dot does not match a line break, so the greedy pattern runs to the last "]," on the
        // same line. This needs the fixture to keep each of these lists on a single line that ends
        // in "],".
        var text = System.Text.RegularExpressions.Regex.Replace(LevelFileFixture.Text, "\"" + list + "\": \\[.*\\],\n", "\"" + list + "\": [" + many + "],\n");
        // A pattern that matches nothing returns the text unchanged; this stops the test here with
        // a clear cause instead of at the missing exception.
        Assert.NotEqual(LevelFileFixture.Text, text);

        var error = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("07.json", 7, text, Weapons)).Error;

        Assert.Equal(list, error.Field);
        Assert.True(error.Line > 0);
        // The words "at most" show that the length of the list caused the refusal, not a fault in
        // one of its entries.
        Assert.Contains("at most", error.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// Goes through LevelCatalog, not the reader, because the size limit concerns the file on disk.
    /// The catalogue must not throw: it returns an entry that cannot be played and carries the
    /// error.
    /// </summary>
    [Fact]
    public void A_level_file_larger_than_any_level_is_not_read_whole()
    {
        var folder = Directory.CreateTempSubdirectory("levels").FullName;
        try
        {
            // The inner block closes the stream before the catalogue opens the same file; a handle
            // still open could make the load fail for a different reason.
            using (var big = File.Create(Path.Combine(folder, "01.json")))
            {
                // Sets the length one byte past the limit without writing any content, so the test
                // need not build a huge text.
                big.SetLength(LevelFileLimits.MaxFileBytes + 1);
            }

            var entry = Assert.Single(LevelCatalog.Load(folder, Weapons));
            Assert.False(entry.IsPlayable);
            // The file holds no level text and would be unplayable anyway, so only the reason
            // proves that its size was what got it refused.
            Assert.Contains("at most", entry.Error!.Reason, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_file_is_refused_with_its_file_line_field_and_reason(string fault, string find, string replace, string field, bool lineKnown)
    {
        // Replace does nothing when the text is not found. Without this check, a row that no
        // longer fits the fixture would fail with a puzzling "no exception thrown".
        Assert.Contains(find, LevelFileFixture.Text, StringComparison.Ordinal);
        var text = LevelFileFixture.Text.Replace(find, replace, StringComparison.Ordinal);
        var error = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("07.json", 7, text, Weapons)).Error;
        Assert.Equal("07.json", error.File);
        // The row with broken JSON gives no field, since a syntax error need not belong to one.
        if (field.Length > 0)
        {
            Assert.Equal(field, error.Field);
        }

        // Where the line is not known in advance nothing is asserted about it, so a reader that
        // does give one there still passes.
        Assert.True(!lineKnown || error.Line > 0, fault + ": the line is named (" + error + ")");
        Assert.False(string.IsNullOrWhiteSpace(error.Reason), fault + ": a reason is given");
        Assert.StartsWith("07.json", error.ToString(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Covers optional look settings both ways: left out, they take the defaults Auto and
    /// GroundFogHeight; written, they are kept.
    /// </summary>
    [Fact]
    public void A_look_without_surfaces_or_fog_height_leaves_the_surfaces_to_the_colours_and_lays_the_fog_on_the_ground()
    {
        var plain = LevelFileReader.Read("07.json", 7, LevelFileFixture.Text, Weapons);
        Assert.Equal(SurfaceKind.Auto, plain.Palette.GroundSurface);
        Assert.Equal(SurfaceKind.Auto, plain.Palette.TerrainSurface);
        Assert.Equal(LevelFog.GroundFogHeight, plain.Fog.Height);

        // The brace in the second search text ties it to the end of the fog section, so the height
        // is added as that section's last field. Its value of 0 must be read as a chosen height of
        // 0.
        var text = LevelFileFixture.Text
            .Replace("\"groundPattern\": \"Noise\",", "\"groundPattern\": \"Noise\", \"groundSurface\": \"Mud\", \"terrainSurface\": \"Rock\",", StringComparison.Ordinal)
            .Replace("\"viewDistance\": 260}", "\"viewDistance\": 260, \"height\": 0}", StringComparison.Ordinal);
        var chosen = LevelFileReader.Read("07.json", 7, text, Weapons);
        Assert.Equal(SurfaceKind.Mud, chosen.Palette.GroundSurface);
        Assert.Equal(SurfaceKind.Rock, chosen.Palette.TerrainSurface);
        Assert.Equal(0f, chosen.Fog.Height);
    }

    /// <summary>
    /// The third row puts a number under "ground" and moves the old list to another key, which
    /// keeps the text valid JSON. Its search text includes the opening bracket, so the palette's
    /// "ground" colour is left alone. The expected reason is the one about the list, not one about
    /// the extra key.
    /// </summary>
    [Theory]
    [InlineData("\"timeLimit\": 300", "\"timeLimit\": \"five minutes\"", "must be a whole number")]
    [InlineData("\"facing\": 0", "\"facing\": \"north\"", "must be a number")]
    [InlineData("\"ground\": [", "\"ground\": 5, \"x\": [", "must be a list in [ ]")]
    public void A_value_of_the_wrong_kind_says_what_kind_it_must_be(string find, string replace, string reason)
    {
        var text = LevelFileFixture.Text.Replace(find, replace, StringComparison.Ordinal);
        var error = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("07.json", 7, text, Weapons)).Error;
        // Compares the whole sentence, so rewording these reasons in the reader means changing the
        // rows above as well.
        Assert.Equal(reason, error.Reason);
    }

    [Fact]
    public void A_field_fault_points_at_the_line_the_field_is_on()
    {
        var text = LevelFileFixture.Text.Replace("\"tier\": \"recruit\", \"area\"", "\"tier\": \"boss\", \"area\"", StringComparison.Ordinal);
        var error = Assert.Throws<LevelFileException>(() => LevelFileReader.Read("07.json", 7, text, Weapons)).Error;
        var line = text.Split('\n').ToList().FindIndex(l => l.Contains("\"boss\"", StringComparison.Ordinal)) + 1;
        Assert.Equal(line, error.Line);
        Assert.Contains("no tier \"boss\"", error.Reason, StringComparison.Ordinal);
    }

    /// <summary>
    /// One folder holds a sound file, one with broken JSON ("300 300"), a sound one of a later
    /// pack, and a file whose name is not a number. The broken file keeps its place in the list, so
    /// the third level stays at index 2 and does not move up.
    /// </summary>
    [Fact]
    public void A_folder_with_a_broken_file_still_gives_the_other_levels_and_says_what_is_wrong()
    {
        var folder = Directory.CreateTempSubdirectory("levels").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "01.json"), LevelFileFixture.Text);
            File.WriteAllText(Path.Combine(folder, "02.json"), LevelFileFixture.Text.Replace("\"timeLimit\": 300", "\"timeLimit\": 300 300", StringComparison.Ordinal));
            File.WriteAllText(Path.Combine(folder, "03.json"), LevelFileFixture.Text.Replace("EliteMission", "RoyaleBattle", StringComparison.Ordinal));
            File.WriteAllText(Path.Combine(folder, "notes.json"), "not a level");
            var entries = LevelCatalog.Load(folder, Weapons);
            Assert.Equal(3, entries.Count);
            // CountIn must count the broken file as well, or the two ways of counting levels would
            // disagree.
            Assert.Equal(entries.Count, LevelCatalog.CountIn(folder));
            Assert.True(entries[0].IsPlayable);
            Assert.False(entries[1].IsPlayable);
            Assert.Equal("02.json", entries[1].Error!.File);
            // Even a level whose JSON cannot be parsed has a pack, so it can still be placed among
            // the others.
            Assert.Equal(LevelPack.EliteMission, entries[1].Pack);
            Assert.True(entries[2].IsPlayable);
            Assert.Equal(LevelPack.RoyaleBattle, entries[2].Pack);
            // notes.json is neither a level nor a stray: a name without a number is passed over
            // silently.
            Assert.Empty(LevelCatalog.Strays(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Two kinds of stray. Names that are not exactly two digits are refused for their form, even
    /// 002.json, whose number would be 2. Well-formed names after a gap are refused for the gap:
    /// with 01 and 02 present, both 04 and 31 are told that 03.json is missing, the first number
    /// lacking.
    /// </summary>
    [Theory]
    [InlineData("99999999.json", "named 01.json to 99.json")]
    [InlineData("100.json", "named 01.json to 99.json")]
    [InlineData("002.json", "named 01.json to 99.json")]
    [InlineData("5.json", "named 01.json to 99.json")]
    [InlineData("04.json", "after a gap (03.json is missing")]
    [InlineData("31.json", "after a gap (03.json is missing")]
    public void A_stray_level_file_is_reported_and_ignored_and_never_sets_the_level_count(string stray, string why)
    {
        var folder = Directory.CreateTempSubdirectory("levels").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "01.json"), LevelFileFixture.Text);
            File.WriteAllText(Path.Combine(folder, "02.json"), LevelFileFixture.Text);
            // The stray holds sound level text, so its name alone can be the cause of the report.
            File.WriteAllText(Path.Combine(folder, stray), LevelFileFixture.Text);

            // Were the count taken from the highest number, 31.json would make it 31; it must stop
            // at the last file before the gap.
            Assert.Equal(2, LevelCatalog.CountIn(folder));
            Assert.Equal(2, LevelCatalog.Load(folder, Weapons).Count);
            var reported = Assert.Single(LevelCatalog.Strays(folder));
            Assert.Equal(stray, reported.File);
            Assert.Contains(why, reported.Reason, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// An empty folder is the edge case: neither call may throw, and both must give the same count.
    /// </summary>
    [Fact]
    public void The_level_count_read_from_the_file_names_alone_matches_an_empty_folder_too()
    {
        var folder = Directory.CreateTempSubdirectory("levels").FullName;
        try
        {
            Assert.Equal(LevelCatalog.Load(folder, Weapons).Count, LevelCatalog.CountIn(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Packs must follow one another in order over the level numbers. Here 01 is CombatField and 02
    /// falls back to EliteMission, an earlier pack, so 02 is refused at its "pack" field although
    /// its text is sound by itself. The reader sees one file at a time, so this shows up only when
    /// a folder is loaded.
    /// </summary>
    [Fact]
    public void A_pack_that_comes_back_after_a_later_one_is_refused()
    {
        var folder = Directory.CreateTempSubdirectory("levels").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "01.json"), LevelFileFixture.Text.Replace("EliteMission", "CombatField", StringComparison.Ordinal));
            File.WriteAllText(Path.Combine(folder, "02.json"), LevelFileFixture.Text);
            var entries = LevelCatalog.Load(folder, Weapons);
            Assert.False(entries[1].IsPlayable);
            Assert.Equal("pack", entries[1].Error!.Field);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
