/*
 * Turns one bullet hit or one explosion into a set of particles thrown from a ParticlePool. Hit
 * picks kinds, counts, directions and colours by the struck surface, while Blast layers fire,
 * embers, debris, smoke and dust sized by the radius. Most go through Spray, which adds a random
 * scatter to a common velocity; the fire and the ground dust call the pool directly because each
 * particle needs its own direction. The class keeps no state: the caller supplies the pool, the
 * generator and the floor height, and the pool moves the particles afterwards.
 */
using System.Numerics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Effects;

/// <summary>
/// What flies from a hit, by surface: dust and clods from the ground, grit and chips from stone,
/// splinters from wood, sparks from metal, a splash from water, blood from a soldier; and the
/// fire, smoke, embers and debris of a blast.
/// </summary>
internal static class ImpactBursts
{
    private static readonly Color SparkColor = new(1f, 0.82f, 0.4f);
    private static readonly Color EmberColor = new(1f, 0.6f, 0.2f);
    private static readonly Color FireYellow = new(1f, 0.82f, 0.35f);
    private static readonly Color FireRed = new(0.95f, 0.32f, 0.08f);
    private static readonly Color Blood = new(0.5f, 0.03f, 0.03f);
    private static readonly Color BloodMist = new(0.62f, 0.08f, 0.07f);
    private static readonly Color Foam = new(0.9f, 0.94f, 0.96f);
    private static readonly Color Smoke = new(0.36f, 0.35f, 0.33f);
    private static readonly Color Soot = new(0.12f, 0.11f, 0.1f);

    /// <summary>A bullet's hit at <paramref name="point"/> on a face looking along <paramref name="normal"/>, the shot flying along <paramref name="along"/>.</summary>
    public static void Hit(ParticlePool pool, KitRandom random, ImpactSurface surface, Vector3 point, Vector3 normal, Vector3 along, Color tint, float floor)
    {
        // The shot's direction mirrored on the face, which needs a normal of length 1: a shot
        // along (0, -1, 0) on level ground gives (0, 1, 0). Sparks, splinters and chips follow it,
        // so a grazing shot throws them onwards.
        var bounce = Vector3.Reflect(along, normal);
        switch (surface)
        {
            case ImpactSurface.Flesh:
                // The mist drifts back towards the shooter, while the drops below carry on with
                // the bullet and a little upwards.
                Spray(pool, random, ParticleKinds.BloodPuff, 3, point, -along * 0.4f, 0.5f, BloodMist, floor);
                Spray(pool, random, ParticleKinds.BloodDrop, 6, point, (along * 1.6f) + Vector3.UnitY, 1.6f, Blood, floor);
                break;
            case ImpactSurface.Metal:
                Spray(pool, random, ParticleKinds.Spark, 9, point, bounce * 5f, 3f, SparkColor, floor);
                Spray(pool, random, ParticleKinds.StoneDust, 1, point, normal * 0.6f, 0.2f, Mix(tint, Smoke, 0.6f), floor, 0.7f);
                break;
            case ImpactSurface.Wood:
                Spray(pool, random, ParticleKinds.Splinter, 5, point, (normal * 2.5f) + (bounce * 1.2f), 1.8f, Lighter(tint, 0.25f), floor);
                Spray(pool, random, ParticleKinds.StoneDust, 1, point, normal * 0.8f, 0.3f, Lighter(tint, 0.45f), floor);
                break;
            case ImpactSurface.Water:
                Spray(pool, random, ParticleKinds.Splash, 5, point, Vector3.UnitY * 3f, 1f, Foam, floor);
                break;
            case ImpactSurface.Dust:
                Spray(pool, random, ParticleKinds.Dust, 2, point, normal * 1.2f, 0.5f, Lighter(tint, 0.3f), floor);
                Spray(pool, random, ParticleKinds.Clod, 4, point, (normal * 2.8f) + (Vector3.UnitY * 0.8f), 1.4f, Darker(tint, 0.75f), floor);
                break;
            default:
                // Stone lands here, as does any value without a case of its own.
                Spray(pool, random, ParticleKinds.StoneDust, 2, point, normal * 1f, 0.4f, Lighter(Mix(tint, Color.Grey, 0.3f), 0.3f), floor);
                Spray(pool, random, ParticleKinds.Chip, 5, point, (normal * 3f) + (bounce * 1f), 1.6f, tint, floor);
                Spray(pool, random, ParticleKinds.Spark, 2, point, bounce * 4f, 2f, SparkColor, floor);
                break;
        }
    }

