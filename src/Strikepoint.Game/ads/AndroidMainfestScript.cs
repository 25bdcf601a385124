using System.Text.RegularExpressions;

namespace Strikepoint.Game.Ads;

/// <summary>
/// A build-preparation tool, never called by the running game: writes the package name, the
/// analytics key and the screen orientation into the phone build's manifest, and the company,
/// product, application identifier and version into its project settings. A file that does not
/// exist is left alone; a file is replaced whole, so an interrupted run never leaves half of one.
/// </summary>
public sealed partial class AndroidMainfestScript
{
    private const string AnalyticsKeyName = "UMENG_APPKEY";

    private static AndroidMainfestScript? _instance;

    public string companeName = AndroidMainfestConfig.companeName;
    public string productName = AndroidMainfestConfig.productName;
    public string packageName = AndroidMainfestConfig.packageName;
    public string umentKey = AndroidMainfestConfig.umentKey;
    public string chinese_productName = AndroidMainfestConfig.chinese_productName;
    public string chinese_packageName = AndroidMainfestConfig.chinese_packageName;
    public string chinese_umentKey = AndroidMainfestConfig.chinese_umentKey;

    public bool islandscape = true;

    /// <summary>The phone build's manifest.</summary>
    public string manifestPath = Path.Combine("android", "AndroidManifest.xml");

    /// <summary>The phone build's project settings: "key: value" lines.</summary>
    public string projectSettingsPath = Path.Combine("android", "ProjectSettings.txt");

    public static AndroidMainfestScript getInstance() => _instance ??= new AndroidMainfestScript();

    /// <summary>Rewrites both files for the domestic (Chinese) or the overseas build; returns how many files were rewritten.</summary>
    public int Apply(bool chinese)
    {
        var count = 0;
        count += RewriteManifest(chinese) ? 1 : 0;
        count += RewriteProjectSettings(chinese) ? 1 : 0;
        return count;
    }

    public bool RewriteManifest(bool chinese)
    {
        if (!File.Exists(manifestPath))
        {
            return false;
        }

        var package = chinese ? chinese_packageName : packageName;
        var key = chinese ? chinese_umentKey : umentKey;
        var orientation = islandscape ? "sensorLandscape" : "portrait";
        var lines = File.ReadAllLines(manifestPath);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            if (line.Contains("<manifest", StringComparison.Ordinal))
            {
                line = PackageAttribute().Replace(line, "${1}" + package + "\"", 1);
            }

            if (line.Contains("\"" + AnalyticsKeyName + "\"", StringComparison.Ordinal))
            {
                line = ValueAttribute().Replace(line, "${1}" + key + "\"", 1);
            }

            lines[i] = OrientationAttribute().Replace(line, "${1}" + orientation + "\"");
        }

        Replace(manifestPath, lines);
        return true;
    }

    public bool RewriteProjectSettings(bool chinese)
    {
        if (!File.Exists(projectSettingsPath))
        {
            return false;
        }

        var values = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["companyName"] = companeName,
            ["productName"] = chinese ? chinese_productName : productName,
            ["applicationIdentifier"] = chinese ? chinese_packageName : packageName,
            ["bundleVersion"] = "1.0",
            ["bundleVersionCode"] = "1",
        };

        var lines = File.ReadAllLines(projectSettingsPath);
        for (var i = 0; i < lines.Length; i++)
        {
            var trimmed = lines[i].TrimStart();
            var colon = trimmed.IndexOf(':');
            if (colon > 0 && values.TryGetValue(trimmed[..colon], out var value))
            {
                var indent = lines[i][..(lines[i].Length - trimmed.Length)];
                lines[i] = indent + trimmed[..colon] + ": " + value;
            }
        }

        Replace(projectSettingsPath, lines);
        return true;
    }

    private static void Replace(string path, string[] lines)
    {
        var temporary = path + ".tmp";
        File.WriteAllLines(temporary, lines);
        File.Move(temporary, path, overwrite: true);
    }

    [GeneratedRegex("(\\bpackage=\")[^\"]*\"")]
    private static partial Regex PackageAttribute();

    [GeneratedRegex("(android:value=\")[^\"]*\"")]
    private static partial Regex ValueAttribute();

    [GeneratedRegex("(android:screenOrientation=\")[^\"]*\"")]
    private static partial Regex OrientationAttribute();
}
