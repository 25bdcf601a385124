using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Host.Screens;

/// <summary>
/// A native ad drawn by the host. Its place and size come in percent of the window: x and y of
/// its lower-left corner from the lower-left of the window, size as its height; it is 1.6 times
/// as wide as high. It lets the pointer through.
/// </summary>
internal sealed class NativeAdBox
{
    private const float Aspect = 1.6f;

    private readonly SceneObject _root;
    private readonly UIRect _rect;
    private readonly HostTexts _texts;
    private readonly Text _caption;

    public NativeAdBox(SceneObject parent, HostTexts texts)
    {
        var back = HostUi.Panel(parent, "HostNative", HostUi.Card, null, Vector2.Zero, new Vector2(320f, 200f), 10f);
        back.RaycastTarget = false;
        _root = back.Object;
        _rect = back.Rect;
        _rect.AnchorMin = Vector2.Zero;
        _rect.AnchorMax = Vector2.Zero;
        _rect.Pivot = Vector2.Zero;
        var picture = HostUi.Picture(_root, "HostNativePicture", "ads/ad-img-1.png", Vector2.Zero, Vector2.One);
        var pictureRect = picture.Rect;
        pictureRect.AnchorMin = new Vector2(0.04f, 0.2f);
        pictureRect.AnchorMax = new Vector2(0.96f, 0.96f);
        pictureRect.SizeDelta = Vector2.Zero;
        _texts = texts;
        _caption = HostUi.Label(_root, "HostNativeCaption", string.Empty, 18f, Vector2.Zero, Vector2.Zero, HostUi.Ink, bold: true);
        _caption.Rect.AnchorMin = new Vector2(0.04f, 0.02f);
        _caption.Rect.AnchorMax = new Vector2(0.96f, 0.18f);
        _root.SetActive(false);
    }

    public bool IsShowing => _root.ActiveSelf;

    /// <summary>The box in screen pixels (origin bottom-left).</summary>
    public ScreenRect Rect => _rect.ScreenRect;

    /// <summary>Places the box by anchors, so that it keeps its place when the window is resized.</summary>
    public void Show(int x, int y, int size, float screenWidth, float screenHeight)
    {
        var left = Math.Clamp(x, 0, 100) / 100f;
        var bottom = Math.Clamp(y, 0, 100) / 100f;
        var height = Math.Clamp(size, 5, 100) / 100f;
        var width = height * Aspect * screenHeight / Math.Max(1f, screenWidth);
        _rect.AnchorMin = new Vector2(left, bottom);
        _rect.AnchorMax = new Vector2(Math.Min(1f, left + width), Math.Min(1f, bottom + height));
        _rect.SizeDelta = Vector2.Zero;
        _rect.AnchoredPosition = Vector2.Zero;
        _caption.Content = _texts.Format("HostAdNative", _texts["HostAdBadge"]);
        _root.SetActive(true);
    }

    public void Hide() => _root.SetActive(false);
}
