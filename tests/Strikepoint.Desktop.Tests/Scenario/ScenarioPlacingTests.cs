using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Game.Scenes;

namespace Strikepoint.Desktop.Tests.Scenario;

public sealed class ScenarioPlacingTests
{
    /// <summary>
    /// The two frames run while Spare is inactive, so its probe is neither created nor started and
    /// counts 0 frames. Finding Spare through Canvas proves the parent, and the zero length proves
    /// that it sits at its parent's origin.
    /// </summary>
    [Fact]
    public void APlacedObjectStaysOffWithItsComponentsUntilActivated()
    {
        var run = ScriptRun.Of("load EngineTest", "place Spare under @Canvas", "add EngineProbe to @Spare", "frames 2");
        var spare = run.World.Find("Canvas")!.FindChild("Spare")!;
        var probe = spare.GetComponent<EngineProbe>()!;

        Assert.Equal(0, run.ExitCode);
        Assert.False(spare.ActiveSelf);
        Assert.Equal((false, false, 0), (probe.created, probe.started, probe.frames));
        Assert.Equal(0f, spare.Transform.LocalPosition.Length());
    }

    [Theory]
    [InlineData("add NoSuchThing to @Spare", "unknown class 'NoSuchThing'")]
    [InlineData("add Component to @Spare", "no component class")]
    [InlineData("add EngineProbe onto @Spare", "the word after the class must be to")]
    [InlineData("place A/B", "'A/B' is no object name")]
    [InlineData("place Spare2 inside @Spare", "the word after the name must be under")]
    [InlineData("set @Spare:EngineProbe.nothing 1", "EngineProbe has no field or property 'nothing'")]
    [InlineData("set @Spare:EngineProbe.label 5", "unknown class '5'")]
    [InlineData("set @Spare.position 1,2", "'1,2' is not a vector x,y,z")]
    [InlineData("set :EngineProbe.counter 1", "names no component")]
    [InlineData("expect @Spare.position:EngineProbe.counter = 1", "is a member of an object")]
    public void AMalformedPlacingLineStopsTheScript(string line, string message)
    {
        var run = ScriptRun.Of("load EngineTest", "place Spare", "add EngineProbe to @Spare", line);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Line(4), StringComparison.Ordinal);
    }

    /// <summary>
    /// Setting label to an object looks for a Text on that object: Spare exists but carries none,
    /// which gives a different message from an object that does not exist.
    /// </summary>
    [Theory]
    [InlineData("add EngineProbe to @Nowhere", "an object @Nowhere / no object of that name")]
    [InlineData("expect @Spare:Button.Interactable = true", "a Button on @Spare / 'Spare' has none")]
    [InlineData("set @Spare:EngineProbe.label @Spare", "@Spare to carry a Text / 'Spare' has none")]
    [InlineData("set @Spare:EngineProbe.label @Nowhere", "an object @Nowhere / no object of that name")]
    [InlineData("activate @Nowhere", "an object @Nowhere / no object of that name")]
    public void AnObjectOrComponentThatIsNotThereFailsTheLine(string line, string found)
    {
        var run = ScriptRun.Of("load EngineTest", "place Spare", "add EngineProbe to @Spare", line);

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(found, run.Line(4), StringComparison.Ordinal);
    }

    /// <summary>
    /// The null check passes and the vector check misses by 0.1 in z, hence 1 passed and 1 failed.
    /// The message prints the whole vector found, not just the part that differs.
    /// </summary>
    [Fact]
    public void AnObjectFieldTakesNullAndAVectorCheckSaysWhatItFound()
    {
        var run = ScriptRun.Of(
            "load EngineTest",
            "set @Probe:EngineProbe.label null",
            "expect @Probe:EngineProbe.label = null",
            "place Spare",
            "set @Spare.position 0.5,-2,3",
            "expect @Spare.position = 0.5,-2,3.1");

        Assert.Null(run.World.FindComponent<EngineProbe>()!.label);
        Assert.Equal("6: expect @Spare.position = 0.5,-2,3.1 -> FAIL: @Spare.position = 0.5,-2,3.1 / 0.5,-2,3", run.Line(6));
        Assert.Equal("1 passed, 1 failed", run.LastLine);
    }
}
