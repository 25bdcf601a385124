using Strikepoint.Engine.UI;

namespace Strikepoint.Kit.Common;

/// <summary>Shows a whole number on a text, writing the text only when the number or the text changed.</summary>
public struct ShownNumber
{
    private Text? _target;
    private int _value;

    public void Show(Text? text, int value)
    {
        if (text == null || (ReferenceEquals(text, _target) && _value == value))
        {
            return;
        }

        _target = text;
        _value = value;
        text.Content = NumberText.Of(value);
    }
}
