using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.Rendering;
using Strikepoint.Engine.UI;

namespace Strikepoint.Host.Screens;

/// <summary>A short toast above the bottom edge; a new one replaces the one showing. It never takes the pointer.</summary>
internal sealed class ToastView
{
    public const float Duration = 2.5f;
    private const float FadeTime = 0.4f;

    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Top = new(0.5f, 1f);

    // Above the bottom band while a full-screen ad is up: the video's countdown and progress bar
    // and the interstitial's caption lie where the toast sits over the game.
    private static readonly Vector2 OverGame = new(0f, 100f);
    private static readonly Vector2 OverFullScreen = new(0f, -31f);

    private readonly SceneObject _root;
    private readonly UIRect _rect;
    private readonly Image _back;
    private readonly Text _text;
    private float _left;

    public ToastView(SceneObject parent)
    {
        // Just above the banner strip, in the band the screens keep free of buttons for it: no
        // toast hides a control, a loading bar or a price.
        _back = HostUi.Panel(parent, "HostToast", new Color(0.12f, 0.12f, 0.14f, 0.9f), Bottom, OverGame, new Vector2(580f, 52f), 26f);
        _back.RaycastTarget = false;
        _root = _back.Object;
        _rect = _root.GetComponent<UIRect>()!;
        _text = HostUi.Label(_root, "HostToastText", string.Empty, 24f, Vector2.Zero, new Vector2(560f, 48f), HostUi.Light);
        _root.SetActive(false);
    }

    public bool IsShowing => _root.ActiveSelf;

    public string Text => _text.Content;

    public void Show(string text)
    {
        _text.Content = text;
        _left = Duration;
        SetAlpha(1f);
        _root.SetActive(true);
    }

    /// <summary>Whether the toast sits at the top edge, clear of a full-screen ad's own texts, or above the banner.</summary>
    public bool AtTop
    {
        get => _rect.AnchorMin == Top;
        set
        {
            var anchor = value ? Top : Bottom;
            if (_rect.AnchorMin == anchor)
            {
                return;
            }

            _rect.AnchorMin = anchor;
            _rect.AnchorMax = anchor;
            _rect.AnchoredPosition = value ? OverFullScreen : OverGame;
        }
    }

    public void Tick(float dt)
    {
        if (!_root.ActiveSelf)
        {
            return;
        }

        _left -= dt;
        if (_left <= 0f)
        {
            _root.SetActive(false);
            return;
        }

        SetAlpha(Math.Min(1f, _left / FadeTime));
    }

    private void SetAlpha(float alpha)
    {
        _back.Color = _back.Color with { A = 0.9f * alpha };
        _text.Color = _text.Color with { A = alpha };
    }
}
