namespace Strikepoint.Engine.UI;

/// <summary>A sprite by name, or a plain coloured panel when it has none.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public string? Sprite { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    public bool PreserveAspect { get; set; }

    /// <summary>Rounded corners in reference pixels, for panels and buttons.</summary>
    public float CornerRadius { get; set; }
}
