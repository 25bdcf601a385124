using Strikepoint.Engine.Core;

namespace Strikepoint.Host.Platform;

/// <summary>Passes the link opener's late verdicts (the page could not be shown) to the main thread once a frame.</summary>
internal sealed class LinkFailureReporter : Component
{
    public DesktopLinkOpener? Links { get; set; }

    protected override void OnFrame() => Links?.ReportLateFailures();
}
