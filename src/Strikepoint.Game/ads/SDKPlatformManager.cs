namespace Strikepoint.Game.Ads;

/// <summary>The store SDK's start-up hook; the desktop build has nothing to start.</summary>
public sealed class SDKPlatformManager
{
    private static SDKPlatformManager? _instance;

    private SDKPlatformManager()
    {
    }

    public static SDKPlatformManager getInstance() => _instance ??= new SDKPlatformManager();

    public void SDKInit()
    {
    }
}
