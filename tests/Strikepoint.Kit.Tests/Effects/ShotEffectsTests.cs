/*
 * Checks what shots and blasts leave behind: the impact surface a struck object yields, and how
 * long hit marks, particles, tracers and the flash of an explosion last. Each test builds a
 * KitWorld, sets off an effect through Rifle.Fire or a direct call on the effects object, steps
 * time with Frames or Seconds, and then reads the active counts. Where a count says too little,
 * the test searches the world's tracked renderers and lights. Renderers are picked by the object
 * names BulletHole, Particle and Tracer, so renaming those objects breaks the tests.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.Rendering;
using Strikepoint.Kit.Effects;

namespace Strikepoint.Kit.Tests.Effects;

public sealed class ShotEffectsTests
{
    /// <summary>
    /// Rows without a kind run with SurfaceKind.Auto, where name, layer and pattern decide: a Shed
    /// is wood with planks but metal with stripes. A set kind outranks the name, so a Crate, wood
    /// by itself, counts as metal once its kind is Rust.
    /// </summary>
    [Theory]
    [InlineData("Container", 0, SurfacePattern.None, ImpactSurface.Metal)]
    [InlineData("Crate", 0, SurfacePattern.None, ImpactSurface.Wood)]
    [InlineData("Sandbags", 0, SurfacePattern.None, ImpactSurface.Dust)]
    [InlineData("Ground", 15, SurfacePattern.Noise, ImpactSurface.Dust)]
    [InlineData("Building", 0, SurfacePattern.Bricks, ImpactSurface.Stone)]
    [InlineData("Shed", 0, SurfacePattern.Planks, ImpactSurface.Wood)]
    [InlineData("Shed", 0, SurfacePattern.Stripes, ImpactSurface.Metal)]
    [InlineData("Water", 4, SurfacePattern.None, ImpactSurface.Water)]
    [InlineData("Soldier3", 9, SurfacePattern.None, ImpactSurface.Flesh)]
    [InlineData("Crate", 0, SurfacePattern.None, ImpactSurface.Metal, SurfaceKind.Rust)]
    [InlineData("Terrain", 15, SurfacePattern.Noise, ImpactSurface.Stone, SurfaceKind.Rock)]
    [InlineData("Ground", 15, SurfacePattern.Noise, ImpactSurface.Dust, SurfaceKind.Grass)]
    [InlineData("Pier", 0, SurfacePattern.None, ImpactSurface.Water, SurfaceKind.Water)]
    public void A_hit_takes_the_look_of_the_surface_it_struck(string name, int layer, SurfacePattern pattern, ImpactSurface expected, SurfaceKind kind = SurfaceKind.Auto)
    {
        var k = new KitWorld();
        var struck = new SceneObject(k.World, name) { Layer = layer };
        var skin = struck.AddComponent<MeshRenderer>();
        skin.Pattern = pattern;
        skin.Surface = kind;
        Assert.Equal(expected, ImpactSurfaces.Of(struck, skin));
    }

    [Fact]
    public void Metal_throws_glowing_sparks_and_keeps_a_hole_that_fades_away()
    {
        var k = new KitWorld();
        var effects = k.Weapons.effects!;
        var wall = k.Target("Container", 6f);
        wall.AddComponent<MeshRenderer>().Color = new Color(0.4f, 0.4f, 0.45f);
        k.Rifle.Fire();
        Assert.Equal(1, effects.ActiveHitMarks);
        Assert.True(GlowingParticles(k) >= 5, "sparks fly from metal");

        // Half a second before the hole's time is up it must still be whole in the count, while
        // the sparks are long gone.
        k.Seconds(effects.bulletHoleSeconds - 0.5f);
        Assert.Equal(1, effects.ActiveHitMarks);
        Assert.Equal(0, effects.ActiveParticles);
        // The clock now stands at bulletHoleSeconds plus 0.5 s plus half the fade, so the hole is
        // caught partly transparent. One more full fade then takes it past its end.
        k.Seconds(1f + (effects.bulletHoleFade * 0.5f));
        var hole = k.World.Tracked<MeshRenderer>().First(r => r.Object.Name == "BulletHole");
        Assert.InRange(hole.Color.A, 0.05f, 0.8f);
        k.Seconds(effects.bulletHoleFade);
        Assert.Equal(0, effects.ActiveHitMarks);
    }

    [Fact]
    public void A_soldier_bleeds_but_keeps_no_hole()
    {
        var k = new KitWorld();
        k.Target("Soldier", 6f, layer: 9);
        k.Rifle.Fire();
        // Particles without a single unlit one show that blood is lit, unlike the sparks from
        // metal.
        Assert.Equal(0, k.Weapons.effects!.ActiveHitMarks);
        Assert.True(k.Weapons.effects.ActiveParticles > 0);
        Assert.Equal(0, GlowingParticles(k));
    }

    [Fact]
    public void Shooting_for_long_reuses_the_pools_and_every_shot_throws_a_case()
    {
        var k = new KitWorld();
        var effects = k.Weapons.effects!;
        k.Target("Wall", 8f);
        // Taken before the first shot, so the difference at the end counts the renderers that
        // shooting added.
        var pieces = k.World.Tracked<MeshRenderer>().Count;
        for (var i = 0; i < 200; i++)
        {
            // Refilled before every shot, so an empty magazine can't cut the 200 shots short.
            k.Rifle.bulletsLeft = 30;
            k.Rifle.Fire();
            k.Seconds(0.1f);
        }

        // Holds only while a hole outlives the time needed to fire bulletHoleCount shots at 0.1 s
        // each; otherwise old holes would fade before the pool is full.
        Assert.Equal(effects.bulletHoleCount, effects.ActiveHitMarks);
        Assert.InRange(effects.ActiveParticles, 1, effects.particleCount);
        Assert.InRange(k.World.Tracked<MeshRenderer>().Count - pieces, 1, effects.particleCount + effects.bulletHoleCount + effects.tracerCount);
    }

    [Fact]
    public void A_blast_flashes_for_a_moment_then_leaves_smoke_and_a_scorch()
    {
        var k = new KitWorld();
        var effects = k.Weapons.effects!;
        effects.Explosion(new Vector3(0f, 0.1f, 6f), 7f);
        k.Frames(1);
        var flash = k.World.Tracked<PointLight>().Single();
        Assert.True(flash.Intensity > 3f);
        Assert.Equal(1, effects.ActiveExplosions);
        Assert.Equal(1, effects.ActiveHitMarks);

        k.Seconds(0.3f);
        // All also passes on an empty list, so the light may either stay at zero intensity or be
        // removed.
        Assert.True(k.World.Tracked<PointLight>().All(l => l.Intensity == 0f));
        k.Seconds(0.3f);
        Assert.Equal(0, effects.ActiveExplosions);
        Assert.True(effects.ActiveParticles > 0, "smoke and debris are still in the air");
    }

    [Fact]
    public void A_tracer_flies_to_where_the_shot_ends_and_goes()
    {
        var k = new KitWorld();
        var effects = k.Weapons.effects!;
        effects.Tracer(Vector3.Zero, new Vector3(0f, 0f, 64f));
        k.Frames(1);
        var tracer = k.World.Tracked<MeshRenderer>().Single(r => r.Object.Name == "Tracer");
        var first = tracer.Transform.Position.Z;
        // Three frames must carry the tracer more than 10 of its 64 units, measured from where the
        // first frame left it.
        k.Frames(3);
        Assert.True(tracer.Transform.Position.Z > first + 10f);
        k.Seconds(0.3f);
        Assert.Equal(0, effects.ActiveTracers);
    }

    /// <summary>
    /// The Unlit flag is what tells a glowing spark from other particles, which share the same
    /// object name.
    /// </summary>
    private static int GlowingParticles(KitWorld k) =>
        k.World.Tracked<MeshRenderer>().Count(r => r.Object.Name == "Particle" && r.Unlit);
}
