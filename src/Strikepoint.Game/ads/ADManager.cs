using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Ads;

/// <summary>
/// The one advertising controller, on the object "ADManager", kept across scene loads. Until the
/// host answers, it behaves as with ads off: interstitial requests are armed and refused, and a
/// rewarded video grants its reward at once.
/// </summary>
public sealed class ADManager : Component
{
    public static ADManager? _instance;

    /// <summary>The ad level: 0 = ads off, 1-3 = ads on.</summary>
    public int ggtype;

    public bool isZelq;

    public bool isGuoNei;

    private Action? _videoReward;
    private Action? _videoFailure;
    private bool _insertArmed;

    /// <summary>Asks for one interstitial a short moment later; requests in the meantime merge.</summary>
    public void showInsertDelay(float unused)
    {
        _ = unused;
        if (_insertArmed)
        {
            return;
        }

        _insertArmed = true;
        var delay = isZelq ? World.Random.Range(0.2f, 1.8f) : 0.8f;
        Invoke(nameof(FireInsert), delay);
    }

    /// <summary>Asks for a rewarded video; with ads off the reward runs at once.</summary>
    public void showVideo(Action? reward, Action? failure)
    {
        _videoReward = reward;
        _videoFailure = failure;
        if (ggtype == 0)
        {
            reward?.Invoke();
        }
    }

    protected override void OnCreated()
    {
        if (_instance != null && _instance != this && _instance.World == World && !_instance.Object.IsDestroyed)
        {
            World.Destroy(Object);
            return;
        }

        _instance = this;
        World.DontDestroyOnLoad(Object);
    }

    protected override void OnDestroyed()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private void FireInsert()
    {
        _insertArmed = false;
        if (ggtype == 0)
        {
            World.Log.Info("==showInsert== refused: ads are off");
        }

        _ = _videoFailure;
    }
}
