/*
 * Two screen orientations with fixed numbers; landscape, being 0, is the default value.
 */
namespace Strikepoint.Game.Ads;

public enum screenO
{
    landscape = 0,
    portrait = 1,
}
