/*
 * Runs a timed picture as a video ad. Play arms a callback and a timer, Advance counts the timer
 * down while updating the bar and the countdown text, and EndWith hands the outcome to the
 * callback. The pending callback doubles as the playing flag, so whatever clears it also stops the
 * countdown. Finish and the close button report an outcome and take the root down, while running
 * to the end leaves the screen up with a closing text.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;

namespace Strikepoint.Host.Screens;

/// <summary>
/// A full-screen video ad with a countdown. It reports its end once: completed when it runs to
/// the end, closed early when the player closes it before, replaced when another video starts.
/// After the end only the close button is left.
/// </summary>
internal sealed class VideoScreen : HostScreen
{
    public const float RewardedLength = 8f;
    public const float PlainLength = 5f;

    private readonly HostTexts _texts;
    private readonly Text _status;
    private readonly Image _progress;
    private readonly RawImage _picture;
    private Action<VideoOutcome>? _onEnd;
    private float _length;
    private float _left;
    private bool _rewarded;
    /// <summary>
    /// The whole second last written to the status text, or -1 when the next countdown call must
    /// write.
    /// </summary>
    private int _shownSecond;

    public VideoScreen(SceneObject parent, string name, HostTexts texts, bool scripted)
        : base(HostUi.Panel(parent, name, new Color(0.01f, 0.01f, 0.02f)).Object, scripted)
    {
        _texts = texts;
        _picture = HostUi.Picture(Root, name + "Picture", "ads/ad-video.png", new Vector2(0f, 50f), new Vector2(900f, 506f));
        var bar = HostUi.Panel(Root, name + "Bar", new Color(1f, 1f, 1f, 0.2f), new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(900f, 10f), 5f);
        bar.RaycastTarget = false;
        _progress = HostUi.Panel(bar.Object, name + "Progress", HostUi.Badge, null, Vector2.Zero, new Vector2(900f, 10f), 5f);
        _progress.Fill = ImageFill.Horizontal;
        _progress.RaycastTarget = false;
        _status = HostUi.Label(Root, name + "Status", string.Empty, 28f, new Vector2(0f, 112f), new Vector2(900f, 44f), HostUi.Light, bold: true, anchor: new Vector2(0.5f, 0f));
        CloseButton = HostUi.Button(Root, name + "Close", "×", new Vector2(-60f, -60f), new Vector2(56f, 56f), HostUi.Close, CloseClicked, new Vector2(1f, 1f));
        FinishBuilding();
    }

    public Button CloseButton { get; }

    /// <summary>
    /// Both checks matter: after the end the screen can still be up with no callback pending.
    /// </summary>
    public bool IsPlaying => IsShowing && _onEnd != null;

    public string Status => _status.Content;

    public int Played { get; private set; }

    public void Play(bool rewarded, Action<VideoOutcome>? onEnd)
    {
        // Must come before the fields below are overwritten, so the earlier video's own callback
        // hears of the replacement; with none pending it does nothing.
        EndWith(VideoOutcome.Replaced);
        _rewarded = rewarded;
        _length = rewarded ? RewardedLength : PlainLength;
        _left = _length;
        // A null callback becomes an empty method, because with _onEnd null Advance would return
        // at once and the countdown would never move.
        _onEnd = onEnd ?? IgnoreOutcome;
        _shownSecond = -1;
        _progress.FillAmount = 0f;
        _picture.Texture = rewarded ? "ads/ad-video.png" : "ads/ad-interstitial.png";
        ShowCountdown();
        Played++;
        ShowRoot();
    }

    /// <summary>Ends the video from outside (the scenario runner playing the ad package), then takes it down.</summary>
    public void Finish(bool watched)
    {
        EndWith(watched ? VideoOutcome.Completed : VideoOutcome.ClosedEarly);
        Root.SetActive(false);
    }

    public override void Hide()
    {
        // Dropping the callback makes hiding silent: the run stops and no outcome is reported for
        // it.
        _onEnd = null;
        base.Hide();
    }

    protected override void Advance(float dt)
    {
        if (_onEnd == null)
        {
            return;
        }

        _left -= dt;
        // With 2 of 8 seconds left the bar stands at 1 - 2/8 = 0.75; the clamp keeps it at 1 when
        // the last frame overshoots.
        _progress.FillAmount = 1f - (Math.Max(0f, _left) / _length);
        if (_left > 0f)
        {
            ShowCountdown();
            return;
        }

        // Written before the outcome is reported, so a callback that starts another video keeps
        // that video's countdown text.
        _status.Content = _rewarded ? _texts["HostRewardEarned"] : _texts["HostVideoOver"];
        EndWith(VideoOutcome.Completed);
    }

    private static void IgnoreOutcome(VideoOutcome outcome)
    {
    }

    private void CloseClicked()
    {
        // After the end no callback is left, so a click then only takes the screen down.
        EndWith(VideoOutcome.ClosedEarly);
        Root.SetActive(false);
    }

    private void EndWith(VideoOutcome outcome)
    {
        // The field is cleared before the call, so an outcome goes out once and a callback that
        // calls Play does not have its new callback wiped on return.
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke(outcome);
    }

    private void ShowCountdown()
    {
        // Rounding up shows 5 at 4.2 seconds left and 1 at 0.1, so 0 never appears while time
        // remains; the text is formatted only when this number changes.
        var second = (int)MathF.Ceiling(_left);
        if (second == _shownSecond)
        {
            return;
        }

        _shownSecond = second;
        _status.Content = _rewarded ? _texts.Format("HostRewardIn", second) : _texts.Format("HostVideoEndsIn", second);
    }
}
