namespace Strikepoint.Game.Levels;

public enum EnemyKind
{
    /// <summary>The first kind: closes in and strikes.</summary>
    Rusher,

    /// <summary>The second kind: patrols, chases and shoots.</summary>
    Soldier,
}
