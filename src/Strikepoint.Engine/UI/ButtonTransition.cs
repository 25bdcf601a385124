/*
 * Lists three transition choices for a button, with None as the default value.
 */
namespace Strikepoint.Engine.UI;

public enum ButtonTransition
{
    None,
    ColorTint,
    SpriteSwap,
}
