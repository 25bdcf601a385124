namespace Strikepoint.Game.Levels;

/// <summary>
/// The pieces a level is furnished with; each has a model and one collider. Hills and mountains
/// are scenery only: they stand beyond the boundary and nobody reaches them.
/// </summary>
public enum PropKind
{
    Crate,
    Barrel,
    Car,
    Wall,
    Sandbags,
    Container,
    Tree,
    Rock,
    Tower,
    Bridge,
    Building,
    Tank,
    Stack,
    Log,
    Tent,
    Hill,
    Mountain,

    // Set pieces: each has a model of its own; most take their size from the level file.
    Rails,
    Train,
    GantryCrane,
    CoolingTower,
    RadarMast,
    RadioMast,
    JunkPile,
    Pit,
    Quay,
    Bollard,
    RoadBridge,
    House,
    Ramp,
    Stairs,
    Townhouse,
}
