namespace Strikepoint.Desktop.Tests.Packaging;

/// <summary>
/// The packages tools/package built, in the folder STRIKEPOINT_PACKAGES names (./test builds
/// them there first). Without it the package tests have nothing to try; under ./test
/// (STRIKEPOINT_REQUIRE_PACKAGES=1) that is a failure, not a skip.
/// </summary>
internal static class ReleasePackages
{
    public static string? Folder => Environment.GetEnvironmentVariable("STRIKEPOINT_PACKAGES") is { Length: > 0 } folder ? folder : null;

    /// <summary>Whether there are packages to try; fails when ./test asked for them.</summary>
    public static bool Present(Xunit.Abstractions.ITestOutputHelper output)
    {
        if (Folder != null)
        {
            return true;
        }

        const string why = "SKIPPED: STRIKEPOINT_PACKAGES names no folder of packages (./test builds them with tools/package).";
        Assert.True(Environment.GetEnvironmentVariable("STRIKEPOINT_REQUIRE_PACKAGES") != "1", why + " ./test needs them here.");
        output.WriteLine(why);
        return false;
    }

    /// <summary>The one package whose name fits the pattern (as tools/package names it).</summary>
    public static string Find(string pattern)
    {
        var found = Directory.Exists(Folder) ? Directory.GetFiles(Folder, pattern) : [];
        Assert.True(found.Length == 1, $"expected one {pattern} in {Folder}, found {found.Length}");
        return found[0];
    }
}
