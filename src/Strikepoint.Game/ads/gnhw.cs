namespace Strikepoint.Game.Ads;

#pragma warning disable CS8981 // The region type keeps the name the scenes and scripts use.

/// <summary>The region a build is made for: overseas (English), domestic (Chinese), or the app variant.</summary>
public enum gnhw
{
    EN = 0,
    CN = 1,
    APP = 2,
}
