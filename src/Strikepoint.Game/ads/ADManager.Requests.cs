using System.Globalization;
using Strikepoint.Engine.Services;

namespace Strikepoint.Game.Ads;

/// <summary>The ad controller's requests: each is gated, logged and forwarded to the host class <see cref="calssl"/>.</summary>
public sealed partial class ADManager
{
    private const string AdsOff = "==ggtype == 0==";

    private bool AdsOn => ggtype != 0;

    public void showBanner()
    {
        if (!AdsOn)
        {
            World.Log.Info("==ggtype=0=");
            return;
        }

        World.Log.Info("==showBanner==");
        CallHost("showBanner");
    }

    public void hideBanner()
    {
        World.Log.Info("==hideBanner==");
        CallHost("hideBanner");
    }

    public void showInsert()
    {
        if (InsertAllowed())
        {
            CallHost("showInsert");
        }
    }

    /// <summary>An interstitial whose close button has the given size; the same gates as <see cref="showInsert"/>.</summary>
    public void showInsertCloseSize(int size)
    {
        if (InsertAllowed())
        {
            CallHost("showInsertSzie", size);
        }
    }

    /// <summary>Arms one interstitial a short moment later; a second request before it fires restarts the delay.</summary>
    public void showInsertDelay(float time)
    {
        _ = time;
        insertDelay = 0f;
        canShowInsert = true;
        insertDelaySetTime = isZelq ? World.Random.Range(0.2f, 1.8f) : 0.8f;
    }

    /// <summary>A full-screen video without reward; no interval applies.</summary>
    public void showFullScreenVideo()
    {
        if (!AdsOn)
        {
            World.Log.Info(AdsOff);
            return;
        }

        World.Log.Info("==showFullScreenVideo==");
        CallHost("FullScreenVideo");
    }

    /// <summary>
    /// Asks for a rewarded video. The reward action runs each time the host reports it watched to
    /// the end, the failure action on failure or early close; with ads off the reward runs at once.
    /// </summary>
    public void showVideo(Action? action1, Action? falsecb)
    {
        action = action1;
        this.falsecb = falsecb;
        if (AdsOn)
        {
            World.Log.Info("==showVideo==");
            CallHost("showVideo");
        }
        else
        {
            onVideoComplete();
        }
    }

    /// <summary>The listener form: the listener hears every outcome with the caller's tag.</summary>
    public void showVideo(ADCallback adc, int index)
    {
        action = null;
        World.Log.Info("==showVideo==");
        adcallback = adc;
        ADIndex = index;
        if (!AdsOn)
        {
            World.Log.Info("==ggtype=0=");
            onVideoComplete();
            return;
        }

        CallHost("showVideo");
    }

    public void showNative(int x, int y, int size)
    {
        if (!AdsOn)
        {
            World.Log.Info(AdsOff);
            return;
        }

        World.Log.Info("==showNative==");
        CallHost("showNative", x, y, size);
    }

    public void hideNative()
    {
        World.Log.Info("==hideNative==");
        CallHost("hideNative");
    }

    /// <summary>Asks the host for a native-image record; the last receiver that asked gets it (null at once with ads off).</summary>
    public void showNativeImage(Action<string?> rcb)
    {
        snircb = rcb;
        if (!AdsOn)
        {
            rcb?.Invoke(null);
            World.Log.Info(AdsOff);
            return;
        }

        World.Log.Info("==showNativeImage==");
        CallHost("showNativeImage_self");
    }

    public void nativeImageBtnClicked()
    {
        World.Log.Info("==nativeImageBtnClicked==");
        CallHost("nativeImageBtnClicked_self");
    }

    /// <summary>Opens the store's game centre; <paramref name="succcb"/> runs when the host reports success.</summary>
    public void enterKolmGameCenter(Action succcb)
    {
        evgcsuccb = succcb;
        CallHost("enterKolmGameCenter");
    }

    public void onEvent(string str)
    {
        World.Log.Info("==onEvent==" + str);
        CallHost("onEvent", str);
    }

    public void androidToast(string str) => CallHost("androidToast", str);

    /// <summary>The privacy-policy page.</summary>
    public void yizc()
    {
        World.Log.Info("==yszc==");
        CallHost("yszc");
    }

    /// <summary>The more-games page.</summary>
    public void more()
    {
        World.Log.Info("==more==");
        CallHost("more");
    }

    /// <summary>The age-advice notice.</summary>
    public void showslts(int age, string? content) => CallHost("slts", age, content);

    /// <summary>The host's exit flow, after an interstitial (with its gates) except on the second store's build.</summary>
    public void exitGame()
    {
        if (!isZelq)
        {
            showInsert();
        }

        CallHost("exitGame");
    }

    /// <summary>Stores the action the host's exit request runs.</summary>
    public void reigstExitCb(Action ecb) => exitcb = ecb;

    /// <summary>Ad level and interval gates of every interstitial; an allowed one starts the interval.</summary>
    private bool InsertAllowed()
    {
        if (!AdsOn)
        {
            World.Log.Info(AdsOff);
            return false;
        }

        if (insertTimeCount > 0f)
        {
            World.Log.Info("==插屏间隔未到==" + insertTimeCount.ToString(CultureInfo.InvariantCulture));
            return false;
        }

        insertTimeCount = insertTimeLimit;
        World.Log.Info("==showInsert==");
        return true;
    }

    /// <summary>A static call on the host class. Not guarded: a bridge error ends the calling operation.</summary>
    private void CallHost(string method, params object?[] args)
    {
        var bridge = World.Services.Get<IHostBridge>();
        if (bridge == null)
        {
            // A run without a host side (a bare test world): nothing to show.
            return;
        }

        using var host = bridge.FindClass(calssl);
        host.CallStatic(method, args);
    }
}
