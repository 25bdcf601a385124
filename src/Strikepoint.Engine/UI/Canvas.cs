using Strikepoint.Engine.Core;

namespace Strikepoint.Engine.UI;

/// <summary>
/// A screen-space canvas in pixels, origin bottom-left. Its widgets are laid out for a reference
/// size of 1280x720 and scaled with the window, matching width and height half and half.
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
            return MathF.Sqrt(screen.Width / ReferenceWidth * (screen.Height / ReferenceHeight));
        }
    }

    protected internal override void OnEnabled() => World.Track(this);

    protected internal override void OnDisabled() => World.Untrack(this);
}
