using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Game.Localization;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Ads;

/// <summary>
/// The daily game-centre entry of the Kolm store: the entry button shows on any day of the month
/// other than the one stored at the last successful entry.
/// </summary>
public sealed class KolmScript : Component
{
    /// <summary>The game-centre dialog.</summary>
    public SceneObject? gamecenterLayer;

    /// <summary>The entry button.</summary>
    public SceneObject? btn1;

    /// <summary>The button inside the dialog.</summary>
    public SceneObject? btn2;

    public void clickbtn() => gamecenterLayer?.SetActive(true);

    public void open() => ADManager.For(World)?.enterKolmGameCenter(OnEntered);

    protected override void OnStarted()
    {
        var day = World.Store.GetInt(StoreKeys.KolmGameCenterDay, 0);
        World.Log.Info("=======recourdday:" + day.ToString(CultureInfo.InvariantCulture));
        btn1?.SetActive(World.Clock.Now.Day != day);
    }

    private void OnEntered()
    {
        World.Log.Info(" == enter==");
        btn1?.SetActive(false);
        btn2?.SetActive(false);
        ADManager.For(World)?.androidToast(World.Tr(Texts.GameCentreRewardToast));
        World.Store.SetInt(StoreKeys.KolmGameCenterDay, World.Clock.Now.Day);
    }
}
