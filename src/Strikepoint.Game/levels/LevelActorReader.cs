/*
 * Turns the raw tier, enemy and pick-up data of a level file into the records the level is built
 * from. Tiers has to run before Enemies, which looks up each enemy's tier in the dictionary it
 * returns; Pickups needs only the known weapon names. Each method builds a field path per entry
 * and hands it to the FieldReader, so that an error can name the spot, and one failed check ends
 * the reading with an exception.
 */
using System.Numerics;
using Strikepoint.Game.Levels.Files;

namespace Strikepoint.Game.Levels;

/// <summary>Reads who and what a level file puts on the map: the enemy tiers, the enemies and the pick-ups.</summary>
public static class LevelActorReader
{
    public static Dictionary<string, EnemyTier> Tiers(FieldReader f, Dictionary<string, TierData>? data)
    {
        // Ordinal keys make tier names case-sensitive: an enemy asking for "Hard" does not find
        // "hard".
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

    public static List<EnemyPlacement> Enemies(FieldReader f, List<EnemyData>? data, Dictionary<string, EnemyTier> tiers)
    {
        // A missing list and an empty one are refused alike, whereas a level without pick-ups is
        // accepted.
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
            // The point is flat, so its Y becomes the world's Z and the height comes from the
            // entry: (3, 8) with a height of 2 gives (3, 2, 8).
            var start = new Vector3(point.X, e.Y, point.Y);
            // The post itself opens the route, so an enemy without route points still has one
            // stop, and two points make three stops. LevelChecks counts on this order when it
            // names a bad point.
            var route = new List<Vector3>(1 + (e.Route?.Count ?? 0)) { start };
            for (var r = 0; r < (e.Route?.Count ?? 0); r++)
            {
                route.Add(f.PointAt(e.Route![r], e.Y, FieldReader.Item(at + ".route", r)));
            }

            enemies.Add(new EnemyPlacement(kind, start, e.Yaw, min, max, route, tier));
        }

        return enemies;
    }

    public static List<PickupPlacement> Pickups(FieldReader f, List<PickupData>? data, IReadOnlyCollection<string> weapons)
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
                // A weapon on another kind is refused rather than dropped; even an empty name
                // counts, as only null passes.
                throw f.Fail(at + ".weapon", "only a Weapon pick-up names a weapon");
            }

            var point = f.Point(p.At, at + ".at");
            pickups.Add(new PickupPlacement(kind, weapon, new Vector3(point.X, p.Y, point.Y)));
        }

        return pickups;
    }
}
