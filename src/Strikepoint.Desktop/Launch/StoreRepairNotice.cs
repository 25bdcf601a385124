/*
 * Words a StoreRepair twice: a detailed line for the log and a shorter, translated text for the
 * player. Both treat damage confined to the journal first, as a case of its own, and both only
 * build the text for the caller to deliver.
 */
using System.Globalization;
using Strikepoint.Engine;
using Strikepoint.Engine.Storage;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Progress;

namespace Strikepoint.Desktop.Launch;

/// <summary>Tells the log and the player what the start found damaged in the store and what it restored.</summary>
internal static class StoreRepairNotice
{
    public static string LogLine(StoreRepair repair)
    {
        if (repair.JournalOnly)
        {
            return $"The progress store's latest commits could not be read ({repair.Problem}); the store was kept as of the last commit that verifies, and the damaged journal was copied to {repair.DamagedCopy}.";
        }

        // Each optional piece brings its own leading space or semicolon, so an absent one leaves
        // no gap. With WholeFile set, nothing restored, A and B dropped and no copy, the line ends
        // "could not be read (problem); nothing was restored from a backup; lost: A, B."
        var copy = repair.DamagedCopy == null ? "" : $" The damaged file was kept at {repair.DamagedCopy}.";
        var restored = repair.Restored.Count == 0
            ? "nothing was restored from a backup"
            : $"restored from the backup of {Stamp(repair.BackupMade)}: {string.Join(", ", repair.Restored)}";
        var dropped = repair.Dropped.Count == 0 ? "" : $"; lost: {string.Join(", ", repair.Dropped)}";
        var what = repair.WholeFile ? "could not be read" : "had damaged entries";
        return $"The progress store {what} ({repair.Problem}); {restored}{dropped}.{copy}";
    }

    public static string PlayerText(World world, StoreRepair repair)
    {
        if (repair.JournalOnly)
        {
            return world.Tr(Texts.StoreJournalDamaged);
        }

        // One message is chosen: if anything was restored, the player reads of that alone, and
        // dropped parts appear only in the log line.
        return repair.Restored.Count > 0
            ? world.Tr(Texts.StoreRestored, Stamp(repair.BackupMade), ProgressParts.Describe(world, repair.Restored))
            : world.Tr(Texts.StoreRowsLost, ProgressParts.Describe(world, repair.Dropped));
    }

    /// <summary>
    /// The invariant culture keeps the format the same on every system; a missing backup time
    /// prints as "?".
    /// </summary>
    private static string Stamp(DateTime? made) =>
        made?.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture) ?? "?";
}
