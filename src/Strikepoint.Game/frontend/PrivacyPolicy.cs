using Strikepoint.Engine.Core;
using Strikepoint.Game.Ads;
using Strikepoint.Game.Progress;
using static Strikepoint.Game.Frontend.Visibility;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// The privacy consent panel over the main menu, shown until the player accepts the policy.
/// Its start step runs after the main menu's, whose 3D view it switches.
/// </summary>
public sealed class PrivacyPolicy : Component
{
    public SceneObject? PrivacyPolicyPan;

    public void btn_Accept()
    {
        World.Store.SetInt(StoreKeys.Accept, 1);
        Hide(PrivacyPolicyPan);
        Show(MainMenuUI.In(World)?.Watch3DoBjectsCamera);
    }

    /// <summary>Opens the policy the game ships, in the edition's language; the panel stays open.</summary>
    public void btn_Policy()
    {
        var chinese = ADManager.For(World)?.isGuoNei == true;
        ExternalLinks.Open(World, chinese ? ExternalLinks.PrivacyPolicyChinese : ExternalLinks.PrivacyPolicyEnglish);
    }

    protected override void OnStarted()
    {
        var camera = MainMenuUI.In(World)?.Watch3DoBjectsCamera;
        if (World.Store.GetInt(StoreKeys.Accept) != 0)
        {
            Hide(PrivacyPolicyPan);
            Show(camera);
        }
        else
        {
            Show(PrivacyPolicyPan);
            Hide(camera);
        }
    }
}
