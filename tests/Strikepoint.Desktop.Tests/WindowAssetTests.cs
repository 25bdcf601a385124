/*
 * Ties the window's asset handling to files: finding the assets folder, a picture for each sprite
 * constant, the picture type from its leading bytes, and the characters that fonts are loaded
 * with. The folder and font tests build their input in a temporary folder, while the sprite test
 * reads the repository's own assets.
 */
using Strikepoint.Desktop.Rendering;
using Strikepoint.Desktop.Tests.Support;
using Strikepoint.Desktop.Window;

namespace Strikepoint.Desktop.Tests;

public sealed class WindowAssetTests
{
    [Fact]
    public void AssetsAreFoundInTheNearestFolderAboveTheGame()
    {
        using var temp = new TempFolder();
        var assets = Directory.CreateDirectory(Path.Combine(temp.Path, "assets")).FullName;
        var bin = Directory.CreateDirectory(Path.Combine(temp.Path, "src", "bin", "Release")).FullName;

        Assert.Equal(assets, AssetLocator.FindAssetsFolder(bin));
    }

    [Fact]
    public void EverySpriteNameTheGameUsesShipsAsAPicture()
    {
        var folder = Path.Combine(RepoPaths.Root, "assets", "sprites");
        // Reflection finds the public string constants, so a newly added sprite name is checked
        // without a change here.
        var names = typeof(Strikepoint.Game.Scenes.Ui.SpriteNames).GetFields()
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!);

        var missing = names.Where(n => !File.Exists(Path.Combine(folder, n + ".png"))).ToList();

        Assert.True(missing.Count == 0, "no picture for: " + string.Join(", ", missing));
    }

    [Theory]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, ".png")]
    [InlineData(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0 }, ".jpg")]
    [InlineData(new byte[] { (byte)'G', (byte)'I', (byte)'F', (byte)'8', (byte)'9', (byte)'a' }, ".gif")]
    [InlineData(new byte[] { (byte)'<', (byte)'h', (byte)'t', (byte)'m', (byte)'l', (byte)'>' }, null)]
    public void ADownloadedPictureIsDecodedByItsContentNotItsName(byte[] head, string? extension)
    {
        Assert.Equal(extension, PictureFormat.Extension(head));
    }

    [Fact]
    public void FontsAreLoadedWithLatinAndEveryListedChineseCharacter()
    {
        using var temp = new TempFolder();
        temp.Write(FontLibrary.CodepointsFile, "游戏\n设置");

        var codepoints = FontLibrary.Codepoints(temp.Path);

        // Neither A nor é is in the file written above, so the library has to add the Latin range
        // itself.
        Assert.Contains('A', codepoints);
        Assert.Contains('é', codepoints);
        Assert.Contains('游', codepoints);
        Assert.Contains('置', codepoints);
        // The line break only separates characters in the file and must not be loaded as a glyph.
        Assert.DoesNotContain('\n', codepoints);
        // The counts agree only if no code point is listed twice.
        Assert.Equal(codepoints.Length, codepoints.Distinct().Count());
    }
}
