using System.Globalization;
using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Frontend;

/// <summary>Shows a number in a text widget, writing the text only when the number changed.</summary>
internal sealed class NumberText
{
    private int _shown;
    private Text? _target;

    public void Show(Text? target, int value)
    {
        if (target == null || (ReferenceEquals(target, _target) && value == _shown))
        {
            return;
        }

        _target = target;
        _shown = value;
        target.Content = value.ToString(CultureInfo.InvariantCulture);
    }
}
