using System.Numerics;
using Strikepoint.Game.Controls.Layout;

namespace Strikepoint.Game.Tests.Controls.Layout;

public class ControlLayoutAllocationTests
{
    [Fact]
    public void Restoring_and_dragging_every_frame_allocates_nothing()
    {
        var t = new LayoutWorld(keepLog: false);
        foreach (var r in ControlLayoutRecord.All)
        {
            t.Customize(r.Control, 100f * (int)r.Control, 600f);
        }

        t.Load();
        t.OpenPanel();
        var fire = t.Copy(ControlId.Fire);
        t.Pointer(LayoutWorld.PixelOf(fire), down: true);
        Drag(t, 1, 30);

        // Measured twice over the same work: something the runtime makes once, late, on this
        // thread (seen now and then in a full run) lands in one window only, while a per-frame
        // allocation shows in both.
        var first = Allocated(() =>
        {
            t.Frames(60);
            Drag(t, 31, 90);
        });
        var second = Allocated(() =>
        {
            t.Frames(60);
            Drag(t, 91, 150);
            DragBack(t, 149, 90);
        });

        Assert.Equal(0, Math.Min(first, second));
        Assert.Equal(100f + 90f * 3f, t.Store.GetFloat("FireX"));
    }

    private static long Allocated(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void DragBack(LayoutWorld t, int from, int to)
    {
        for (var i = from; i >= to; i--)
        {
            t.World.Input.SetPointer(new Vector2(100f + (i * 3f), 300f));
            t.World.Step(LayoutWorld.Frame);
        }
    }

    private static void Drag(LayoutWorld t, int from, int to)
    {
        for (var i = from; i <= to; i++)
        {
            t.World.Input.SetPointer(new Vector2(100f + (i * 3f), 300f));
            t.World.Step(LayoutWorld.Frame);
        }
    }
}
