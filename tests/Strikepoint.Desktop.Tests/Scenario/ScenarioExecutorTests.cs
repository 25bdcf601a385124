/*
 * Plays short scenario scripts on a test world and checks the exit code, the echoed lines and the
 * state the world is left in. Most tests hand their lines to ScriptRun, which gives back all
 * three. Tests that change the world first or look at single frames call ScenarioRun.Prepare, step
 * the executor with RunToEnd or RunUntilNextFrame, and call Finish last for the exit code.
 * Throughout, 0 means that nothing failed, 1 that a line failed while the script could go on, or
 * that the frame limit was hit, and 2 that the script was malformed.
 */
using Strikepoint.Runner.Scenario;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.Services;
using Strikepoint.Game.Scenes;
using Strikepoint.Game.Scenes.Ui;

namespace Strikepoint.Desktop.Tests.Scenario;

public sealed class ScenarioExecutorTests
{
    [Fact]
    public void EchoesEveryLineAndEndsWithTheCounts()
    {
        var run = ScriptRun.Of("load EngineTest", "# a comment", "", "expect scene EngineTest", "expect EngineProbe.created = true");

        Assert.Equal(0, run.ExitCode);
        // Numbers are those of the source lines: the comment and the blank line are 2 and 3, so
        // they are not echoed and the next command is 4. The load is echoed but not counted; the
        // two passes are the two expectations.
        Assert.Equal(["1: load EngineTest -> ok", "4: expect scene EngineTest -> ok", "5: expect EngineProbe.created = true -> ok", "2 passed, 0 failed"], run.Lines);
    }

    [Fact]
    public void AFailedExpectationSaysWhatWasExpectedAndFoundAndTheScriptGoesOn()
    {
        var run = ScriptRun.Of("load EngineTest", "expect EngineProbe.counter = 4", "expect store level = 5", "expect EngineProbe.counter = 0");

        Assert.Equal(1, run.ExitCode);
        // After FAIL comes what was expected, a slash, and what was found: 4 was wanted, 0 was
        // there.
        Assert.Equal("2: expect EngineProbe.counter = 4 -> FAIL: EngineProbe.counter = 4 / 0", run.Line(2));
        Assert.Equal("3: expect store level = 5 -> FAIL: store level = 5 / missing", run.Line(3));
        Assert.EndsWith("-> ok", run.Line(4), StringComparison.Ordinal);
        Assert.Equal("1 passed, 2 failed", run.LastLine);
    }

    [Fact]
    public void AMalformedScriptRunsNothing()
    {
        // The bad line stands last on purpose: the commands before it are well formed, so the
        // empty store and the frame count of 0 below show that the whole script is parsed before
        // its first command runs.
        var run = ScriptRun.Of("store set level int 5", "load EngineTest", "frames x");

        Assert.Equal(2, run.ExitCode);
        Assert.Equal("3: frames x -> error: the frame count must be a whole number from 0 to 1000000, got 'x'", run.Lines[0]);
        Assert.Equal("0 passed, 0 failed", run.LastLine);
        Assert.False(run.World.Store.HasKey("level"));
        Assert.Equal(0, run.World.Time.FrameCount);
    }

    [Fact]
    public void AnUnknownFieldStopsTheScriptAsMalformedAtItsLine()
    {
        // The store command is the witness: without the key "after", nothing past the bad line has
        // run.
        var run = ScriptRun.Of("load EngineTest", "expect EngineProbe.nosuchfield = 1", "store set after int 1");

        Assert.Equal(2, run.ExitCode);
        Assert.Equal("2: expect EngineProbe.nosuchfield = 1 -> error: EngineProbe has no field or property 'nosuchfield'", run.Line(2));
        Assert.False(run.World.Store.HasKey("after"));
    }

