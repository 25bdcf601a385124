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
}
