namespace Strikepoint.Engine.Services;

/// <summary>
/// The build regions, in one place: the overseas build "EN", and the domestic builds "CN" (the
/// Kolm store) and "APP". The command line, the scenario runner, the game and the host read them
/// here, and <see cref="IsDomestic"/> is the one rule that tells the editions apart.
/// </summary>
public static class Regions
{
    public const string Overseas = "EN";

    public static IReadOnlyList<string> All { get; } = [Overseas, "CN", "APP"];

    /// <summary>The region as written in <see cref="All"/>, or null for a word that names none.</summary>
    public static string? Find(string? region)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (string.Equals(All[i], region, StringComparison.OrdinalIgnoreCase))
            {
                return All[i];
            }
        }

        return null;
    }

    /// <summary>A domestic build: a known region other than the overseas one.</summary>
    public static bool IsDomestic(string? region) => Find(region) is { } known && known != Overseas;
}
