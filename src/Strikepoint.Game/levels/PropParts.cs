using System.Collections.Concurrent;
using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// The solid boxes each piece is made of, in its own space: most pieces are one block, while a
/// crane stands on legs, a house has walls with doors, a pit has terraces and ramps. The game
/// gives each box a collider and the checks test bodies and items against the same boxes, so
/// the two cannot disagree. The boxes of one kind and size are worked out once.
/// </summary>
public static class PropParts
{
    private static readonly ConcurrentDictionary<(PropKind, Vector3), PropBox[]> Known = new();

    public static IReadOnlyList<PropBox> Of(PropKind kind, Vector3 size) => Known.GetOrAdd((kind, size), static key => Make(key.Item1, key.Item2));

    /// <summary>Pieces whose tops are walked on as if they were ground: spawns, enemies and routes may stand there.</summary>
    public static bool IsWalkedOn(PropKind kind) => kind is PropKind.Bridge or PropKind.RoadBridge or PropKind.Ramp or PropKind.Stairs
        or PropKind.Pit or PropKind.Quay;

    /// <summary>Pieces with floors inside them (storeys, a roof walked on): bodies stand on those tops, while the walls stay in the way.</summary>
    public static bool HasStoreys(PropKind kind) => kind is PropKind.Townhouse;

    /// <summary>Pieces that are the floor where the ground has a gap or a hole (a fall from their edges is a fall into it).</summary>
    public static bool IsFloor(PropKind kind) => kind is PropKind.Bridge or PropKind.RoadBridge or PropKind.Pit;

    /// <summary>The height of the highest top of the piece over the map point, or negative infinity off its boxes.</summary>
    public static float TopAt(PropPlacement prop, float x, float z)
    {
        var local = ToLocal(prop, new Vector3(x, prop.Position.Y, z));
        var top = float.NegativeInfinity;
        var boxes = Of(prop.Kind, prop.Size);
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Covers(local.X, local.Z))
            {
                top = MathF.Max(top, prop.Position.Y + boxes[i].Top);
            }
        }

        return top;
    }

    /// <summary>Whether a point lies on the top of one of the piece's boxes.</summary>
    public static bool RestsOn(PropPlacement prop, Vector3 point, float tolerance)
    {
        var local = ToLocal(prop, point);
        var boxes = Of(prop.Kind, prop.Size);
        for (var i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].Covers(local.X, local.Z) && MathF.Abs(boxes[i].Top - local.Y) <= tolerance)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a point lies inside one of the piece's boxes, grown by <paramref name="margin"/> on every side but the top.</summary>
    public static bool Contains(PropPlacement prop, Vector3 point, float margin)
    {
        var local = ToLocal(prop, point);
        var boxes = Of(prop.Kind, prop.Size);
        for (var i = 0; i < boxes.Count; i++)
        {
            var half = (boxes[i].Size * 0.5f) + new Vector3(margin, 0f, margin);
            var d = local - boxes[i].Center;
            if (MathF.Abs(d.X) < half.X && MathF.Abs(d.Z) < half.Z && d.Y > -half.Y - margin && d.Y < half.Y)
            {
                return true;
            }
        }

        return false;
    }

    public static Vector3 ToLocal(PropPlacement prop, Vector3 point) =>
        Vector3.Transform(point - prop.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -prop.Yaw * (MathF.PI / 180f)));

    private static PropBox[] Make(PropKind kind, Vector3 size)
    {
        var boxes = new List<PropBox>();
        switch (kind)
        {
            case PropKind.Tree:
                boxes.Add(new PropBox(new Vector3(0f, size.Y * 0.25f, 0f), new Vector3(size.X * 0.16f, size.Y * 0.5f, size.Z * 0.16f)));
                break;
            case PropKind.Tower:
                boxes.Add(new PropBox(new Vector3(0f, 2.5f, 0f), new Vector3(2.3f, 5f, 2.3f)));
                break;
            case PropKind.GantryCrane:
                CraneLayout.Add(boxes, size);
                break;
            case PropKind.CoolingTower:
                // Inside the waisted shell: a wide block at the foot, a narrower one above.
                boxes.Add(PropBox.Span(0f, 0f, size.X * 0.68f, size.Z * 0.68f, 0f, size.Y * 0.3f));
                boxes.Add(PropBox.Span(0f, 0f, size.X * 0.5f, size.Z * 0.5f, size.Y * 0.3f, size.Y));
                break;
            case PropKind.JunkPile:
                JunkLayout.Add(boxes, size);
                break;
            case PropKind.Pit:
                PitLayout.AddTerraces(boxes, size);
                PitLayout.AddRamps(boxes, size);
                break;
            case PropKind.RoadBridge:
                RoadBridgeLayout.Add(boxes, size);
                break;
            case PropKind.House:
                HouseLayout.Add(boxes, size);
                break;
            case PropKind.Ramp:
                StepLayout.Add(boxes, size, StepLayout.RampRise, onSlope: true);
                break;
            case PropKind.Stairs:
                StepLayout.Add(boxes, size, StepLayout.StairRise, onSlope: false);
                break;
            case PropKind.Townhouse:
                TownhouseLayout.Add(boxes, size);
                break;
            default:
                boxes.Add(new PropBox(new Vector3(0f, size.Y * 0.5f, 0f), size));
                break;
        }

        return boxes.ToArray();
    }
}
