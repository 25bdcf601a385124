/*
 * Tells IAdMediation.ShowBanner which screen edge the banner goes to.
 */
namespace Strikepoint.Engine.Services;

public enum BannerPosition
{
    Top,
    Bottom,
}
