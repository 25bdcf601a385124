namespace Strikepoint.Engine.UI;

/// <summary>A text in the shipped fonts; Chinese characters are drawn from the CJK font.</summary>
public sealed class Text : Graphic
{
    private string _content = string.Empty;

    public Text() => RaycastTarget = false;

    public string Content
    {
        get => _content;
        set => _content = value ?? string.Empty;
    }

    /// <summary>Size in reference pixels.</summary>
    public float FontSize { get; set; } = 28f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Bold { get; set; }

    /// <summary>The font asked for; none means the shipped fonts chosen by the characters.</summary>
    public Font? Font { get; set; }

    /// <summary>Shrinks the size so the text fits its rectangle.</summary>
    public bool BestFit { get; set; } = true;

    public override string ToString() => _content;
}
