using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Controls;
using Strikepoint.Kit.Input;

namespace Strikepoint.Game.Play.Missions;

/// <summary>A message that says what to press in the input mode being played, chosen each time it comes up.</summary>
public sealed class ModeText : Component
{
    public Text? text;
    public string keyboard = string.Empty;
    public string phone = string.Empty;

    /// <summary>The actions whose keys, as bound now, fill the keyboard text's placeholders.</summary>
    public PlayerAction[] keyboardKeys = [];

    protected override void OnEnabled()
    {
        if (text != null)
        {
            text.Content = InputSettings.MobileInput ? phone
                : keyboardKeys.Length == 0 ? keyboard
                : BoundKeysText.Fill(World, KeyBindingTable.For(World), keyboard, keyboardKeys);
        }
    }
}
