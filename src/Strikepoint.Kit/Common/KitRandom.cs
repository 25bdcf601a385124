namespace Strikepoint.Kit.Common;

/// <summary>
/// A small seeded generator for the kit's own draws (bullet spread, enemy aim), kept apart from
/// the engine's simulation source so that shooting never shifts coins or rewards.
/// </summary>
public sealed class KitRandom
{
    private uint _state;

    public KitRandom(int seed) => _state = (uint)seed == 0 ? 0x9e3779b9u : (uint)seed;

    /// <summary>A float in [0, 1).</summary>
    public float Next()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (1f / 16777216f);
    }

    /// <summary>A float in [min, max).</summary>
    public float Range(float min, float max) => min + ((max - min) * Next());

    /// <summary>A seed that differs per object but is the same on every run.</summary>
    public static int SeedFor(string name, long id)
    {
        var h = 17;
        for (var i = 0; i < name.Length; i++)
        {
            h = (h * 31) + name[i];
        }

        return h ^ (int)(id * 2654435761L);
    }
}
