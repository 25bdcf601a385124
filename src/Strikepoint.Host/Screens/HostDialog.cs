using System.Numerics;
using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;

namespace Strikepoint.Host.Screens;

/// <summary>
/// The host's own dialog (game centre, age notice, privacy page, more games, exit): a title, a
/// text and one or two buttons. Any button closes it; showing another dialog replaces it.
/// </summary>
internal sealed class HostDialog : HostScreen
{
    private readonly Text _title;
    private readonly Text _body;
    private readonly Button _first;
    private readonly Button _second;
    private readonly Text _firstCaption;
    private readonly Text _secondCaption;
    private Action? _firstAction;
    private Action? _secondAction;

    public HostDialog(SceneObject parent, bool scripted)
        : base(HostUi.Panel(parent, "HostDialog", HostUi.Backdrop with { A = 0.7f }).Object, scripted)
    {
        var card = HostUi.Panel(Root, "HostDialogCard", HostUi.Card, null, Vector2.Zero, new Vector2(720f, 420f), 22f).Object;
        _title = HostUi.Label(card, "HostDialogTitle", string.Empty, 34f, new Vector2(0f, 160f), new Vector2(660f, 52f), HostUi.Ink, bold: true);
        _body = HostUi.Label(card, "HostDialogBody", string.Empty, 25f, new Vector2(0f, 20f), new Vector2(640f, 200f), HostUi.InkDim);
        _first = HostUi.Button(card, "HostDialogFirst", string.Empty, new Vector2(-150f, -150f), new Vector2(260f, 68f), HostUi.Accent, () => Press(_firstAction));
        _second = HostUi.Button(card, "HostDialogSecond", string.Empty, new Vector2(150f, -150f), new Vector2(260f, 68f), HostUi.Close, () => Press(_secondAction));
        _firstCaption = _first.Object.FindChild("HostDialogFirstCaption")!.GetComponent<Text>()!;
        _secondCaption = _second.Object.FindChild("HostDialogSecondCaption")!.GetComponent<Text>()!;
        FinishBuilding();
    }

    public string Title => _title.Content;

    public string Body => _body.Content;

    public Button FirstButton => _first;

    public Button SecondButton => _second;

    /// <summary>The button that closes without going on: the second (cancel, close) when there is one, else the only one.</summary>
    public Button CloseButton => _second.Object.ActiveSelf ? _second : _first;

    /// <summary>Shows the dialog; with no second caption the first button stands alone in the middle.</summary>
    public void Show(string title, string body, string firstCaption, Action? first, string? secondCaption = null, Action? second = null)
    {
        _title.Content = title;
        _body.Content = body;
        _firstCaption.Content = firstCaption;
        _firstAction = first;
        _secondAction = second;
        var alone = secondCaption == null;
        _first.Object.GetComponent<UIRect>()!.AnchoredPosition = new Vector2(alone ? 0f : -150f, -150f);
        _second.Object.SetActive(!alone);
        _secondCaption.Content = secondCaption ?? string.Empty;
        ShowRoot();
    }

    private void Press(Action? action)
    {
        Root.SetActive(false);
        action?.Invoke();
    }
}
