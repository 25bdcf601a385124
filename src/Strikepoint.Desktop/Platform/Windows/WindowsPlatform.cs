/*
 * Answers for Windows by handing on what the desktop check and the mouse hook return.
 */
using System.Runtime.Versioning;

namespace Strikepoint.Desktop.Platform.Windows;

[SupportedOSPlatform("windows")]
internal sealed class WindowsPlatform : DesktopPlatform
{
    /// <summary>
    /// A session that cannot be asked counts as no problem.
    /// </summary>
    public override string? DisplayProblem() => WindowsDesktopCheck.Problem(WindowsDesktopCheck.AskInteractive());

    public override IClickWatch? OpenClickWatch() => WindowsClickWatch.TryOpen();
}
