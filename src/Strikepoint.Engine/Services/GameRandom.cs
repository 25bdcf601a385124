namespace Strikepoint.Engine.Services;

/// <summary>Seeded random draws, so that a scripted run gives the same results every time.</summary>
public sealed class GameRandom(int seed)
{
#pragma warning disable RS0030 // This is the seeded source the rest of the game draws from.
    private Random _random = new(seed);

    public void Reseed(int seed) => _random = new Random(seed);
#pragma warning restore RS0030

    /// <summary>An integer from min up to, but not including, maxExclusive (min when the range is empty).</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A float from min to max, both included.</summary>
    public float Range(float min, float max) => max <= min ? min : min + ((float)_random.NextDouble() * (max - min));

    public float Value => (float)_random.NextDouble();
}
