using Strikepoint.Engine.Services;
using Strikepoint.Engine;
using Strikepoint.Host.Bridge;
using Strikepoint.Host.Screens;

namespace Strikepoint.Host.Activity;

/// <summary>
/// The desktop stand-in for the app's host activity, registered under the host class name. Each
/// static method shows what a phone's host would; answers go to "ADManager" as named messages.
/// Under a script every call is recorded and shown, but nothing answers by itself.
/// </summary>
internal sealed class DesktopHostActivity : IHostClassBody, IHostObjectBody
{
    public const string ClassName = HostPlayer.ActivityClassName;

    private readonly World _world;
    private readonly PlatformSettings _settings;
    private readonly HostCallRecorder _recorder;
    private readonly HostMessenger _messenger;
    private readonly HostOverlay _overlay;
    private readonly HostTexts _texts;
    private readonly ShippedNativeAds _nativeAds;
    private readonly IExternalLinks _links;
    private readonly bool _scripted;

    public DesktopHostActivity(World world, PlatformSettings settings, HostCallRecorder recorder, HostMessenger messenger, HostOverlay overlay, HostTexts texts, ShippedNativeAds nativeAds, IExternalLinks links, bool scripted)
    {
        _world = world;
        _settings = settings;
        _recorder = recorder;
        _messenger = messenger;
        _overlay = overlay;
        _texts = texts;
        _nativeAds = nativeAds;
        _links = links;
        _scripted = scripted;
    }

    /// <summary>Clicks on the game-drawn native ad that were reported.</summary>
    public int NativeClicks { get; private set; }

    public void CallStatic(string method, HostArguments args)
    {
        switch (method)
        {
            case "showBanner":
                Record(method, args, "");
                _overlay.Banner.Show();
                break;
            case "hideBanner":
                Record(method, args, "");
                _overlay.Banner.Hide();
                break;
            case "showInsert":
                Record(method, args, "");
                _overlay.ShowInterstitial(InterstitialScreen.DefaultCloseSize);
                break;
            case "showInsertSzie":
                Record(method, args, "I");
                _overlay.ShowInterstitial(args.Int(0));
                break;
            case "FullScreenVideo":
                Record(method, args, "");
                _overlay.Video.Play(rewarded: false, onEnd: null);
                break;
            case "showVideo":
                Record(method, args, "");
                ShowRewardedVideo();
                break;
            case "showNative":
                Record(method, args, "III");
                _overlay.Native.Show(args.Int(0), args.Int(1), args.Int(2), _world.Screen.Width, _world.Screen.Height);
                break;
            case "hideNative":
                Record(method, args, "");
                _overlay.Native.Hide();
                break;
            case "showNativeImage_self":
                Record(method, args, "");
                Answer("onRetrurnBtnStr", _nativeAds.NextRecord());
                break;
            case "nativeImageBtnClicked_self":
                Record(method, args, "");
                NativeClicks++;
                break;
            case "enterKolmGameCenter":
                Record(method, args, "");
                _overlay.Dialog.Show(_texts["HostGameCentreTitle"], _texts["HostGameCentreBody"], _texts["HostEnter"], () => Answer("enterKolmGameCenterSucccess"), _texts["HostCancel"], null);
                break;
            case "onEvent":
                Record(method, args, "S");
                break;
            case "androidToast":
                Record(method, args, "S");
                ShowToast(args.String(0) ?? string.Empty);
                break;
            case "yszc":
                Record(method, args, "");
                _overlay.Dialog.Show(_texts["HostPrivacyTitle"], _texts["HostPrivacyBody"], _texts["HostOpenFullPolicy"], OpenPolicy, _texts["HostClose"], null);
                break;
            case "more":
                Record(method, args, "");
                _overlay.Dialog.Show(_texts["HostMoreGamesTitle"], _texts["HostMoreGamesBody"], _texts["HostClose"], null);
                break;
            case "slts":
                Record(method, args, "IS");
                ShowAgeNotice(args.Int(0), args.String(1));
                break;
            case "exitGame":
                Record(method, args, "");
                _overlay.Dialog.Show(_texts["HostExitTitle"], ExitBody(), _texts["HostQuit"], QuitGame, _texts["HostCancel"], null);
                break;
            default:
                throw new HostBridgeException("NoSuchMethodError: " + ClassName + "." + method);
        }

        _overlay.RefreshCover();
    }

