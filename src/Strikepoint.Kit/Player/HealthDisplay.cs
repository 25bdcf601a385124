using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Common;

namespace Strikepoint.Kit.Player;

/// <summary>The kit's health display: shows a whole number on its text, set by the player or by the game.</summary>
public sealed class HealthDisplay : Component
{
    public Text? text;

    private int _shown = int.MinValue;

    public int Shown => _shown;

    public void Show(float value)
    {
        var whole = (int)MathF.Round(value);
        if (whole == _shown)
        {
            return;
        }

        _shown = whole;
        if (text != null)
        {
            text.Content = NumberText.Of(whole);
        }
    }
}
