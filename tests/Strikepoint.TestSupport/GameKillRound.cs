namespace Strikepoint.TestSupport;

/// <summary>
/// One run of the built game on a real store, killed at a chosen instant: the start checks that
/// its store loads what the ledger says was reported committed, and the run adds its own commits
/// to the ledger for the next start to check. Shared by the crash and soak tools.
/// </summary>
public static class GameKillRound
{
    /// <param name="killAt">Returns when the game is to die; it runs from the start, so a kill may fall in start-up.</param>
    /// <param name="watch">Runs beside the game until it dies (the soak samples the log's size).</param>
    /// <returns>What went wrong, or null when the store held; and whether the game ended by itself before the kill.</returns>
    public static async Task<(string? Violation, bool EndedByItself)> Run(
        string folder, CommitLedger ledger, IEnumerable<string> gameArguments, Func<GameProcess, Task> killAt, Func<GameProcess, Task>? watch = null)
    {
        using var game = GameProcess.Start(folder, ledger, gameArguments);
        var watching = watch?.Invoke(game) ?? Task.CompletedTask;
        await Task.WhenAny(killAt(game), game.WaitForExitAsync());
        var endedByItself = game.HasExited;
        await game.KillAsync();
        await watching;
        var loaded = await game.WaitForLoadAsync();
        if (game.LoadViolation is { } violation)
        {
            return (violation, endedByItself);
        }

        // Ended by itself: done playing (0), or a level lost (1); anything else is a failure.
        if (endedByItself && (loaded is null || game.ExitCode is not (0 or 1)))
        {
            return ($"the game ended with exit code {game.ExitCode}{(loaded is null ? " before its store opened" : "")}: {game.Errors().Trim()}", true);
        }

        return (null, endedByItself);
    }
}
