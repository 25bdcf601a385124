/*
 * Checks that a renderer reserved with hold while its object is inactive has room waiting in the
 * world's tracked list, so switching the object on mid-play allocates nothing, and that destroying
 * such objects releases that room. Both tests build a TestWorld, reserve forty pooled renderers,
 * add ordinary walls after them, and run frames before judging the list by its count and capacity.
 */
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Engine.Tests.Core;

public sealed class TrackedReserveTests
{
    private const int Pooled = 40;

    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    [InlineData(700)]
    public void Held_pieces_come_on_mid_play_without_growing_the_list_however_many_others_came_after_them(int others)
    {
        var t = new TestWorld();
        var pool = new List<SceneObject>();
        for (var i = 0; i < Pooled; i++)
        {
            var o = new SceneObject(t.World, "Pooled");
            o.SetActive(false);
            t.World.ReserveTracked(o.AddComponent<MeshRenderer>(), hold: true);
            pool.Add(o);
        }

        // The level's own drawn things, made after the pool (as a level loads after its effects).
        for (var i = 0; i < others; i++)
        {
            new SceneObject(t.World, "Wall").AddComponent<MeshRenderer>();
        }

        t.Frames(2);
        // The cast exposes Capacity, and the test keeps this one list for the later checks: it has
        // to be the world's live list, not a snapshot, for Count to show the pool arriving.
        var tracked = (List<MeshRenderer>)t.World.Tracked<MeshRenderer>();
        var capacity = tracked.Capacity;

        // What a renderer sizes its arrays to already counts every held piece.
        Assert.InRange(t.World.TrackedRoom<MeshRenderer>(), others + Pooled, int.MaxValue);
        // The counter belongs to the current thread, so tests running in parallel on other threads
        // do not add to it. The measured span takes in both the activation and the frame after it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var o in pool)
        {
            o.SetActive(true);
        }

        t.Frames(1);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(others + Pooled, tracked.Count);
        Assert.Equal(capacity, tracked.Capacity);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Destroyed_pieces_give_their_room_back()
    {
        var t = new TestWorld();
        for (var i = 0; i < Pooled; i++)
        {
            var o = new SceneObject(t.World, "Pooled");
            o.SetActive(false);
            t.World.ReserveTracked(o.AddComponent<MeshRenderer>(), hold: true);
            t.World.Destroy(o);
        }

        t.Frames(1);
        for (var i = 0; i < 50; i++)
        {
            new SceneObject(t.World, "Wall").AddComponent<MeshRenderer>();
        }

        // Room kept for the destroyed pieces would leave more than the pool's worth spare.
        var tracked = (List<MeshRenderer>)t.World.Tracked<MeshRenderer>();
        Assert.Equal(50, tracked.Count);
        // Fifty walls may leave a capacity of at most 90, which allows for ordinary list growth.
        Assert.InRange(tracked.Capacity, 50, 50 + Pooled);
    }
}
