/*
 * Tests the decisions that save drawing work, without opening a window. ShapeDetail and
 * ShapeBuilder are asked for coarser meshes, and ViewCut for whether something at a distance is
 * still worth drawing. OpaqueCoverFinder is run on a small canvas built in a test world. The last
 * test checks which levels the bench picks, so that it measures the heaviest scenes.
 */
using System.Numerics;
using Strikepoint.Runner.Bench;
using Strikepoint.Desktop.Rendering;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Levels;
using Image = Strikepoint.Engine.UI.Image;

namespace Strikepoint.Desktop.Tests;

/// <summary>What the renderer leaves out: coarse round shapes far away, scenes hidden behind an opaque picture.</summary>
public sealed class WindowDrawLessTests
{
    /// <summary>
    /// The first limit lies at 48 pixels, which still gets full detail, while 47 drops to level 1.
    /// The second lies somewhere between 14 and 3.
    /// </summary>
    [Theory]
    [InlineData(200f, 0)]
    [InlineData(48f, 0)]
    [InlineData(47f, 1)]
    [InlineData(14f, 1)]
    [InlineData(3f, 2)]
    public void RoundShapesGetCoarserAsTheyShrinkOnScreen(float pixels, int level) =>
        Assert.Equal(level, ShapeDetail.LevelFor(pixels));

    [Theory]
    [InlineData(MeshShape.Sphere)]
    [InlineData(MeshShape.Capsule)]
    [InlineData(MeshShape.Cylinder)]
    [InlineData(MeshShape.Cone)]
    public void EveryDetailLevelStillFillsTheUnitCubeWithFewerTriangles(MeshShape shape)
    {
        // Levels must run from finest to coarsest; the starting value lets the first one pass.
        var previous = int.MaxValue;
        foreach (var detail in ShapeDetail.Levels)
        {
            var mesh = ShapeBuilder.Build(shape, detail);
            Assert.True(mesh.TriangleCount < previous, $"{shape} at {detail} has {mesh.TriangleCount} triangles");
            previous = mesh.TriangleCount;
            var max = mesh.Positions.Aggregate(Vector3.Zero, (m, p) => Vector3.Max(m, Vector3.Abs(p)));
            // The unit cube reaches 0.5 from its centre. A coarse ring whose corners miss the axes
            // would fall short, and the shape would shrink visibly when its level changes.
            Assert.InRange(max.X, 0.49f, 0.5001f);
            Assert.InRange(max.Y, 0.49f, 0.5001f);
        }
    }

    [Fact]
    public void AThingLooksHalfAsLargeTwiceAsFarAway()
    {
        // Pixels are radius times PixelsPerUnit over distance: 1 x 600 / 10 = 60.
        var view = new ViewCut(PixelsPerUnit: 600f, FogCut: float.PositiveInfinity);
        Assert.Equal(60f, view.PixelsAt(10f, 1f), 3);
        Assert.Equal(30f, view.PixelsAt(20f, 1f), 3);
    }

    [Theory]
    [InlineData(10f, 1f, true)]
    [InlineData(1500f, 1f, false)]
    [InlineData(250f, 1f, false)]
    [InlineData(205f, 1f, true)]
    public void ThingsLostInTheFogOrSmallerThanAPixelAreNotDrawn(float distance, float radius, bool drawn)
    {
        // Fog density 0.03: nothing past about 208 units differs from the fog colour.
        var view = new ViewCut(PixelsPerUnit: 600f, FogCut: 6.24f / 0.03f);
        // The cut is 6.24 / 0.03 = 208. At 250 the radius is still 2.4 pixels, so fog alone hides
        // it; at 205 it is inside the cut and drawn.
        Assert.Equal(drawn, view.CanSee(distance, radius));
    }

    [Theory]
    [InlineData(0f, 100f, true)]
    [InlineData(2.5f, 10f, true)]
    [InlineData(2.5f, 24f, true)]
    [InlineData(2.5f, 26f, false)]
    [InlineData(2.5f, 100f, false)]
    public void AFineDetailIsLeftOutOnceItShrinksBelowItsPixelsAndCastsNoShadowThen(float detailPixels, float distance, bool drawn)
    {
        // A hand 0.1 units across at 600 pixels a unit: 2.5 pixels of radius at 24 units.
        var view = new ViewCut(PixelsPerUnit: 600f, FogCut: float.PositiveInfinity);
        // At 26 units the radius is 600 x 0.1 / 26 = 2.3 pixels, under the 2.5 asked for. With 0
        // asked for, 0.6 pixels at 100 units is still drawn.
        Assert.Equal(drawn, view.CanSee(distance, 0.1f, detailPixels));
        Assert.Equal(drawn, view.ShowsDetail(distance, 0.1f, detailPixels));
    }

    [Theory]
    [InlineData(1f, true, true, true)]
    [InlineData(0.94f, true, true, false)]
    [InlineData(1f, false, true, false)]
    [InlineData(1f, true, false, false)]
    public void OnlyAPlainOpaquePictureOverTheWholeWindowHidesTheScene(float alpha, bool wholeWindow, bool plain, bool hides)
    {
        var world = TestWorlds.Create();
        // Must match the size given to Covers below, or a filled panel would not span the window
        // being judged.
        world.Screen.Resize(1280, 720);
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<UIRect>().Fill();
        var panel = new SceneObject(world, "Panel", canvas);
        var rect = panel.AddComponent<UIRect>();
        if (wholeWindow)
        {
            rect.Fill();
        }

        var image = panel.AddComponent<Image>();
        image.Color = new Color(0.1f, 0.1f, 0.1f, alpha);
        if (!plain)
        {
            // Rounded corners let the scene show through at the window's corners, so such a
            // picture cannot hide it.
            image.CornerRadius = 12f;
        }

        Assert.Equal(hides, new OpaqueCoverFinder().Covers(canvas, 1280, 720));
    }

    [Fact]
    public void TheBenchPlaysTheBusiestLevelOfEachPack()
    {
        var levels = BenchPlan.BusiestLevels();

        Assert.Equal(Enum.GetValues<LevelPack>().Length, levels.Count);
        foreach (var number in levels)
        {
            var level = LevelTable.Get(number);
            // A tie is allowed: only a level of the same pack with strictly more enemies fails the
            // test.
            Assert.DoesNotContain(LevelTable.Levels, l => l.Pack == level.Pack && l.EnemyTotal > level.EnemyTotal);
        }
    }
}
