using System.Resources;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;

namespace Strikepoint.Host.Screens;

/// <summary>
/// The host's words, from the game's text catalogue (its files are linked into this assembly),
/// by key (the keys starting "Host"), in the language of the build's region: Chinese unless EN.
/// </summary>
internal sealed class HostTexts(Func<bool> chinese)
{
    private static readonly TextCatalogue Catalogue = new(new ResourceManager("Strikepoint.Host.Screens.Texts", typeof(HostTexts).Assembly), "zh");

    private int Column => chinese() ? 1 : 0;

    /// <summary>Every region but EN is a domestic build, with Chinese texts.</summary>
    public static bool IsChinese(PlatformSettings settings) => !string.Equals(settings.Region, "EN", StringComparison.OrdinalIgnoreCase);

    public string this[string key] => Catalogue.Get(key, Column);

    /// <summary>A text with one value in it, such as the video's countdown.</summary>
    public string Format(string key, object value) => Catalogue.Format(key, Column, value);

    public string PrivacyDocument => chinese() ? "assets/docs/privacy-policy-zh.html" : "assets/docs/privacy-policy-en.html";
}
