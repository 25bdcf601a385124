using System.Numerics;
using Strikepoint.Game.Levels.Files;

namespace Strikepoint.Game.Levels;

/// <summary>Turns a mission's map points into points on the level's floor, refusing those a body could not stand on.</summary>
internal sealed class MissionPlaces(FieldReader f, LevelDefinition level)
{
    /// <summary>Half the width of the vehicle: the room its road needs.</summary>
    public const float VehicleHalfWidth = 1.3f;

    private static readonly List<PropPlacement> NoBridges = [];

    /// <summary>A point on the floor with room for a body, outside every death zone.</summary>
    public Vector3 Free(float[]? at, string field, string what)
    {
        var p = f.Point(at, field);
        var point = new Vector3(p.X, LevelSurfaces.Height(level.Ground, NoBridges, p.X, p.Y), p.Y);
        if (!LevelSurfaces.StandsOnGround(level, point))
        {
            throw f.Fail(field, what + " does not stand on the ground");
        }

        Clear(point, LevelChecks.BodyRadius, field, what);
        foreach (var zone in level.DeathZones)
        {
            if (zone.Contains(point + new Vector3(0f, 0.5f, 0f)))
            {
                throw f.Fail(field, what + " lies in a death zone");
            }
        }

        return point;
    }

    /// <summary>A straight road for the vehicle: every half metre of it on the floor and clear of the furniture.</summary>
    public void Road(Vector3 from, Vector3 to, string field)
    {
        var steps = Math.Max(2, (int)(Vector3.Distance(from, to) / 0.5f));
        for (var i = 0; i <= steps; i++)
        {
            var point = Vector3.Lerp(from, to, i / (float)steps);
            if (!LevelSurfaces.StandsOnGround(level, point))
            {
                throw f.Fail(field, "the vehicle's road leaves the ground");
            }

            Clear(point, VehicleHalfWidth, field, "the vehicle's road");
        }
    }

    /// <summary>A piece as wide as the structure must leave the spawn, the enemies and the items where they can be reached.</summary>
    public void Apart(Vector3 point, float distance, string field, string what)
    {
        var flat = new Vector2(point.X, point.Z);
        if (Vector2.Distance(flat, new Vector2(level.Spawn.X, level.Spawn.Z)) < distance)
        {
            throw f.Fail(field, what + " stands on the spawn");
        }

        for (var i = 0; i < level.Enemies.Count; i++)
        {
            var at = level.Enemies[i].Position;
            if (Vector2.Distance(flat, new Vector2(at.X, at.Z)) < distance)
            {
                throw f.Fail(field, what + " stands on " + FieldReader.Item("enemies", i));
            }
        }

        for (var i = 0; i < level.Pickups.Count; i++)
        {
            var at = level.Pickups[i].Position;
            if (Vector2.Distance(flat, new Vector2(at.X, at.Z)) < distance)
            {
                throw f.Fail(field, what + " stands on " + FieldReader.Item("pickups", i));
            }
        }
    }

    private void Clear(Vector3 feet, float margin, string field, string what)
    {
        var body = feet + new Vector3(0f, 0.5f, 0f);
        var prop = LevelSurfaces.PropAt(level.Props, body, margin);
        if (prop >= 0)
        {
            throw f.Fail(field, what + " runs into " + FieldReader.Item("props", prop) + " (" + level.Props[prop].Kind + ")");
        }

        if (LevelSurfaces.PropAt(level.Boundaries, body, margin) >= 0)
        {
            throw f.Fail(field, what + " runs into a boundary wall");
        }
    }
}
