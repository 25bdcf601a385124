/*
 * Compares the number of calls the ad-mediation service has counted for one operation with the
 * wanted number, which must match exactly.
 */
using Strikepoint.Runner.Scenario.Parsing;
using Strikepoint.Runner.Scenario.Running;
using Strikepoint.Engine.Services;

namespace Strikepoint.Runner.Scenario.Commands;

/// <summary>expect mediation METHOD count N: calls of an ad-package operation (ShowRewardedVideo, ShowBanner, ...).</summary>
public sealed class ExpectMediationCommand(ScriptLine line, string operation, int count) : ExpectCommand(line)
{
    public static ExpectMediationCommand Parse(ScriptLine line)
    {
        line.RequireCount(5, 5, "expect mediation METHOD count N");
        // Called only to insist on the word "count"; there is no other form to choose, so the
        // result is dropped.
        line.Keyword(3, "the check", "count");
        // The count may be 0, which states that the operation was not called.
        return new ExpectMediationCommand(line, line.Word(2), line.Int(4, "the count", min: 0));
    }

    protected override void Execute(ScenarioContext context)
    {
        var calls = context.RequireService<IMediationControl>("the ad-mediation stand-in").CallCount(operation);
        Check(context, calls == count, $"mediation {operation} called {count} times", $"{calls} times");
    }
}
