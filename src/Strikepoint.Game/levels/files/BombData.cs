namespace Strikepoint.Game.Levels.Files;

/// <summary>The bomb mission's site (where the bomb waits and is planted) and the structure the blast takes down.</summary>
public sealed class BombData
{
    public float[]? Site { get; set; }

    public float[]? Structure { get; set; }
}
