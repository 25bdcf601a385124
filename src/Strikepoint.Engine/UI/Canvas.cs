using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.UI;

/// <summary>
/// A screen-space canvas in pixels, origin bottom-left. Its widgets are laid out for a reference
/// size of 1280x720 and scaled with the window by the smaller of its two ratios, so the whole
/// reference area fits in every window: a 4:3 window adds room above and below instead of
/// squeezing the layout's width.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1280f;
    public const float ReferenceHeight = 720f;

    /// <summary>Higher sort orders draw on top and get the pointer first.</summary>
    public int SortOrder { get; set; }

    public bool ScaleWithScreen { get; set; } = true;

    public float ScaleFactor
    {
        get
        {
            if (!ScaleWithScreen)
            {
                return 1f;
            }

            var screen = World.Screen;
            return MathF.Min(screen.Width / ReferenceWidth, screen.Height / ReferenceHeight) * screen.UiScale;
        }
    }

    protected internal override void OnEnabled() => World.Track(this);

    protected internal override void OnDisabled() => World.Untrack(this);
}
