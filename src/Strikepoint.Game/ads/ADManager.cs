using System.Globalization;
using Strikepoint.Engine;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Services;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Ads;

/// <summary>
/// The one advertising controller, on the object "ADManager" (the host addresses its answers to
/// that name), kept across scene loads. It gates ad requests by the ad level and the interstitial
/// interval, forwards them to the host activity and turns the host's answers into rewards and
/// toasts. Its clocks (banner period, interstitial interval, chest timer) run on real time.
/// The requests are in ADManager.Requests.cs, the host's answers in ADManager.Callbacks.cs.
/// </summary>
public sealed partial class ADManager : Component
{
    public const string ObjectName = "ADManager";

    public static bool islandscape = true;

    /// <summary>Build for the second store: randomised popup delay, no interstitial before exit.</summary>
    public bool isZelq;

    public screenO screenOrientation;

    private readonly Dictionary<Action, float> times = new();

    /// <summary>The host class every static host call goes to.</summary>
    public string calssl = HostPlayer.ActivityClassName;

    public bool hasMore;

    public bool isApplication;

    /// <summary>The ad level: 0 = ads off, 1-3 = ads on.</summary>
    public int ggtype;

    /// <summary>Popup enablings before popups start asking for interstitials.</summary>
    public int startAdtime;

    public gnhw Locale_area;

    /// <summary>Domestic (Chinese) build: the region is not EN.</summary>
    public bool isGuoNei;

    public static ADManager? _instance;

    private Action? action;
    private Action? falsecb;

    /// <summary>Seconds until the next interstitial is allowed.</summary>
    public float insertTimeCount;

    /// <summary>Minimum seconds between interstitials.</summary>
    public int insertTimeLimit;

    public SceneObject? logoimg;

    /// <summary>Banner re-request period in seconds.</summary>
    public float bannertimejg = 25f;

    public float bjgcount;

    public SceneObject? banerobj;

    public float insertDelay;

    public float insertDelaySetTime;

    /// <summary>A delayed interstitial is pending.</summary>
    public bool canShowInsert;

    /// <summary>Seconds left on the daily chest's timer.</summary>
    public float remainSetTime = 300f;

    private Action? evgcsuccb;
    private Action<string?>? snircb;
    private ADCallback? adcallback;
    private int ADIndex;
    private Action? exitcb;

    private readonly List<Action> _dueActions = new();
    private SceneObject? _native;
    private SceneObject? _nativeImg;
    private SceneObject? _insertTest;
    private SceneObject? _videoTest;
    private SceneObject? _insertVideo;
    private SceneObject? _gameCenterDialog;

    /// <summary>The live controller of this world, or null (an instance of another world or a destroyed one counts as none).</summary>
    public static ADManager? For(World world)
    {
        return LiveInstance.In(_instance, world);
    }

    /// <summary>Adds an action to the table of timed actions; an action already pending keeps its time.</summary>
    public void setTimeOut(Action acb, float time)
    {
        if (acb != null)
        {
            times.TryAdd(acb, time);
        }
    }

    /// <summary>Sets the daily chest's timer back to 300 s.</summary>
    public void resetTime() => remainSetTime = 300f;

    /// <summary>Asks the host for the ad level; on an overseas build ads are always at level 3.</summary>
    public int getGGType()
    {
        try
        {
            ggtype = HostActivity.CallInt(World, "getGGtype");
        }
        catch (Exception ex)
        {
            // Without an answer ads stay off for this run.
            World.Log.Warning("getGGtype failed: " + ex.Message);
            return ggtype;
        }

        if (!isGuoNei)
        {
            ggtype = 3;
        }

        World.Log.Info("==ggtype==" + ggtype.ToString(CultureInfo.InvariantCulture));
        return ggtype;
    }

    /// <summary>Hides the start logo.</summary>
    public void logo() => logoimg?.SetActive(false);

    protected override void OnCreated()
    {
        World.Log.Info("===awake==");
        var first = For(World);
        if (World.KeepFirstCopy(Object, anotherSurvives: first != null && first != this))
        {
            _instance = this;
        }

        isGuoNei = Locale_area != gnhw.EN;
        getGGType();
    }

    protected override void OnStarted()
    {
        World.Log.Info("===Start==");
        insertTimeLimit = ggtype switch
        {
            1 => 60,
            2 => 20,
            3 => 1,
            _ => insertTimeLimit,
        };

        FindSceneContract();
        PlaceBannerAtBottom();
        if (!isApplication)
        {
            if (isGuoNei)
            {
                logoimg?.SetActive(true);
                Invoke(nameof(logo), 2.5f);
            }
            else
            {
                logoimg?.SetActive(false);
            }
        }

        showBanner();
    }

    protected override void OnFrame()
    {
        var dt = World.Time.UnscaledDeltaTime;
        if (insertTimeCount > 0f)
        {
            insertTimeCount -= dt;
        }

        bjgcount += dt;
        if (bjgcount >= bannertimejg)
        {
            bjgcount = 0f;
            showBanner();
        }

        if (remainSetTime > 0f)
        {
            remainSetTime -= dt;
        }

        insertDelay += dt;
        if (insertDelay >= insertDelaySetTime && canShowInsert)
        {
            insertDelay = 0f;

            // Cleared first, so that a failing host call is not retried every frame.
            canShowInsert = false;
            showInsert();
        }

        RunTimedActions(dt);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private void RunTimedActions(float dt)
    {
        if (times.Count == 0)
        {
            return;
        }

        _dueActions.Clear();
        foreach (var pending in times.Keys)
        {
            _dueActions.Add(pending);
        }

        for (var i = 0; i < _dueActions.Count; i++)
        {
            var pending = _dueActions[i];
            if (!times.TryGetValue(pending, out var left))
            {
                continue;
            }

            left -= dt;
            if (left > 0f)
            {
                times[pending] = left;
                continue;
            }

            // Removed before it runs, so that an action may set itself up again.
            times.Remove(pending);
            try
            {
                pending();
            }
            catch (Exception ex)
            {
                World.Log.Exception(ex, this, "setTimeOut action");
            }
        }

        _dueActions.Clear();
    }

    private void FindSceneContract()
    {
        var canvas = Object.FindChild("Canvas_AD");
        logoimg = canvas?.FindChild("Image");
        var test = canvas?.FindChild("ADTest");
        _native = test?.FindChild("native");
        _nativeImg = test?.FindChild("nativeImg");
        _insertTest = test?.FindChild("InsertTest");
        banerobj = test?.FindChild("bannerTest");
        _videoTest = test?.FindChild("videoTest");
        _insertVideo = test?.FindChild("InsertVideo");
        _gameCenterDialog = test?.FindChild("gameCenterDialog");
    }

    private void PlaceBannerAtBottom()
    {
        var rect = banerobj?.GetComponent<UIRect>();
        if (rect == null)
        {
            return;
        }

        var position = rect.ScreenPosition;
        rect.ScreenPosition = new System.Numerics.Vector2(position.X, rect.ScreenRect.Height / 2f);
    }
}
