namespace Strikepoint.Game.Levels;

/// <summary>The pieces a level is furnished with; each has a model and one collider.</summary>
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
}
