/*
 * Selects the kind of banner that IAdMediation.ShowBanner requests.
 */
namespace Strikepoint.Engine.Services;

public enum BannerType
{
    Banner,
    SmartBanner,
}
