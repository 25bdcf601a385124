using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Host.Screens;

/// <summary>
/// A banner ad strip at the top or bottom edge. Each request brings the next advertiser, so a
/// re-request shows on screen; it lets the pointer through to the game beneath it.
/// </summary>
internal sealed class BannerStrip
{
    // The advertisers' lines, by catalogue key: a domestic build's ads speak Chinese.
    private static readonly string[] Advertisers = ["HostAdTankRush", "HostAdSkyRaiders", "HostAdMergeKingdom", "HostAdTurboKart"];

    private readonly SceneObject _root;
    private readonly HostTexts _texts;
    private readonly Text _badge;
    private readonly Text _line;
    private int _next;

    public BannerStrip(SceneObject parent, string name, bool top, HostTexts texts)
    {
        var anchor = top ? new Vector2(0.5f, 1f) : new Vector2(0.5f, 0f);
        var y = top ? -34f : 34f;
        var back = HostUi.Panel(parent, name, HostUi.Card, anchor, new Vector2(0f, y), new Vector2(top ? 1280f : 640f, 64f), 6f);
        back.RaycastTarget = false;
        _root = back.Object;
        var badge = HostUi.Panel(_root, name + "Badge", HostUi.Badge, new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(44f, 26f), 5f);
        badge.RaycastTarget = false;
        _texts = texts;
        _badge = HostUi.Label(badge.Object, name + "BadgeText", texts["HostAdBadge"], 16f, Vector2.Zero, new Vector2(40f, 24f), HostUi.Ink, bold: true);
        _line = HostUi.Label(_root, name + "Text", string.Empty, 24f, new Vector2(24f, 0f), new Vector2((top ? 1280f : 640f) - 100f, 50f), HostUi.Ink);
        _root.SetActive(false);
    }

    public bool IsShowing => _root.ActiveSelf;

    /// <summary>The advertiser line now shown.</summary>
    public string Line => _line.Content;

    public int Requests { get; private set; }

    public void Show()
    {
        Requests++;
        _badge.Content = _texts["HostAdBadge"];
        _line.Content = _texts[Advertisers[_next]];
        _next = (_next + 1) % Advertisers.Length;
        _root.SetActive(true);
    }

    public void Hide() => _root.SetActive(false);
}