    /// <summary>A grenade going off: embers, debris, smoke rolling up, and dust thrown along the ground.</summary>
    public static void Blast(ParticlePool pool, KitRandom random, Vector3 center, float radius, Color ground, float floor)
    {
        // Radius 7 is the measure, giving 1; a radius of 2.8 or less gives 0.4, and 14 or more
        // gives 2. One blast throws 58 particles at any scale, so in a smaller pool its last ones
        // take the slots of its first.
        var scale = Math.Clamp(radius / 7f, 0.4f, 2f);
        for (var i = 0; i < 10; i++)
        {
            // Tongues of fire from yellow to red, thrown out and up, so the fireball is lumpy.
            var flung = new Vector3(random.Range(-1f, 1f), random.Range(0.2f, 1.2f), random.Range(-1f, 1f)) * (5f * scale);
            pool.Emit(ParticleKinds.Fire, center + (Vector3.UnitY * 0.4f), flung, Mix(FireYellow, FireRed, random.Range(0f, 1f)), scale, floor, random);
        }

        // In these four sprays the upward speed is fixed and only the scatter grows with the
        // scale: a bigger blast spreads wider rather than lifting everything higher. Embers also
        // keep their size.
        Spray(pool, random, ParticleKinds.Ember, 14, center, Vector3.UnitY * 4f, 9f * scale, EmberColor, floor);
        Spray(pool, random, ParticleKinds.Debris, 12, center + (Vector3.UnitY * 0.3f), Vector3.UnitY * 7f, 5f * scale, Soot, floor, scale);
        Spray(pool, random, ParticleKinds.Debris, 6, center + (Vector3.UnitY * 0.3f), Vector3.UnitY * 5f, 4f * scale, Darker(ground, 0.7f), floor, scale * 0.7f);
        Spray(pool, random, ParticleKinds.Smoke, 8, center + (Vector3.UnitY * 0.6f), Vector3.UnitY * 1.6f, 1.4f * scale, Smoke, floor, scale);
        for (var i = 0; i < 8; i++)
        {
            // Eight directions 45 degrees apart, each turned by up to 0.3 radians (about 17
            // degrees) either way. That is less than half a step, so neighbours never swap places
            // and the ring has no large gap.
            var a = (i / 8f * MathF.Tau) + random.Range(-0.3f, 0.3f);
            var outwards = new Vector3(MathF.Cos(a), 0.15f, MathF.Sin(a)) * (6f * scale);
            pool.Emit(ParticleKinds.GroundDust, center + (Vector3.UnitY * 0.3f), outwards, Lighter(ground, 0.2f), scale, floor, random);
        }
    }

    /// <summary>
    /// Scatter is the largest change on each axis, not a radius: velocity (0, 3, 0) with scatter 1
    /// gives a rise between 2 and 4. The floor only matters to kinds that land.
    /// </summary>
    private static void Spray(ParticlePool pool, KitRandom random, in ParticleKind kind, int count, Vector3 at, Vector3 velocity, float scatter, Color color, float floor, float size = 1f)
    {
        for (var i = 0; i < count; i++)
        {
            var jitter = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)) * scatter;
            pool.Emit(kind, at, velocity + jitter, color, size, floor, random);
        }
    }

    /// <summary>
    /// Goes from a at t = 0 to b at t = 1. Only red, green and blue are carried over; the alpha of
    /// the inputs is dropped.
    /// </summary>
    private static Color Mix(Color a, Color b, float t) => new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t));

    private static Color Lighter(Color c, float t) => Mix(c, Color.White, t);

    /// <summary>
    /// The factor is the share of brightness kept, so a smaller one is darker, whereas a larger t
    /// in Lighter is lighter.
    /// </summary>
    private static Color Darker(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor);
}
