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

    /// <summary>Pieces a soldier steps over or down into: their models bring whatever colliders they need.</summary>
    public static bool HasNoBlock(PropKind kind) => kind is PropKind.Rails or PropKind.Pit;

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
        _ => new Vector3(80f, 40f, 80f),
    };

    /// <summary>
    /// The solid box of a piece in its own space (above the point its base stands on): the
    /// trunk of a tree, the legs' square of a tower, the whole block of the rest.
    /// </summary>
    public static (Vector3 Center, Vector3 Size) Solid(PropKind kind, Vector3 size) => kind switch
    {
        PropKind.Tree => (new Vector3(0f, size.Y * 0.25f, 0f), new Vector3(size.X * 0.16f, size.Y * 0.5f, size.Z * 0.16f)),
        PropKind.Tower => (new Vector3(0f, 2.5f, 0f), new Vector3(2.3f, 5f, 2.3f)),
        _ => (new Vector3(0f, size.Y * 0.5f, 0f), size),
    };

    /// <summary>Whether a point lies inside the piece's solid box, grown by <paramref name="margin"/> on every side but the top.</summary>
    public static bool Contains(PropPlacement prop, Vector3 point, float margin)
    {
        var (center, size) = Solid(prop.Kind, prop.Size);
        var local = Vector3.Transform(point - prop.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -prop.Yaw * (MathF.PI / 180f)));
        var half = (size * 0.5f) + new Vector3(margin, 0f, margin);
        var d = local - center;
        return MathF.Abs(d.X) < half.X && MathF.Abs(d.Z) < half.Z && d.Y > -half.Y - margin && d.Y < half.Y;
    }

    /// <summary>The height of the piece's top above the ground it stands on.</summary>
    public static float Top(PropPlacement prop)
    {
        var (center, size) = Solid(prop.Kind, prop.Size);
        return prop.Position.Y + center.Y + (size.Y * 0.5f);
    }
}
