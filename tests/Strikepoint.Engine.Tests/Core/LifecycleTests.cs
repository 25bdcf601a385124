/*
 * Drives small scenes frame by frame and checks which lifecycle callbacks a component gets and in
 * what order. A test builds a TestWorld, hangs a Probe on a SceneObject, advances with Frames and
 * compares the list the probe has recorded. Creation and enabling happen inside AddComponent when
 * the object is active, while starting and destroying wait for a frame. OrderProbe covers order
 * between objects by writing into one list that two components share.
 */
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void A_component_is_created_enabled_and_started_once_before_its_first_frame_step()
    {
        var t = new TestWorld();
        var probe = new SceneObject(t.World, "a").AddComponent<Probe>();
        // Both steps are recorded before any frame has run, so AddComponent itself triggers them;
        // only the start waits.
        Assert.Equal(["created", "enabled"], probe.Steps);
        Assert.Equal(0, probe.Frames);

        t.Frames(3);

        Assert.Equal(["created", "enabled", "started"], probe.Steps);
        Assert.Equal(3, probe.Frames);
    }

    [Fact]
    public void Hiding_a_parent_disables_its_children_and_showing_it_enables_them_without_a_second_start()
    {
        var t = new TestWorld();
        var parent = new SceneObject(t.World, "parent");
        var probe = new SceneObject(t.World, "child", parent).AddComponent<Probe>();
        t.Frames(1);

        parent.SetActive(false);
        t.Frames(2);
        // The child's own flag stays true; only the state derived from its parent changes, which
        // lets the parent bring it back later.
        Assert.False(probe.Object.ActiveInHierarchy);
        Assert.True(probe.Object.ActiveSelf);
        Assert.Equal(1, probe.Frames);

        parent.SetActive(true);
        t.Frames(1);
        Assert.Equal(["created", "enabled", "started", "disabled", "enabled"], probe.Steps);
        Assert.Equal(2, probe.Frames);
    }

    [Fact]
    public void A_component_on_an_inactive_object_is_not_created_until_the_object_shows()
    {
        var t = new TestWorld();
        var o = new SceneObject(t.World, "hidden");
        // Hiding must come before AddComponent, because on an active object the creation step
        // would run at once.
        o.SetActive(false);
        var probe = o.AddComponent<Probe>();
        t.Frames(2);
        Assert.Empty(probe.Steps);

        o.SetActive(true);
        t.Frames(1);
        Assert.Equal(["created", "enabled", "started"], probe.Steps);
    }

    [Fact]
    public void Switching_a_component_off_stops_its_frame_steps_only()
    {
        var t = new TestWorld();
        var o = new SceneObject(t.World, "a");
        var off = o.AddComponent<Probe>();
        var on = o.AddComponent<Probe>();
        t.Frames(1);
        off.Enabled = false;
        t.Frames(2);
        Assert.Equal(1, off.Frames);
        // One shared frame plus two more makes 3, while the switched-off neighbour on the same
        // object stays at 1.
        Assert.Equal(3, on.Frames);
        Assert.Contains("disabled", off.Steps);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_and_runs_disable_then_destroy()
    {
        var t = new TestWorld();
        var o = new SceneObject(t.World, "doomed");
        var probe = o.AddComponent<Probe>();
        t.Frames(1);
        t.World.Destroy(o);
        // Destroy only marks the object; it stays alive until the coming frame ends.
        Assert.False(o.IsDestroyed);

        t.Frames(1);
        Assert.True(o.IsDestroyed);
        Assert.Equal(["created", "enabled", "started", "disabled", "destroyed"], probe.Steps);
        Assert.Null(t.World.Find("doomed"));
    }

    [Fact]
    public void An_exception_in_a_frame_step_is_logged_with_its_stack_and_the_next_component_still_runs()
    {
        var t = new TestWorld();
        var bad = new SceneObject(t.World, "bad").AddComponent<Probe>();
        bad.ThrowOnFrame = true;
        // Added after the failing probe, so its turn comes later in the frame and its count shows
        // that the loop went on.
        var good = new SceneObject(t.World, "good").AddComponent<Probe>();
        t.Frames(2);

        Assert.Equal(2, good.Frames);
        var errors = t.Lines.Where(l => l.Exception != null && l.Message.Contains("boom", StringComparison.Ordinal)).ToList();
        // Two frames give two errors: a throwing component is neither switched off nor logged only
        // once.
        Assert.Equal(2, errors.Count);
        var error = errors[0];
        Assert.Contains("Probe.OnFrame", error.Message, StringComparison.Ordinal);
        Assert.NotNull(error.Exception!.StackTrace);
        Assert.Equal(2, t.World.Log.ErrorCount);
    }

    [Fact]
    public void Frame_steps_run_in_creation_order_even_after_re_enabling()
    {
        var t = new TestWorld();
        var order = new List<string>();
        var first = new SceneObject(t.World, "first").AddComponent<OrderProbe>();
        var second = new SceneObject(t.World, "second").AddComponent<OrderProbe>();
        first.Log = order;
        second.Log = order;
        t.Frames(1);
        // If re-enabling put the component at the back of the run list, the next frame would
        // record second, then first.
        first.Enabled = false;
        first.Enabled = true;
        // Drops the entries of the first frame, so that only the order after the toggle is
        // compared.
        order.Clear();
        t.Frames(1);
        Assert.Equal(["first", "second"], order);
    }

    private sealed class OrderProbe : Component
    {
        public List<string>? Log { get; set; }

        protected internal override void OnFrame() => Log?.Add(Name);
    }
}
