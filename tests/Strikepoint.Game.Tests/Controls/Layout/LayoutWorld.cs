/*
 * Drives the control layout screen for tests: it builds a world, clicks the screen's buttons,
 * moves a pointer and reads back pixels and stored keys. A test may first fill the store with
 * Customize, then calls Load and OpenPanel, and only then looks up or drags a copy. Input is set
 * before the world is stepped, and the helpers that act on the screen run the frames they need, so
 * results can be read as soon as they return.
 */
using System.Numerics;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Diagnostics;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.Storage;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls.Layout;
using Strikepoint.Game.Scenes.Frontend;

namespace Strikepoint.Game.Tests.Controls.Layout;

/// <summary>
/// A world on a memory store showing the control layout test screen: live controls under
/// "Canvas/Hud", the layout panel's copies under "customizationPanel", and a real pointer.
/// </summary>
internal sealed class LayoutWorld : ILogListener
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// With keepLog off the world's log is not listened to and Lines stays empty, which keeps the
    /// growth of that list out of allocation measurements.
    /// </summary>
    public LayoutWorld(int width = 1280, int height = 720, bool keepLog = true)
    {
        World = new World(new KeyValueStore(new MemoryStoreBackend()), seed: 1, clock: new ManualClock(new DateTime(2026, 1, 15, 12, 0, 0)));
        World.Screen.Resize(width, height);
        if (keepLog)
        {
            World.Log.AddListener(this);
        }

        GameSetup.Prepare(World);
    }

    public World World { get; }

    public KeyValueStore Store => World.Store;

    public List<LogEntry> Lines { get; } = new();

    public int LinesSaying(string text) => Lines.Count(l => l.Message == text);

    public void OnLog(in LogEntry entry) => Lines.Add(entry);

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            World.Step(Frame);
        }
    }

    /// <summary>Loads the test screen and runs its first frame (start steps included).</summary>
    public LayoutWorld Load()
    {
        World.Scenes.Load("ControlLayoutTest");
        // The first step carries out the requested load and the second runs the new objects' start
        // steps.
        Frames(2);
        return this;
    }

    public SceneObject Panel => World.Hierarchy.Find(ControlLayoutPanelBuilder.PanelName, includeInactive: true)!;

    public void OpenPanel()
    {
        // Click returns whether the button reacted, so a button that does not react fails here and
        // not in a later check.
        Assert.True(World.Hierarchy.Find("settingPanel/CustomizationOn")!.GetComponent<Button>()!.Click());
        Frames(1);
    }

    public void Save()
    {
        Assert.True(Panel.FindChild(ControlLayoutPanelBuilder.SaveButtonName)!.GetComponent<Button>()!.Click());
        Frames(1);
    }

    public SceneObject Copy(ControlId id) => Panel.FindChild(ControlLayoutRecord.For(id).Name)!;

    public SceneObject Live(ControlId id) => World.Hierarchy.Find("Canvas/Hud/" + ControlLayoutRecord.For(id).Name, includeInactive: true)!;

    public static Vector2 PixelOf(SceneObject o) => o.GetComponent<UIRect>()!.ScreenPosition;

    /// <summary>Where the factory layout puts a control's centre in this window.</summary>
    public Vector2 DefaultPixel(ControlId id)
    {
        var d = ControlDefaults.For(id);
        // The anchor follows the full window while the offset uses the smaller ratio to 1280 by
        // 720: at 1024 by 768 the ratios are 0.8 and about 1.07, so an offset of 100 becomes 80
        // pixels.
        var scale = MathF.Min(World.Screen.Width / 1280f, World.Screen.Height / 720f);
        return new Vector2(d.Anchor.X * World.Screen.Width, d.Anchor.Y * World.Screen.Height) + (d.Position * scale);
    }

    /// <summary>Presses on the object's centre, moves through <paramref name="moves"/> one per frame, releases.</summary>
    public void Drag(SceneObject o, params Vector2[] moves) => Drag(o, null, moves);

    /// <summary>
    /// The moves are window pixels, not offsets. afterMove gets the move's index once its frame has
    /// run, and is not called for the press or the release.
    /// </summary>
    public void Drag(SceneObject o, Action<int>? afterMove, params Vector2[] moves)
    {
        Pointer(o.GetComponent<UIRect>()!.ScreenRect.Center, down: true);
        for (var i = 0; i < moves.Length; i++)
        {
            Pointer(moves[i], down: true);
            afterMove?.Invoke(i);
        }

        // Releasing at the last move's place adds no movement of its own; without moves the
        // pointer stays where it was pressed.
        Pointer(moves.Length == 0 ? World.Input.PointerPosition : moves[^1], down: false);
    }

    public void Pointer(Vector2 at, bool down)
    {
        World.Input.SetPointer(at);
        World.Input.SetKey(Key.Mouse0, down);
        Frames(1);
    }

    /// <summary>Every key of the eleven layout records that is stored.</summary>
    public List<string> StoredLayoutKeys()
    {
        var found = new List<string>();
        foreach (var r in ControlLayoutRecord.All)
        {
            foreach (var key in new[] { r.FlagKey, r.XKey, r.YKey, r.ZKey })
            {
                if (Store.HasKey(key))
                {
                    found.Add(key);
                }
            }
        }

        return found;
    }

    public void Customize(ControlId id, float x, float y, float z = 0f)
    {
        var r = ControlLayoutRecord.For(id);
        Store.SetString(r.FlagKey, "true");
        Store.SetFloat(r.XKey, x);
        Store.SetFloat(r.YKey, y);
        Store.SetFloat(r.ZKey, z);
    }
}
