using Strikepoint.Engine;
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Frontend;

/// <summary>Opens addresses outside the game through the platform's link service.</summary>
public static class ExternalLinks
{
    /// <summary>The privacy policy the game ships, relative to the folder that holds "assets".</summary>
    public const string PrivacyPolicyEnglish = "assets/docs/privacy-policy-en.html";

    public const string PrivacyPolicyChinese = "assets/docs/privacy-policy-zh.html";

    /// <summary>Asks the platform to open the address; the platform ignores an empty one.</summary>
    public static void Open(World world, string address) => world.Services.Get<IExternalLinks>()?.Open(address);
}
