using System.Globalization;
using System.Numerics;
using Strikepoint.Game.Levels.Files;
using Strikepoint.Game.Play.Missions;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Checks that a level is built for its mission: a sniper's post looks down on marked soldiers
/// who walk their rounds at a sniper's range, not all of them in the first view; a bomb site lies
/// far from the spawn, across ground the enemies hold; a run's goal lies at the end of a way
/// that enemies watch.
/// </summary>
public static class MissionFit
{
    /// <summary>The nearest and farthest a marked soldier of a sniper's mission walks from the post.</summary>
    public const float SniperNearest = 40f;

    public const float SniperFarthest = 120f;

    /// <summary>How much higher than the marked soldiers the sniper's post stands.</summary>
    public const float PerchHeight = 3f;

    /// <summary>How far off the first view's heading at least one marked soldier starts, so the player must look for it.</summary>
    public const float OutOfFirstView = 35f;

    /// <summary>The least distance from the spawn to the bomb site.</summary>
    public const float BombFarFromSpawn = 40f;

    /// <summary>How near the way from the spawn to the objective an enemy stands to be one watching it.</summary>
    public const float WayReach = 14f;

    /// <summary>The enemies a bomb's or a run's way must have on it.</summary>
    public const int Threats = 2;

    public static void Check(FieldReader f, Mission kind, LevelDefinition level, IReadOnlyList<int> marked, BombSite? bomb, MissionGoalPlace? goal)
    {
        if (kind == Mission.Mission3)
        {
            Sniper(f, level, marked);
        }

        if (bomb is { } b)
        {
            if (Flat(b.Site - level.Spawn).Length() < BombFarFromSpawn)
            {
                throw f.Fail("mission.bomb.site", "the bomb site lies " + Metres(Flat(b.Site - level.Spawn).Length()) + " from the spawn (at least " + Metres(BombFarFromSpawn) + ", across ground the enemies hold)");
            }

            Watched(f, level, b.Site, "mission.bomb.site", "the way to the bomb site");
        }

        if (goal is { } g && kind is Mission.Mission2 or Mission.Mission4)
        {
            Watched(f, level, g.Position, "mission.goal.at", "the run to the goal");
        }
    }

    private static void Sniper(FieldReader f, LevelDefinition level, IReadOnlyList<int> marked)
    {
        var post = level.Spawn - new Vector3(0f, LevelMeasures.SpawnHeight, 0f);
        var outOfView = false;
        for (var i = 0; i < marked.Count; i++)
        {
            var e = level.Enemies[marked[i]];
            var field = FieldReader.Item("mission.marked", i);
            if (e.Patrol.Count < 2)
            {
                throw f.Fail(field, "a marked soldier of a sniper's mission walks a round (give it a route)");
            }

            foreach (var p in e.Patrol)
            {
                var d = Flat(p - post).Length();
                if (d < SniperNearest || d > SniperFarthest)
                {
                    throw f.Fail(field, "the marked soldier's round comes " + Metres(d) + " from the post (keep it " + Metres(SniperNearest) + " to " + Metres(SniperFarthest) + " away)");
                }

                if (post.Y - p.Y < PerchHeight)
                {
                    throw f.Fail("spawn.at", "the sniper's post stands less than " + Metres(PerchHeight) + " above the marked soldiers: give it a perch");
                }
            }

            var bearing = MathF.Atan2(e.Position.X - post.X, e.Position.Z - post.Z) * (180f / MathF.PI);
            var off = MathF.Abs(((bearing - level.SpawnYaw + 540f) % 360f) - 180f);
            outOfView |= off >= OutOfFirstView;
        }

        if (marked.Count > 0 && !outOfView)
        {
            throw f.Fail("mission.marked", "every marked soldier starts in the first view: put one at least " + OutOfFirstView.ToString(CultureInfo.InvariantCulture) + " degrees off the spawn's heading");
        }
    }

    /// <summary>The way from the spawn to the objective has enemies on it.</summary>
    private static void Watched(FieldReader f, LevelDefinition level, Vector3 objective, string field, string what)
    {
        var from = Flat(level.Spawn);
        var way = Flat(objective) - from;
        var length = way.Length();
        var count = 0;
        foreach (var e in level.Enemies)
        {
            var p = Flat(e.Position) - from;
            var along = Vector2.Dot(p, way) / MathF.Max(0.01f, length);
            var across = MathF.Abs((p.X * way.Y) - (p.Y * way.X)) / MathF.Max(0.01f, length);
            if (along > length * 0.15f && along < length + WayReach && across <= WayReach)
            {
                count++;
            }
        }

        if (count < Threats)
        {
            throw f.Fail(field, what + " has " + count.ToString(CultureInfo.InvariantCulture) + " enemies on it (at least " + Threats.ToString(CultureInfo.InvariantCulture) + " within " + Metres(WayReach) + " of the way)");
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static string Metres(float d) => d.ToString("0.#", CultureInfo.InvariantCulture) + " m";
}
