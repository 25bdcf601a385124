/*
 * Walks the folders under src/Strikepoint.Game at every depth and fails if a relative path holds
 * an upper-case letter, leaving out paths that start with bin or obj.
 */
using Strikepoint.Desktop.Tests.Support;

namespace Strikepoint.Desktop.Tests.Build;

public sealed class SourceLayoutTests
{
    [Fact]
    public void The_game_s_subsystem_folders_keep_lower_case_names()
    {
        var game = Path.Combine(RepoPaths.Root, "src", "Strikepoint.Game");
        var named = Directory.EnumerateDirectories(game, "*", SearchOption.AllDirectories)
            .Select(d => Path.GetRelativePath(game, d))
            .Where(d => !d.StartsWith("bin", StringComparison.Ordinal) && !d.StartsWith("obj", StringComparison.Ordinal))
            .ToList();

        // An empty list would pass Assert.All, so one known folder must be found first.
        Assert.Contains("play", named);
        Assert.All(named, d => Assert.Equal(d.ToLowerInvariant(), d));
    }
}
