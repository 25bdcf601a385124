namespace Strikepoint.Game.Ads;

/// <summary>The level play controller's level-complete step, run by a level-skip reward (the controller implements it).</summary>
public interface ILevelSkip
{
    void LevelComplete();
}
