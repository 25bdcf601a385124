/*
 * Forwards button presses to the world's ad manager and displays a stored reward count. The count
 * is read from the store on creation; after that only Reward, handed to showVideo as its callback,
 * adds to it and redraws the text. The game-centre callback just writes a log line and leaves the
 * count alone.
 */
using System.Globalization;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Ads;

/// <summary>The ad and store test panel: one button per scheduler operation, and a reward counter.</summary>
public sealed class Demo : Component
{
    public Text? goodnum;

    public Text? btnName;

    /// <summary>The panel's button group.</summary>
    public SceneObject? menu;

    /// <summary>A native-image ad that asks for its record when shown.</summary>
    public SceneObject? nativeImg;

    /// <summary>
    /// Looked up on each use rather than cached; when it is null, the ?. in the button methods
    /// turns the press into a no-op.
    /// </summary>
    private ADManager? Ads => ADManager.For(World);

    public void showBanner() => Ads?.showBanner();

    public void hideBanner() => Ads?.hideBanner();

    public void showInsert() => Ads?.showInsert();

    public void showInsertSize() => Ads?.showInsertCloseSize(50);

    public void showInsertVideo() => Ads?.showFullScreenVideo();

    public void showVideo() => Ads?.showVideo(Reward, null);

    public void showNative() => Ads?.showNative(30, 10, 40);

    public void hidNative() => Ads?.hideNative();

    public void showNativeImg() => nativeImg?.SetActive(true);

    public void nativeImageBtnClicked() => Ads?.nativeImageBtnClicked();

    public void onEvent() => Ads?.onEvent("enterGame");

    public void slts() => Ads?.showslts(16, null);

    public void more() => Ads?.more();

    public void yszc() => Ads?.yizc();

    public void exitgame() => Ads?.exitGame();

    public void enterGameCenter() => Ads?.enterKolmGameCenter(() => World.Log.Info("获得奖励"));

    protected override void OnCreated()
    {
        // Every orientation is allowed; a desktop window has none to lock.
        ShowCount(World.Store.GetInt(StoreKeys.GoodItem, 0));
    }

    protected override void OnStarted()
    {
        // Both delays start here, so the menu goes away at about 2 s and returns at about 4 s,
        // hidden for roughly 2 s.
        Invoke(nameof(HideMenu), 2f);
        Invoke(nameof(ShowMenu), 4f);
    }

    private void HideMenu() => menu?.SetActive(false);

    private void ShowMenu() => menu?.SetActive(true);

    private void Reward()
    {
        World.Log.Info("这里写获得奖励的方法");
        // The label takes the count Add returns, so the store needs no second read.
        var count = StoredCounts.Add(World.Store, StoreKeys.GoodItem, 1);
        ShowCount(count);
    }

    private void ShowCount(int count)
    {
        if (goodnum != null)
        {
            goodnum.Content = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
