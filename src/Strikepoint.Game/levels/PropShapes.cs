using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// The size of each piece and the solid box it fills, in one place for the models that build
/// them and the checks that keep spawns, enemies and items out of them.
/// </summary>
public static class PropShapes
{
    public static readonly Vector3 Crate = new(LevelMeasures.CrateHeight, LevelMeasures.CrateHeight, LevelMeasures.CrateHeight);
    public static readonly Vector3 Barrel = new(0.7f, 1.2f, 0.7f);
    public static readonly Vector3 Car = new(2f, 1.8f, 4.3f);
    public static readonly Vector3 Sandbags = new(3f, 1f, 0.6f);
    public static readonly Vector3 Container = new(2.4f, 2.6f, 6f);
    public static readonly Vector3 Tree = new(3.2f, 6f, 3.2f);
    public static readonly Vector3 Rock = new(2.4f, 1.3f, 1.9f);
    public static readonly Vector3 Tower = new(3f, 6.5f, 3f);
    public static readonly Vector3 Log = new(0.7f, 0.7f, 4.5f);
    public static readonly Vector3 Tent = new(3.4f, 1.7f, 4f);

    /// <summary>Whether the level file gives the piece's size; the others have one size only.</summary>
    public static bool IsSized(PropKind kind) => kind is PropKind.Wall or PropKind.Bridge or PropKind.Building or PropKind.Tank
        or PropKind.Stack or PropKind.Rock or PropKind.Tree or PropKind.Hill or PropKind.Mountain
        || (kind >= PropKind.Rails && kind != PropKind.Bollard);

    /// <summary>Pieces a body steps over: they have no collider.</summary>
    public static bool HasNoBlock(PropKind kind) => kind is PropKind.Rails;

    /// <summary>Scenery stands beyond the boundary and has no collider.</summary>
    public static bool IsScenery(PropKind kind) => kind is PropKind.Hill or PropKind.Mountain;

    /// <summary>The size a piece has when the file gives none.</summary>
    public static Vector3 DefaultSize(PropKind kind) => kind switch
    {
        PropKind.Crate => Crate,
        PropKind.Barrel => Barrel,
        PropKind.Car => Car,
        PropKind.Sandbags => Sandbags,
        PropKind.Container => Container,
        PropKind.Tree => Tree,
        PropKind.Rock => Rock,
        PropKind.Tower => Tower,
        PropKind.Log => Log,
        PropKind.Tent => Tent,
        PropKind.Wall => new Vector3(4f, 3f, 0.6f),
        PropKind.Bridge => new Vector3(4f, 0.4f, 6f),
        PropKind.Building => new Vector3(8f, 4f, 6f),
        PropKind.Tank => new Vector3(6f, 5f, 6f),
        PropKind.Stack => new Vector3(2f, 18f, 2f),
        PropKind.Hill => new Vector3(60f, 14f, 40f),
        PropKind.Rails => new Vector3(2.2f, 0.2f, 30f),
        PropKind.Train => new Vector3(3f, 4f, 36f),
        PropKind.GantryCrane => new Vector3(22f, 18f, 10f),
        PropKind.CoolingTower => new Vector3(30f, 45f, 30f),
        PropKind.RadarMast => new Vector3(4f, 24f, 4f),
        PropKind.RadioMast => new Vector3(2f, 40f, 2f),
        PropKind.JunkPile => new Vector3(8f, 3.5f, 8f),
        PropKind.Pit => new Vector3(20f, 6f, 20f),
        PropKind.Quay => new Vector3(20f, 1.5f, 4f),
        PropKind.Bollard => new Vector3(0.5f, 0.8f, 0.5f),
        PropKind.RoadBridge => new Vector3(8f, 0.6f, 30f),
        PropKind.House => new Vector3(10f, 6f, 8f),
        PropKind.Ramp => new Vector3(4f, 2f, 8f),
        PropKind.Stairs => new Vector3(2f, 3f, 5f),
        PropKind.Townhouse => new Vector3(12f, 6.9f, 8f),
        _ => new Vector3(80f, 40f, 80f),
    };

    /// <summary>Whether a point lies inside one of the piece's solid boxes, grown by <paramref name="margin"/> on every side but the top.</summary>
    public static bool Contains(PropPlacement prop, Vector3 point, float margin) => PropParts.Contains(prop, point, margin);

    /// <summary>The height of the piece's highest top above the ground it stands on.</summary>
    public static float Top(PropPlacement prop)
    {
        var boxes = PropParts.Of(prop.Kind, prop.Size);
        var top = float.NegativeInfinity;
        for (var i = 0; i < boxes.Count; i++)
        {
            top = MathF.Max(top, boxes[i].Top);
        }

        return prop.Position.Y + top;
    }
}
