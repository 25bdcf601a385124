using Strikepoint.Engine.UI;

namespace Strikepoint.Game.Play.Score;

/// <summary>A text that shows a whole number and is written only when the number changes.</summary>
public struct ShownNumber
{
    private bool _shown;
    private int _value;

    public void Show(Text? text, int value)
    {
        if (text == null || (_shown && _value == value))
        {
            return;
        }

        _shown = true;
        _value = value;
        text.Content = CountText.Of(value);
    }
}
