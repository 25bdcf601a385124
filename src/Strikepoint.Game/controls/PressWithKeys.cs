using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Controls;

/// <summary>A button that Enter, Space or the pad's A press while it is shown, even with the cursor locked for play (the start popup's GO).</summary>
public sealed class PressWithKeys : Component
{
    public Button? button;

    protected override void OnFrame()
    {
        var input = World.Input;
        if (button != null && button.IsActiveAndEnabled && button.Interactable && !input.HostScreenUp && (input.GetKeyDown(Key.Return) || input.GetKeyDown(Key.Space) || input.Pad.GetDown(PadButton.A)))
        {
            button.Click();
        }
    }
}
