using Strikepoint.Engine.Core;
using Strikepoint.Engine.Input;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// Esc in the menus does what the close button of the dialog on top does (close, back, save);
/// with no dialog up it does nothing. A host screen takes the key itself while it is up.
/// </summary>
public sealed class MenuBackKey : Component
{
    protected override void OnFrame()
    {
        if (World.Input.GetKeyDown(Key.Escape) && !World.Input.HostScreenUp)
        {
            PointerPanel.Topmost(World)?.Close();
        }
    }
}
