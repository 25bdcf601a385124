/*
 * Exercises the world's scene loading, messages and object lookup through TestWorld, which
 * registers scenes, advances frames and collects log lines. A load only takes effect when a frame
 * runs, so the tests call Frames after Load before they look at the result. Probe records what
 * happened to it. PhysicsCounter and ChunkedScene, at the end, are helpers for counting physics
 * steps and for a scene built in pieces.
 */
using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void A_scene_loads_at_the_end_of_the_frame_with_its_fields_set_before_creation()
    {
        var t = new TestWorld();
        // Setting is assigned after AddComponent returns, yet the probe must see 7 at its
        // creation. So the creation callback has to wait until the builder has finished.
        t.AddScene("One", w => new SceneObject(w, "thing").AddComponent<Probe>().Setting = 7);
        t.World.Scenes.Load("One");
        // Load has only asked for the scene here; nothing is built until the frame runs.
        Assert.Null(t.World.Find("thing"));

        t.Frames(1);
        var probe = t.World.FindComponent<Probe>();
        Assert.NotNull(probe);
        Assert.Equal("One", t.World.Scenes.ActiveScene);
        Assert.Equal(7, probe!.SettingAtCreation);
        Assert.Equal(["created", "enabled"], probe.Steps);
    }

    [Fact]
    public void Loading_replaces_the_old_scene_but_keeps_objects_that_survive_loads()
    {
        var t = new TestWorld();
        t.AddScene("One", w =>
        {
            // Both objects come from the same scene, so DontDestroyOnLoad is the one thing that
            // sets their fates apart.
            new SceneObject(w, "old");
            w.DontDestroyOnLoad(new SceneObject(w, "keeper"));
        });
        t.AddScene("Two", w => new SceneObject(w, "new"));
        t.World.Scenes.Load("One");
        t.Frames(1);
        t.World.Scenes.Load("Two");
        t.Frames(1);

        Assert.Null(t.World.Find("old"));
        Assert.NotNull(t.World.Find("keeper"));
        Assert.NotNull(t.World.Find("new"));
        Assert.Equal("Two", t.World.Scenes.ActiveScene);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_a_log_line_and_the_current_scene_stays()
    {
        var t = new TestWorld();
        t.AddScene("One", w => new SceneObject(w, "old"));
        t.World.Scenes.Load("One");
        t.Frames(1);
        Assert.Null(t.World.Scenes.Load("Nowhere"));
        // A frame must pass before the check, since a wrongly accepted load would only show then.
        t.Frames(1);
        Assert.Equal("One", t.World.Scenes.ActiveScene);
        Assert.Contains(t.Lines, l => l.Message.Contains("Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void An_async_load_reports_progress_chunk_by_chunk_before_the_scene_switches()
    {
        var t = new TestWorld();
        t.World.Scenes.Register(new ChunkedScene());
        var op = t.World.Scenes.LoadAsync("Chunked")!;
        var seen = new List<float>();
        // The limit of 10 frames turns a load that never ends into a failed assertion instead of a
        // hang.
        for (var i = 0; i < 10 && !op.IsDone; i++)
        {
            t.Frames(1);
            seen.Add(op.Progress);
        }

        Assert.True(op.IsDone);
        // One piece is built per frame: the builder's three values take three frames, and a fourth
        // completes the load with 1.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], seen);
        Assert.Equal(3, CountRoots(t, "chunk"));
    }

    [Fact]
    public void Messages_reach_the_named_method_with_no_argument_or_one_string()
    {
        var t = new TestWorld();
        var probe = new SceneObject(t.World, "ADManager").AddComponent<Probe>();
        // The result tells whether a receiver was found; an unknown method and an unknown object
        // both give false. The counts below show that the failed sends ran nothing.
        Assert.True(t.World.SendMessage("ADManager", "Tick"));
        Assert.True(t.World.SendMessage("ADManager", "Ping", "hello"));
        Assert.False(t.World.SendMessage("ADManager", "Nope"));
        Assert.False(t.World.SendMessage("Nobody", "Tick"));
        Assert.Equal(1, probe.Ticks);
        Assert.Equal("hello", probe.LastMessage);
    }

    [Fact]
    public void Finding_by_name_tag_and_type_sees_active_objects_unless_asked_otherwise()
    {
        var t = new TestWorld();
        var canvas = new SceneObject(t.World, "Canvas");
        var pause = new SceneObject(t.World, "pnPause", canvas) { Tag = "Panel" };
        pause.AddComponent<Probe>();
        // Switched off after its component is added, so object and component both exist and only
        // the inactive state hides them from the plain lookups.
        pause.SetActive(false);
        var item = new SceneObject(t.World, "crate") { Tag = "Item" };

        Assert.Null(t.World.Find("pnPause"));
        Assert.Same(pause, t.World.Hierarchy.Find("Canvas/pnPause", includeInactive: true));
        Assert.Same(item, t.World.Hierarchy.FindWithTag("Item"));
        Assert.Null(t.World.Hierarchy.FindWithTag("Panel"));
        Assert.Null(t.World.FindComponent<Probe>());
        Assert.NotNull(t.World.FindComponent<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_scene_numbers_its_objects_and_steps_its_physics_the_same_whatever_ran_before_it()
    {
        // The second run first plays a scene of 40 fillers for 2 frames, so a counter or physics
        // remainder carried over between scenes would make the results differ.
        var first = PlayLevelAfter(objectsBefore: 0, framesBefore: 0);
        var later = PlayLevelAfter(objectsBefore: 40, framesBefore: 2);

        // Seeds drawn from the number repeat, while the ids go on growing over a session.
        Assert.Equal(first.Guard.SceneNumber, later.Guard.SceneNumber);
        // Ids are not reset by a load: the gap is the 40 fillers plus one more id used up during
        // the earlier scene.
        Assert.Equal(first.Guard.Id + 40 + 1, later.Guard.Id);
        Assert.Equal(first.Steps, later.Steps);
    }

    /// <summary>Loads a scene of fillers and runs it a while (or not at all), then loads a level and runs it 4 frames.</summary>
    private static (SceneObject Guard, int Steps) PlayLevelAfter(int objectsBefore, int framesBefore)
    {
        var t = new TestWorld();
        t.AddScene("Before", w =>
        {
            for (var i = 0; i < objectsBefore; i++)
            {
                new SceneObject(w, "filler");
            }
        });
        t.AddScene("Level", w =>
        {
            new SceneObject(w, "ground");
            new SceneObject(w, "guard").AddComponent<PhysicsCounter>();
        });
        // With no frames asked for, the first scene is never loaded, so objectsBefore has no
        // effect on its own.
        if (framesBefore > 0)
        {
            t.World.Scenes.Load("Before");
            t.Frames(framesBefore);
        }

        t.World.Scenes.Load("Level");
        // The guard exists only after this frame, and has to be fetched before its steps can be
        // read.
        t.Frames(1);
        var guard = t.World.Find("guard")!;
        t.Frames(4);
        return (guard, guard.GetComponent<PhysicsCounter>()!.Steps);
    }

    /// <summary>
    /// Counts top-level objects only; a child with the same name is not included.
    /// </summary>
    private static int CountRoots(TestWorld t, string name) => t.World.Hierarchy.Roots.Count(r => r.Name == name);

    private sealed class PhysicsCounter : Component
    {
        public int Steps { get; private set; }

        protected internal override void OnPhysicsStep() => Steps++;
    }

    private sealed class ChunkedScene : Scenes.ISceneBuilder
    {
        public string Name => "Chunked";

        /// <summary>
        /// Runs lazily: each yield hands control back to the loader after one object. The last
        /// value is 0.75, so the final 1 in the progress comes from the loader and not from here.
        /// </summary>
        public IEnumerable<float> Build(World world)
        {
            for (var i = 0; i < 3; i++)
            {
                new SceneObject(world, "chunk");
                yield return (i + 1) * 0.25f;
            }
        }
    }
}