    public IHostObjectBody GetStatic(string field) =>
        throw new HostBridgeException("NoSuchFieldError: " + ClassName + "." + field);

    /// <summary>The activity's instance methods, reached through the engine player's current activity.</summary>
    public int CallInt(string method, HostArguments args)
    {
        args.Expect(0);
        return method switch
        {
            "getGGtype" => _settings.AdLevelQueryFails
                ? throw new HostBridgeException("getGGtype: the ad service did not answer.")
                : _settings.AdLevel,
            "getLanguageType" => HostTexts.IsDomestic(_settings) ? 1 : 2,
            _ => throw new HostBridgeException("NoSuchMethodError: " + ClassName + "." + method),
        };
    }

    // The dialog tells what quitting costs: saved, or not saved and why, from the store's own state.
    private string ExitBody()
    {
        _world.Store.Flush();
        return _world.Store.SaveProblem is { } problem ? _texts.Format("HostExitUnsaved", problem) : _texts["HostExitBody"];
    }

    /// <summary>Checks the arguments against the method's signature first, so a bad call is refused and not recorded.</summary>
    private void Record(string method, HostArguments args, string signature)
    {
        args.Expect(signature);
        // The arguments become one text with null as empty, so "slts" called with 12 and null is
        // recorded as "12,".
        _recorder.Record(method, args.Joined);
    }

    /// <summary>An answer the host sends by itself; a script plays the host's part instead, unless it asked for interactive screens.</summary>
    private void Answer(string method, string? text = null)
    {
        // Reads the overlay's flag at each call, not the _scripted field that QuitGame uses, so
        // replies can be turned on while quitting stays blocked.
        if (!_overlay.Scripted)
        {
            _messenger.Send(method, text);
        }
    }

    private void ShowRewardedVideo()
    {
        if (!_settings.VideoFill)
        {
            Answer("onVideoFailed");
            return;
        }

        // "onVideoShow" is queued after Play returns, so if Play first reports the end of an
        // earlier video, that video's answer comes before it. Without video fill no screen opens
        // and "onVideoFailed" is the only answer.
        _overlay.Video.Play(rewarded: true, OnRewardedVideoEnded);
        Answer("onVideoShow");
    }

    private void OnRewardedVideoEnded(VideoOutcome outcome)
    {
        // Completed and ClosedEarly lead to different messages, which lets the game tell a video
        // watched to the end from one that was cut short; another outcome would send nothing.
        switch (outcome)
        {
            case VideoOutcome.Completed:
                Answer("onVideoComplete");
                break;
            case VideoOutcome.ClosedEarly:
                Answer("onVideoClose");
                break;
        }
    }

    private void ShowToast(string text)
    {
        _recorder.Toast(text);
        _overlay.Toast.Show(text);
    }

    private void ShowAgeNotice(int age, string? content)
    {
        // Null or empty content falls back to the "HostAgeBody" text with the age filled in, while
        // content from the game is shown unchanged. The title carries the age in both cases.
        var body = string.IsNullOrEmpty(content) ? _texts.Format("HostAgeBody", age) : content;
        _overlay.Dialog.Show(_texts.Format("HostAgeTitle", age), body, _texts["Ok"], null);
    }

    private void OpenPolicy() => _links.Open(_texts.PrivacyDocument);

    private void QuitGame()
    {
        // A script that plays the host's screens interactively confirms the exit as a player does.
        if (_overlay.Scripted)
        {
            return;
        }

        // The game runs its exit action first, as the phone's host asks before it closes the app.
        _world.SendMessage(HostMessenger.Receiver, "orvexExitGame");
        _world.Quit();
    }
}
