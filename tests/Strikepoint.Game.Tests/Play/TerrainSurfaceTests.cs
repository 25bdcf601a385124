using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Tests.Play;

/// <summary>Which surface the deep terrain of a level is drawn with.</summary>
public sealed class TerrainSurfaceTests
{
    [Theory]
    [InlineData(5, 300f, false)] // the plain below the cliff road, 18 m down: sand like the rest of the desert
    [InlineData(17, 5f, true)] // a river bed 6 m down: rock
    public void Deep_terrain_is_rock_only_where_it_is_a_narrow_bed_or_pit_floor(int level, float width, bool rock)
    {
        var w = PlayWorld.Built(level);
        var renderers = new List<MeshRenderer>();
        w.World.Hierarchy.FindComponents(renderers, includeInactive: true);
        var surfaces = renderers
            .Where(r => r.Object.Name == "Surface" && r.Object.Transform.Parent?.Object.Name == "Terrain")
            .Where(r => r.Object.Transform.Parent!.Position.Y < -2f && MathF.Abs(r.Object.Transform.LossyScale.X - width) < 0.5f)
            .ToList();
        Assert.NotEmpty(surfaces);
        Assert.All(surfaces, r => Assert.Equal(rock, r.Surface == SurfaceKind.Rock));
    }
}
