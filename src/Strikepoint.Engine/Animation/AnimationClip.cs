namespace Strikepoint.Engine.Animation;

/// <summary>A named clip of a legacy animation, with its length in seconds.</summary>
public sealed class AnimationClip(string name, float length)
{
    public string Name { get; } = name;

    public float Length { get; } = length;

    public override string ToString() => Name;
}
