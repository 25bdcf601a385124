using Strikepoint.Engine;
using Strikepoint.Game.Localization;

namespace Strikepoint.Desktop.Launch;

/// <summary>
/// Makes a failing save loud: the first failure of a streak is logged and shown to the player
/// once; the store keeps the changes and retries by itself, and a later success is logged.
/// </summary>
internal static class SaveFailureReporter
{
    public const string FailurePrefix = "Progress cannot be saved: ";

    public static void Attach(World world)
    {
        world.Store.SaveFailed += reason =>
        {
            world.Log.Error(FailurePrefix + reason);
            PlayerNotice.Tell(world, world.Tr(Texts.SaveFailed, reason));
        };
        world.Store.SaveRecovered += () => world.Log.Info("Progress is saved again.");
    }

    /// <summary>What to print when the run ends with changes the store could not write.</summary>
    public static string LostOnExit(string reason) =>
        $"{FailurePrefix}{reason}. The changes since the last successful save are lost.";
}
