/*
 * Checks that world positions follow from the chain of parents. One test changes each ancestor
 * after the child's position has been read; the other moves a child between parents with and
 * without keeping its world place. Results that involve turning or inverting are compared through
 * AssertNear.
 */
using System.Numerics;
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Tests.Core;

public class TransformTests
{
    [Fact]
    public void A_child_follows_every_change_of_its_parents_even_after_its_world_matrix_was_read()
    {
        var t = new TestWorld();
        var grand = new SceneObject(t.World, "grand");
        var parent = new SceneObject(t.World, "parent", grand);
        var child = new SceneObject(t.World, "child", parent);
        child.Transform.LocalPosition = new Vector3(0, 0, 1);
        // This read matters: it lets a world matrix be cached, so the later asserts fail if a
        // change further up does not reach the child.
        Assert.Equal(new Vector3(0, 0, 1), child.Transform.Position);

        grand.Transform.LocalPosition = new Vector3(10, 0, 0);
        Assert.Equal(new Vector3(10, 0, 1), child.Transform.Position);

        // A quarter turn about Y swings the child's offset from +Z to +X, so it lands at 10 + 1 =
        // 11.
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        AssertNear(new Vector3(11, 0, 0), child.Transform.Position);

        // Scaling doubles the offset of 1 but not the grandparent's own position: 10 + 2 = 12.
        grand.Transform.LocalScale = new Vector3(2, 2, 2);
        AssertNear(new Vector3(12, 0, 0), child.Transform.Position);
        // The way back: 12 - 10 = 2, halved by the scale to 1, then turned from +X to +Z.
        AssertNear(new Vector3(0, 0, 1), parent.Transform.InverseTransformPoint(new Vector3(12, 0, 0)));
    }

    [Fact]
    public void Moving_to_another_parent_keeps_or_rebases_the_world_place_as_asked()
    {
        var t = new TestWorld();
        var a = new SceneObject(t.World, "a");
        a.Transform.LocalPosition = new Vector3(5, 0, 0);
        var b = new SceneObject(t.World, "b");
        b.Transform.LocalPosition = new Vector3(0, 5, 0);
        var child = new SceneObject(t.World, "child", a);
        child.Transform.LocalPosition = Vector3.One;
        Assert.Equal(new Vector3(6, 1, 1), child.Transform.Position);

        // The local (1, 1, 1) is kept, so the world place becomes the new parent's (0, 5, 0) plus
        // that.
        child.SetParent(b, worldPositionStays: false);
        Assert.Equal(new Vector3(1, 6, 1), child.Transform.Position);

        // Here the world place is kept and the local one is recomputed: 1 - 5 = -4 on X.
        child.SetParent(a, worldPositionStays: true);
        AssertNear(new Vector3(1, 6, 1), child.Transform.Position);
        AssertNear(new Vector3(-4, 6, 1), child.Transform.LocalPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