    /// <summary>
    /// Each line is well formed as a command but does not suit the type or the parameters of the
    /// member it names. That ends with 2, as a mistake in the script, and not with 1, as an
    /// expectation that did not hold.
    /// </summary>
    [Theory]
    [InlineData("set EngineProbe.counter many", "'many' is not a whole number")]
    [InlineData("expect EngineProbe.started < true", "< needs numbers")]
    [InlineData("call EngineProbe.Add", "takes no 0 arguments")]
    [InlineData("call EngineProbe.Add one", "the arguments do not fit EngineProbe.Add(Int32 amount)")]
    [InlineData("call EngineProbe.Dance", "has no method 'Dance'")]
    [InlineData("expect EngineProbe.label = 3", "compares with null only")]
    public void AValueThatDoesNotFitIsMalformed(string line, string message)
    {
        var run = ScriptRun.Of("load EngineTest", line);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Line(2), StringComparison.Ordinal);
    }

    [Fact]
    public void AnExceptionEscapingAComponentFailsTheLineItHappenedIn()
    {
        var run = ScriptRun.Of("load EngineTest", "frames 1", "call EngineProbe.FailNextFrame", "frames 3", "call EngineProbe.Fail", "frames 1");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("4: frames 3 -> FAIL: no error in the game / InvalidOperationException in EngineProbe.OnFrame on 'Probe': the probe failed in its frame step", run.Lines);
        Assert.Contains("5: call EngineProbe.Fail -> FAIL: no error in the game / InvalidOperationException: the probe was asked to fail", run.Lines);
        Assert.EndsWith("-> ok", run.Line(6), StringComparison.Ordinal);
        // A failing command counts as failed even when it is no expectation, whereas a command
        // that goes well adds nothing to the passes.
        Assert.Equal("0 passed, 2 failed", run.LastLine);
    }

    [Theory]
    [InlineData("click @btnLocked", "its button does not react")]
    [InlineData("click @pnHidden", "it is inactive in the hierarchy")]
    [InlineData("click @Nowhere", "no object of that name")]
    [InlineData("drag @pnHidden 10 10", "it is inactive in the hierarchy")]
    public void AClickThatCannotReachIsRefusedAsAFailure(string line, string found)
    {
        // The frame lets the loaded objects start before the pointer is used. The last line still
        // runs after the refusal and gives the one pass, which also shows that the counter was not
        // touched.
        var run = ScriptRun.Of("load EngineTest", "frames 1", line, "expect EngineProbe.counter = 0");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(found, run.Line(3), StringComparison.Ordinal);
        Assert.Equal("1 passed, 1 failed", run.LastLine);
    }

    [Fact]
    public void AClickOnACoveredButtonNamesWhatTakesThePointer()
    {
        // This first script only supplies a world with the scene loaded and started. The cover is
        // then added by hand, and a second script clicks in that same world.
        var world = ScriptRun.Of("load EngineTest", "frames 1").World;
        UiFactory.Panel(world.Find("Canvas")!, "pnCover", Palette.Backdrop);

        var output = new StringWriter();
        var executor = ScenarioRun.Prepare(world, "click @btnAdd", new HeadlessScenarioHost(world), output)!;
        executor.RunToEnd();

        Assert.Equal(1, executor.Finish());
        Assert.Contains("@pnCover takes the pointer there", output.ToString(), StringComparison.Ordinal);
        // The click must not go through the cover to the button beneath it.
        Assert.Equal(0, world.FindComponent<EngineProbe>()!.counter);
    }

    [Theory]
    [InlineData("host clear", "IHostRecorder")]
    [InlineData("expect host showToast count 0", "IHostRecorder")]
    [InlineData("expect toast \"hello\"", "IHostRecorder")]
    [InlineData("mediation complete true", "IMediationControl")]
    [InlineData("expect mediation ShowRewardedVideo count 0", "IMediationControl")]
    [InlineData("expect url \"https://example.com\"", "IExternalLinks")]
    public void AHostCheckWithoutItsStandInFailsNamingWhatIsMissing(string line, string missing)
    {
        // Nothing is loaded here, as the missing service alone must fail the line. The "count 0"
        // rows matter most: without a recorder there are no calls to count, and that must not pass
        // as zero calls.
        var run = ScriptRun.On(TestWorlds.CreateWithoutStandIns(), line);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"({missing}) / none registered", run.Line(1), StringComparison.Ordinal);
    }

    [Fact]
    public void HostSendNeedsTheAdControllerObjectAndAHandler()
    {
        // The first send comes before the load, so there is no object to receive it. After the
        // load the object exists, and the second send fails on the method name instead.
        var run = ScriptRun.Of("host send onVideoComplete", "load EngineTest", "host send noSuchMessage \"x\"");

        Assert.Contains("an object ADManager to receive onVideoComplete / none in the loaded scenes", run.Line(1), StringComparison.Ordinal);
        Assert.Contains("ADManager to handle noSuchMessage / no public method", run.Line(3), StringComparison.Ordinal);
    }

    [Fact]
    public void SetUpCommandsChangeThePlatformSettingsAndTheClock()
    {
        var run = ScriptRun.Of("region APP", "zelq true", "host ggtype 3", "network off", "mediation video available false", "clock set 2026-03-05T09:30:00", "clock advance 90");
        var settings = run.World.Services.Get<PlatformSettings>()!;

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(("APP", true, 3, false, false, false), (settings.Region, settings.IsZelq, settings.AdLevel, settings.AdLevelQueryFails, settings.NetworkReachable, settings.VideoFill));
        // 09:30:00 and 90 seconds more make 09:31:30.
        Assert.Equal(new DateTime(2026, 3, 5, 9, 31, 30), run.World.Clock.Now);

        // A separate run, because the tuple above expects this flag still to be false.
        var failing = ScriptRun.Of("host fails ggtype");
        Assert.True(failing.World.Services.Get<PlatformSettings>()!.AdLevelQueryFails);
    }

    [Fact]
    public void LoadStopsBeforeTheNewObjectsStart()
    {
        var run = ScriptRun.Of("load EngineTest", "expect EngineProbe.started = false", "frames 1", "expect EngineProbe.started = true");

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(1, run.World.Scenes.LoadCount);
        // The script asks for one frame only; the other is the one the load takes.
        Assert.Equal(2, run.World.Time.FrameCount);
    }

    [Fact]
    public void KeysPressedByTheScriptReachTheInput()
    {
        var world = TestWorlds.Create();
        var output = new StringWriter();
        var executor = ScenarioRun.Prepare(world, "key Space press\nframes 1\nkey W down\nframes 2\nkey W up\nframes 1\naxis \"Mouse X\" 0.5", new HeadlessScenarioHost(world), output)!;
        var spaceDown = new List<bool>();
        var wHeld = new List<bool>();
        // The loop body runs once for each frame, while the input still holds that frame's state.
        // The script has 1 + 2 + 1 frames, so both lists get four entries.
        while (executor.RunUntilNextFrame())
        {
            spaceDown.Add(world.Input.GetKeyDown(Key.Space));
            wHeld.Add(world.Input.GetKey(Key.W));
        }

        Assert.Equal(0, executor.Finish());
        // A press counts as going down in its first frame only.
        Assert.Equal([true, false, false, false], spaceDown);
        // W goes down after frame 1 and up after frame 3, so it is held in frames 2 and 3.
        Assert.Equal([false, true, true, false], wHeld);
        // The axis line follows the last frame, so it runs in the call that ends the loop and no
        // sample above sees it.
        Assert.Equal(0.5f, world.Input.GetAxis("Mouse X"));
    }

    [Fact]
    public void HeadlessScreenshotsAreANoteAndWindowSetsTheScreenSize()
    {
        var run = ScriptRun.Of("screenshot shot.png", "window 800 600");

        Assert.Equal(0, run.ExitCode);
        // Without a window the command still succeeds, so one script can be played both with and
        // without a display.
        Assert.Equal("1: screenshot shot.png -> ok (headless: no window, shot.png not written)", run.Line(1));
        Assert.False(File.Exists("shot.png"));
        Assert.Equal((800, 600), (run.World.Screen.Width, run.World.Screen.Height));
    }

    [Fact]
    public void AFrameLimitStopsTheScriptAndCountsAsAFailure()
    {
        var world = TestWorlds.Create();
        var output = new StringWriter();

        // The limit of 4 cuts into "frames 10" while that command is still under way.
        var exit = ScenarioRun.RunHeadless(world, "frames 10\nexpect scene EngineTest", output, frameLimit: 4);

        Assert.Equal(1, exit);
        Assert.Equal(4, world.Time.FrameCount);
        Assert.Contains("stopped after 4 frames", output.ToString(), StringComparison.Ordinal);
    }
}
