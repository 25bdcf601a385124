namespace Strikepoint.Kit.Weapons;

/// <summary>How a blast's damage falls with distance: full at the centre, nothing at the edge of its radius.</summary>
public static class GrenadeDamage
{
    public static float At(float distance, float maxDamage, float radius)
    {
        if (radius <= 0f || distance >= radius)
        {
            return 0f;
        }

        var t = MathF.Max(0f, distance) / radius;
        return maxDamage * (1f - t);
    }
}
