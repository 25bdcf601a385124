/*
 * Checks the script that rewrites the Android manifest and the project settings for a chosen
 * build. Tests run it on copies of fixture files in a temporary folder, so the fixtures keep their
 * contents, and then compare the text it leaves behind. The test framework creates a new instance
 * for each case, so every case gets its own folder, which Dispose deletes.
 */
using System.Runtime.CompilerServices;
using Strikepoint.Game.Ads;

namespace Strikepoint.Game.Tests.Ads;

public sealed class AndroidMainfestScriptTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("strikepoint-manifest-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(false, true, "com.strikepoint.game", "sensorLandscape", "Strikepoint")]
    [InlineData(true, false, "com.strikepoint.game.cn", "portrait", "突击点")]
    public void Both_files_are_rewritten_for_the_chosen_build(bool chinese, bool landscape, string package, string orientation, string product)
    {
        var script = ScriptOnCopies();
        script.islandscape = landscape;

        // Apply returns the number of files it rewrote: 2 here, and 0 when neither exists.
        Assert.Equal(2, script.Apply(chinese));

        var manifest = File.ReadAllText(script.manifestPath);
        Assert.Contains("package=\"" + package + "\"", manifest);
        Assert.Contains("android:screenOrientation=\"" + orientation + "\"", manifest);
        Assert.Contains("android:name=\"UMENG_APPKEY\" android:value=\"" + (chinese ? script.chinese_umentKey : script.umentKey) + "\"", manifest);
        // Entries the script does not own must come through unchanged, such as this key and the
        // version code.
        Assert.Contains("android:name=\"OTHER_KEY\" android:value=\"keep-me\"", manifest);
        Assert.Contains("android:versionCode=\"7\"", manifest);

        var settings = File.ReadAllLines(script.projectSettingsPath);
        // Comparing the whole file also catches lines that were added, lost or reordered, which
        // single Contains checks would miss.
        Assert.Equal(
            ["PlayerSettings:", "  companyName: " + script.companeName, "  productName: " + product, "  applicationIdentifier: " + package, "  bundleVersion: 1.0", "  bundleVersionCode: 1", "  defaultScreenWidth: 1024"],
            settings);
    }

    [Fact]
    public void Missing_files_are_left_alone()
    {
        var script = new AndroidMainfestScript
        {
            manifestPath = Path.Combine(_folder, "none", "AndroidManifest.xml"),
            projectSettingsPath = Path.Combine(_folder, "none", "ProjectSettings.txt"),
        };

        Assert.Equal(0, script.Apply(chinese: false));
        // The script must not create the missing folder on its way to writing.
        Assert.False(Directory.Exists(Path.Combine(_folder, "none")));
    }

    private AndroidMainfestScript ScriptOnCopies()
    {
        // The fixtures are found next to this source file, so the source tree must be present
        // where the tests run.
        var fixtures = Path.Combine(Path.GetDirectoryName(SourceFile())!, "Fixtures");
        var manifest = Path.Combine(_folder, "AndroidManifest.xml");
        var settings = Path.Combine(_folder, "ProjectSettings.txt");
        // File.Copy refuses to overwrite, so this can run only once per folder.
        File.Copy(Path.Combine(fixtures, "AndroidManifest.xml"), manifest);
        File.Copy(Path.Combine(fixtures, "ProjectSettings.txt"), settings);
        return new AndroidMainfestScript { manifestPath = manifest, projectSettingsPath = settings };
    }

    /// <summary>
    /// The compiler fills in the caller's source path when the argument is left out; passing a
    /// value would defeat it.
    /// </summary>
    private static string SourceFile([CallerFilePath] string path = "") => path;
}
