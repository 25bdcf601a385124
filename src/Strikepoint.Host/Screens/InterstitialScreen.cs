/*
 * Builds its widgets once, hidden, and reuses them: Show resizes the close button, reloads the
 * texts and activates the root, and a click on the button runs Hide, which takes the screen down
 * without an answer. Under a script the inherited Tick hides it after ScriptedShowTime instead.
 */
using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Host.Screens;

/// <summary>A full-screen interstitial: an advertiser's picture and a close button of the size asked for.</summary>
internal sealed class InterstitialScreen : HostScreen
{
    public const int DefaultCloseSize = 56;
    private const int MinCloseSize = 24;
    private const int MaxCloseSize = 120;

    private readonly UIRect _closeRect;
    private readonly HostTexts _texts;
    private readonly Text _title;
    private readonly Text _line;

    public InterstitialScreen(SceneObject parent, string name, HostTexts texts, bool scripted)
        : base(HostUi.Panel(parent, name, HostUi.Backdrop).Object, scripted)
    {
        var card = HostUi.Panel(Root, name + "Card", HostUi.Card, null, Vector2.Zero, new Vector2(900f, 560f), 20f).Object;
        _texts = texts;
        _title = HostUi.Label(card, name + "Title", texts["HostAdvertisement"], 22f, new Vector2(-370f, 250f), new Vector2(200f, 36f), HostUi.InkDim);
        HostUi.Picture(card, name + "Picture", "ads/ad-interstitial.png", new Vector2(0f, 10f), new Vector2(820f, 440f));
        _line = HostUi.Label(card, name + "Line", texts["HostAdPlayToday"], 28f, new Vector2(0f, -248f), new Vector2(820f, 44f), HostUi.Ink, bold: true);
        var close = HostUi.Button(Root, name + "Close", "×", new Vector2(-60f, -60f), new Vector2(DefaultCloseSize, DefaultCloseSize), HostUi.Close, Hide, new Vector2(1f, 1f));
        CloseButton = close;
        _closeRect = close.Object.GetComponent<UIRect>()!;
        // Has to come last: under a script it makes passive the widgets built so far, and it
        // leaves the root hidden until Show.
        FinishBuilding();
    }

    public Button CloseButton { get; }

    public int Shown { get; private set; }

    public void Show(int closeSize)
    {
        // A size out of range is pulled in, not refused: 10 gives 24, 200 gives 120.
        var size = Math.Clamp(closeSize, MinCloseSize, MaxCloseSize);
        _closeRect.SizeDelta = new Vector2(size, size);

        // The region can change after the screen is built (a script's set-up); it speaks the current one.
        _title.Content = _texts["HostAdvertisement"];
        _line.Content = _texts["HostAdPlayToday"];
        // Counts calls, so a Show while the screen is already up adds one too, and ShowRoot
        // restarts the scripted countdown.
        Shown++;
        ShowRoot();
    }
}
