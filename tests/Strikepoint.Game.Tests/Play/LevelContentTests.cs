/*
 * Checks the levels from two sides: as the definitions LevelTable hands out, and as the groups of
 * the gameplay scene that PlayWorld loads. The tests that run once per level take their numbers
 * from AllLevels; the comparisons fetch the whole list in number order and set levels against one
 * another. For that, Footprint and Shared measure how alike two layouts are, and Toughness how
 * hard a level is. The scene tests stop at PlayWorld.Built, so they see the objects before their
 * start steps have run.
 */
using System.Numerics;
using Strikepoint.Game.Controls;
using Strikepoint.Game.Levels;
using Strikepoint.Game.Play;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Items;

namespace Strikepoint.Game.Tests.Play;

/// <summary>The content check: every level file loads and holds together, and the levels differ and grow harder.</summary>
public sealed class LevelContentTests
{
    /// <summary>
    /// Counts up to LevelCount, so a level added to the table is tested without a change here.
    /// LevelReachabilityTests draws its cases from this method too, and MemberData needs it public
    /// and static.
    /// </summary>
    public static TheoryData<int> AllLevels()
    {
        var data = new TheoryData<int>();
        for (var n = 1; n <= LevelTable.LevelCount; n++)
        {
            data.Add(n);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Every_level_file_loads_with_a_spawn_on_the_ground_a_briefing_a_time_limit_and_enemies_of_both_kinds(int number)
    {
        var entry = LevelTable.Entry(number);
        // Comes before Level is read, so that a file with a fault fails with its own error text
        // and not with a null reference.
        Assert.True(entry.IsPlayable, entry.Error?.ToString());
        var level = entry.Level!;
        Assert.Equal(number, level.Number);
        Assert.Equal(LevelCatalog.FileName(number), level.File);
        Assert.True(level.Briefing.English.Length > 40, "the briefing says what the level holds");
        Assert.True(level.Briefing.Chinese.Length > 0 && level.Name.Chinese.Length > 0, "the briefing and name exist in Chinese");
        Assert.InRange(level.TimeLimit, 60, LevelFileReader.LongestTimeLimit);

        // The spawn point lies SpawnHeight above the ground, so the ground checks below need the
        // point under it.
        var feet = level.Spawn - new Vector3(0f, LevelMeasures.SpawnHeight, 0f);
        Assert.True(LevelSurfaces.StandsOnGround(level, feet), "the spawn stands on the ground");
        // -1 means that nothing was hit. The probe sits 0.5 above the feet and is as wide as a
        // body, so a prop, or on the next line a boundary, that merely brushes the player at the
        // start fails as well.
        Assert.Equal(-1, LevelSurfaces.PropAt(level.Props, feet + new Vector3(0f, 0.5f, 0f), LevelChecks.BodyRadius));
        Assert.Equal(-1, LevelSurfaces.PropAt(level.Boundaries, feet + new Vector3(0f, 0.5f, 0f), LevelChecks.BodyRadius));
        Assert.DoesNotContain(level.DeathZones, z => z.Contains(feet));

        Assert.Contains(level.Enemies, e => e.Kind == EnemyKind.Soldier);
        Assert.Contains(level.Enemies, e => e.Kind == EnemyKind.Rusher);
        Assert.Contains(level.Pickups, p => p.Kind == PickupKind.Weapon && p.WeaponName.Length > 0);
        Assert.Contains(level.Pickups, p => p.Kind == PickupKind.HealthPack);
        foreach (var e in level.Enemies)
        {
            // Measured on the ground plane, with height left out: an enemy 6 east, 8 north and 20
            // up from the spawn counts as 10 away and fails, although the straight line is over
            // 22.
            Assert.True(Vector2.Distance(new(e.Position.X, e.Position.Z), new(feet.X, feet.Z)) > 12f, $"enemy at {e.Position} is away from the spawn");
        }
    }

    /// <summary>
    /// The index is the number itself. The words stop at nineteen because larger ones can be put
    /// together, and CountWord uses the length, 20, as the border between the two ways.
    /// </summary>
    private static readonly string[] Units =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve", "thirteen",
        "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    /// <summary>
    /// Indexed by the tens digit. CountWord comes here only from 20 up, so the first two slots just
    /// keep the index aligned: 22 gives Tens[2], a hyphen and Units[2], "twenty-two", while 40
    /// gives plain "forty".
    /// </summary>
    private static readonly string[] Tens = ["", "", "twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety"];

    /// <summary>A count below a hundred in words, as a briefing writes it ("twenty-two").</summary>
    private static string CountWord(int n) =>
        n < Units.Length ? Units[n] : Tens[n / 10] + (n % 10 == 0 ? "" : "-" + Units[n % 10]);

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void Every_briefing_names_as_many_enemies_as_the_level_holds(int number)
    {
        var level = LevelTable.Get(number);
        // The hyphen is not among the separators, so "twenty-two" stays one word and cannot pass
        // for "two". Lower case lets a count open a sentence.
        var words = level.Briefing.English.ToLowerInvariant().Split([' ', '.', ',', ':', ';'], StringSplitOptions.RemoveEmptyEntries);
        // CountWord covers 0 to 99 only; 100 would read past the end of Tens. The range therefore
        // has to be checked first.
        Assert.InRange(level.EnemyTotal, 0, 99);
        Assert.Contains(CountWord(level.EnemyTotal), words);
    }

    [Fact]
    public void No_level_is_a_copy_or_a_mirror_of_another()
    {
        var levels = Enumerable.Range(1, LevelTable.LevelCount).Select(LevelTable.Get).ToList();
        for (var a = 0; a < levels.Count; a++)
        {
            // Starting at a + 1 compares a pair once and never a level with itself.
            for (var b = a + 1; b < levels.Count; b++)
            {
                // A footprint rounds positions to whole metres and drops the height, so nudging a
                // copied prop slightly seldom hides it.
                var first = Footprint(levels[a], mirror: false);
                Assert.True(Shared(first, Footprint(levels[b], mirror: false)) < 0.3f, $"levels {a + 1} and {b + 1} share their layout");
                // Mirroring one side is enough: x and -x round alike, so mirroring the other level
                // instead would match as many cells.
                Assert.True(Shared(first, Footprint(levels[b], mirror: true)) < 0.3f, $"level {b + 1} mirrors level {a + 1}");
            }
        }
    }

    [Fact]
    public void Levels_grow_harder_within_each_pack_and_from_pack_to_pack_starting_gently()
    {
        var levels = Enumerable.Range(1, LevelTable.LevelCount).Select(LevelTable.Get).ToList();
        Assert.True(levels[0].EnemyTotal <= 4, "the first level is gentle");
        // Starting from zero, the first pack only has to have some toughness at all.
        var lastAverage = 0f;
        // GroupBy yields groups in order of first appearance, and the list runs by level number,
        // so the packs are compared in the order they are played.
        foreach (var pack in levels.GroupBy(l => l.Pack))
        {
            var inPack = pack.OrderBy(l => l.Number).ToList();
            // The first level of a pack is not compared with the last of the pack before, so a
            // pack may open more easily than the previous one ended. Only the averages must rise.
            for (var i = 1; i < inPack.Count; i++)
            {
                Assert.True(inPack[i].EnemyTotal >= inPack[i - 1].EnemyTotal, $"level {inPack[i].Number} has no fewer enemies than the one before");
                // Equal neighbours pass. As an example of the measure, an enemy with health 100,
                // damage 10, accuracy 0.5 and reaction time 0.5 adds 100 × 2 × 1.5 / 1 = 300.
                Assert.True(Toughness(inPack[i]) >= Toughness(inPack[i - 1]), $"level {inPack[i].Number} is no easier than the one before");
            }

            var average = inPack.Average(l => Toughness(l));
            Assert.True(average > lastAverage, pack.Key + " is harder than the pack before it");
            lastAverage = (float)average;
        }
    }

    [Fact]
    public void The_level_count_and_pack_ranges_come_from_the_files()
    {
        // These numbers are written out on purpose as fixed expectations: adding or moving levels
        // means changing them here. Both ends of a range are inclusive.
        Assert.Equal(30, LevelTable.LevelCount);
        Assert.Equal((1, 10), LevelTable.RangeOf(LevelPack.EliteMission));
        Assert.Equal((11, 20), LevelTable.RangeOf(LevelPack.RoyaleBattle));
        Assert.Equal((21, 30), LevelTable.RangeOf(LevelPack.CombatField));
    }

    [Fact]
    public void The_built_scene_has_every_level_group_with_a_counter_equal_to_the_enemies_that_report_their_death()
    {
        var w = PlayWorld.Built(1);
        var lm = w.LevelManager;
        Assert.Equal(LevelTable.LevelCount, lm.Levels.Count);
        Assert.Equal(LevelTable.LevelCount, lm.playerSpawns.Count);
        for (var i = 0; i < lm.Levels.Count; i++)
        {
            var group = lm.Levels[i];
            var counters = new List<EnemyLeft>();
            // The groups are still switched off at this point, as the last assertion of the loop
            // confirms, so the searches have to take inactive objects in.
            group.GetComponentsInChildren(counters, includeInactive: true);
            var soldiers = new List<Strikepoint.Game.Play.Hooks.SoldierHooks>();
            group.GetComponentsInChildren(soldiers, includeInactive: true);
            var rushers = new List<Strikepoint.Game.Play.Hooks.EnemyDamageHooks>();
            group.GetComponentsInChildren(rushers, includeInactive: true);
            var sights = new List<NPCVision>();
            group.GetComponentsInChildren(sights, includeInactive: true);
            Assert.Single(counters);
            // The counter is held against two sources: the components found in the group here, and
            // the enemies of the level definition on the next line.
            Assert.Equal(counters[0].enterTotalEnimes, soldiers.Count + rushers.Count);
            Assert.Equal(LevelTable.Get(i + 1).EnemyTotal, counters[0].enterTotalEnimes);
            Assert.Equal(soldiers.Count + rushers.Count, sights.Count);
            Assert.NotNull(counters[0].finalEnemyShowText);

            var items = new List<InventoryItem>();
            group.GetComponentsInChildren(items, includeInactive: true);
            var weapons = new List<WeaponPickup>();
            group.GetComponentsInChildren(weapons, includeInactive: true);
            Assert.All(items, it => Assert.Equal("Item", it.Object.Tag));
            Assert.All(weapons, p => Assert.Equal("Item", p.Object.Tag));
            Assert.NotEmpty(items);
            Assert.NotEmpty(weapons);
            Assert.False(group.ActiveSelf);
        }
    }

    [Fact]
    public void Every_field_of_the_controllers_is_bound_to_a_scene_object()
    {
        var w = PlayWorld.Built(1);
        var gm = w.Find<GameManager>();
        // Reflection picks up a newly added public field by itself. A field of a value type is
        // never null here, so the check says something about references only.
        foreach (var field in typeof(GameManager).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
        {
            Assert.True(field.GetValue(gm) != null, field.Name + " is bound");
        }

        var lm = w.LevelManager;
        Assert.NotNull(lm.Player);
        Assert.NotNull(lm.cam);
        Assert.NotNull(lm.levelError);
        Assert.Equal("Player", lm.Player!.Tag);
    }

    /// <summary>The level's furniture as (kind, metre cell) marks, optionally mirrored east to west.</summary>
    private static HashSet<(PropKind, int, int)> Footprint(LevelDefinition level, bool mirror) =>
        level.Props.Select(p => (p.Kind, (int)MathF.Round(mirror ? -p.Position.X : p.Position.X), (int)MathF.Round(p.Position.Z))).ToHashSet();

    /// <summary>
    /// The share is taken of the smaller set, so a small level copied into a larger one still
    /// shows. With 12 and 40 marks, 3 in common give 3 / 12 = 0.25, under the limit of 0.3, and 4
    /// give 0.33, over it. Math.Max keeps a level without props from dividing by zero.
    /// </summary>
    private static float Shared(HashSet<(PropKind, int, int)> a, HashSet<(PropKind, int, int)> b) =>
        a.Intersect(b).Count() / (float)Math.Max(1, Math.Min(a.Count, b.Count));

    /// <summary>How much fight a level holds: every enemy's health, weighted by how hard it hits and how quickly it reacts.</summary>
    private static double Toughness(LevelDefinition level) =>
        level.Enemies.Sum(e => e.Tier.Health * (1f + e.Tier.Damage / 10f) * (1f + e.Tier.Accuracy) / (0.5f + e.Tier.ReactionTime));
}
