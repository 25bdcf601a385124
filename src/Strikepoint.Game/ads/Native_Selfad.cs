using Strikepoint.Engine.Core;
using Strikepoint.Engine.Routines;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Ads;

/// <summary>
/// A native ad the game draws itself from the host's record: a logo, a big picture (or the icon)
/// and a fixed caption; a click is reported and hides the ad. Only one such ad shows at a time.
/// </summary>
public sealed class Native_Selfad : Component
{
    /// <summary>Every native ad that was ever enabled, keyed by its object; never pruned.</summary>
    public static readonly Dictionary<SceneObject, Native_Selfad> allAd = new();

    public Text? adtext;

    public RawImage? logo;

    /// <summary>The big picture; its object is the visible ad.</summary>
    public RawImage? bg;

    /// <summary>Ask for the record 0.01 s after enabling instead of at once.</summary>
    public bool isDelay;

    private Routine? _logoLoad;
    private Routine? _bgLoad;

    /// <summary>Asks for a new record.</summary>
    public void flushAd() => RequestRecord();

    /// <summary>The ad was clicked: report it and hide the ad.</summary>
    public void onAdClick()
    {
        ADManager.For(World)?.nativeImageBtnClicked();
        bg?.Object.SetActive(false);
    }

    protected override void OnEnabled()
    {
        World.Log.Info("==Native_Selfad OnEnable== " + Name);
        allAd.TryAdd(Object, this);
        bg?.Object.SetActive(false);
        if (isDelay)
        {
            Invoke(nameof(RequestRecord), 0.01f);
        }
        else
        {
            RequestRecord();
        }
    }

    private void RequestRecord() => ADManager.For(World)?.showNativeImage(OnRecord);

    private void OnRecord(string? record)
    {
        if (string.IsNullOrEmpty(record) || Object.IsDestroyed)
        {
            return;
        }

        bg?.Object.SetActive(true);
        var values = NativeRecord.Parse(record);
        HideOtherAds();
        if (adtext != null)
        {
            adtext.Content = "查看更多";
        }

        var logoAddress = values["logo"];
        if (logo != null && NativeRecord.IsUsablePicture(logoAddress))
        {
            World.Log.Info("logo：" + logoAddress);
            _logoLoad = Reload(_logoLoad, logoAddress, logo);
        }

        var img = values["img"];
        var icon = values["icon"];
        if (NativeRecord.IsUsablePicture(img))
        {
            World.Log.Info("img：" + img);
            LoadBig(img);
        }
        else if (NativeRecord.IsUsablePicture(icon))
        {
            World.Log.Info("icon:" + icon);
            LoadBig(icon);
        }
    }

    private void LoadBig(string address)
    {
        if (bg != null)
        {
            _bgLoad = Reload(_bgLoad, address, bg);
        }
    }

    /// <summary>A newer picture for the same image replaces a download still running, so the last record wins.</summary>
    private Routine? Reload(Routine? running, string address, RawImage target)
    {
        StopRoutine(running);
        return IsActiveAndEnabled ? StartRoutine(PictureLoader.Load(World, address, target)) : null;
    }

    private void HideOtherAds()
    {
        foreach (var other in allAd.Values)
        {
            if (other == this || other.Object.IsDestroyed || other.World != World)
            {
                continue;
            }

            var otherBg = other.bg;
            if (otherBg != null && !otherBg.Object.IsDestroyed && otherBg.Object.ActiveSelf)
            {
                otherBg.Object.SetActive(false);
            }
        }
    }
}
