namespace Strikepoint.Game.Ads;

/// <summary>A listener of one rewarded video; the int is the tag the caller gave with its request.</summary>
public interface ADCallback
{
    void onVideoComplete(int index);

    void onVideoFailed(int index);

    void onVideoClose(int index);

    void onVideoShow(int index);
}
