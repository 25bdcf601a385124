using Strikepoint.Game.Localization;

namespace Strikepoint.Game.Ads;

/// <summary>
/// The host's answers, sent as named messages to the object "ADManager". Registrations are kept
/// after a callback: they stay until the next request of the same kind replaces them.
/// </summary>
public sealed partial class ADManager
{
    public void onVideoShow()
    {
        World.Log.Info("==onVideoShow==");
        adcallback?.onVideoShow(ADIndex);
        androidToast(World.Tr(Texts.AdVideoShow));
    }

    public void onVideoComplete()
    {
        if (World.Find(ObjectName) == null)
        {
            World.Log.Info("ADManager");
            return;
        }

        World.Log.Info("==onVideoComplete==");
        if (action != null)
        {
            action();
        }
        else
        {
            adcallback?.onVideoComplete(ADIndex);
        }

        androidToast(World.Tr(Texts.AdVideoComplete));
    }

    public void onVideoFailed()
    {
        World.Log.Info("==onVideoFailed==");
        adcallback?.onVideoFailed(ADIndex);
        falsecb?.Invoke();
        androidToast(World.Tr(Texts.AdVideoFailed));
    }

    public void onVideoClose()
    {
        World.Log.Info("==onVideoClose==");
        adcallback?.onVideoClose(ADIndex);
        falsecb?.Invoke();
        androidToast(World.Tr(Texts.AdVideoClose));
    }

    /// <summary>The native-image record; ignored when no receiver asked for one.</summary>
    public void onRetrurnBtnStr(string str) => snircb?.Invoke(str);

    public void enterKolmGameCenterSucccess() => evgcsuccb?.Invoke();

    public void orvexExitGame()
    {
        World.Log.Info("==orvexExitGame==");
        exitcb?.Invoke();
    }
}
