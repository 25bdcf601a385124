/*
 * Gathers the ground, props, enemies, pick-ups, water and death zones of one level while a layout
 * adds them. Callers give unmirrored coordinates; each adding method passes them through M, Yaw or
 * MirrorArea on the way in, so what the properties return is already in final map space. The
 * mirror choice is fixed at construction and holds for every piece.
 */
using System.Numerics;

namespace Strikepoint.Game.Levels;

/// <summary>
/// Collects a level's pieces while a layout lays them out, mirrored left to right when asked,
/// so that one layout gives two distinct-looking maps.
/// </summary>
public sealed class LevelSketch
{
    private readonly List<GroundPiece> _ground = new();
    private readonly List<PropPlacement> _props = new();
    private readonly List<EnemyPlacement> _enemies = new();
    private readonly List<PickupPlacement> _pickups = new();
    private readonly List<ZoneBox> _deathZones = new();

    public LevelSketch(bool mirrored) => Mirrored = mirrored;

    public bool Mirrored { get; }

    public ZoneBox? Water { get; private set; }

    /// <summary>
    /// The properties hand out the live lists, not copies, so pieces added later show up in a list
    /// already taken.
    /// </summary>
    public IReadOnlyList<GroundPiece> Ground => _ground;

    public IReadOnlyList<PropPlacement> Props => _props;

    public IReadOnlyList<EnemyPlacement> Enemies => _enemies;

    public IReadOnlyList<PickupPlacement> Pickups => _pickups;

    public IReadOnlyList<ZoneBox> DeathZones => _deathZones;

    /// <summary>
    /// Only X changes sign. Box sizes are left alone, since a box is as wide on either side.
    /// </summary>
    public Vector3 M(Vector3 p) => Mirrored ? new Vector3(-p.X, p.Y, p.Z) : p;

    /// <summary>
    /// Flipping X reverses the sense of a turn, so a yaw of 30 becomes -30.
    /// </summary>
    public float Yaw(float yaw) => Mirrored ? -yaw : yaw;

    public void AddGround(float x, float y, float z, float sx, float sy, float sz) =>
        _ground.Add(new GroundPiece(M(new Vector3(x, y, z)), new Vector3(sx, sy, sz)));

    public void Add(PropKind kind, float x, float z, float yaw = 0f) =>
        _props.Add(new PropPlacement(kind, M(new Vector3(x, 0f, z)), Yaw(yaw), Vector3.One));

    public void AddSized(PropKind kind, float x, float y, float z, float sx, float sy, float sz, float yaw = 0f) =>
        _props.Add(new PropPlacement(kind, M(new Vector3(x, y, z)), Yaw(yaw), new Vector3(sx, sy, sz)));

    public void AddDeathZone(float x, float y, float z, float sx, float sy, float sz) =>
        _deathZones.Add(new ZoneBox(M(new Vector3(x, y, z)), new Vector3(sx, sy, sz)));

    /// <summary>
    /// There is one water box at most; a second call replaces the first.
    /// </summary>
    public void SetWater(float x, float y, float z, float sx, float sy, float sz) =>
        Water = new ZoneBox(M(new Vector3(x, y, z)), new Vector3(sx, sy, sz));

    /// <summary>An item on top of a crate, with the crate under it.</summary>
    public void AddPickupOnCrate(PickupKind kind, string weaponName, float x, float z)
    {
        // Add mirrors the point itself, so it gets the raw x and z; mirroring them here too would
        // leave the crate on the opposite side from its item.
        Add(PropKind.Crate, x, z);
        _pickups.Add(new PickupPlacement(kind, weaponName, M(new Vector3(x, LevelMeasures.CrateHeight, z))));
    }

    public void AddEnemy(EnemyKind kind, EnemySpot spot, Vector2 areaMin, Vector2 areaMax)
    {
        var start = M(spot.Position);
        var (min, max) = MirrorArea(areaMin, areaMax);
        var patrol = new List<Vector3>(2) { start };
        // Rushers, and soldiers without a patrol offset, keep a patrol of just their starting
        // point.
        if (kind == EnemyKind.Soldier && (spot.PatrolX != 0f || spot.PatrolZ != 0f))
        {
            var end = M(new Vector3(spot.X + spot.PatrolX, 0f, spot.Z + spot.PatrolZ));
            // The end is already mirrored, so it is clamped to the mirrored area. The area's Y
            // bounds the world's Z.
            end.X = Math.Clamp(end.X, min.X, max.X);
            end.Z = Math.Clamp(end.Z, min.Y, max.Y);
            patrol.Add(end);
        }

        _enemies.Add(new EnemyPlacement(kind, start, Yaw(spot.Yaw), min, max, patrol));
    }

    /// <summary>
    /// Negating X swaps which edge is the smaller, so the two trade places: X from -2 to 5 becomes
    /// -5 to 2. Without the swap min would exceed max and Math.Clamp would throw.
    /// </summary>
    private (Vector2 Min, Vector2 Max) MirrorArea(Vector2 min, Vector2 max) =>
        Mirrored ? (new Vector2(-max.X, min.Y), new Vector2(-min.X, max.Y)) : (min, max);
}
