using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Play.Score;

/// <summary>
/// The running level's numbers: soldiers killed, the player's shots that hit something, grenades
/// thrown and a random level score, each shown in three texts so that three panels carry a copy.
/// Driven by the kit hooks; it does nothing per frame. Every text keeps its scene text until the
/// first event of its kind.
/// </summary>
public sealed class Statistics : Component
{
    private const int MinLevelPoints = 100;
    private const int MaxLevelPointsExclusive = 150;

    /// <summary>Running level score of this scene.</summary>
    public int LevelScore;

    /// <summary>Level points of the kill being counted; 0 outside a kill.</summary>
    public int Levelcurrentscore;

    public Text? LevellScore;
    public Text? LevellScore1;
    public Text? LevellScore2;

    private int LevelssScore;

    /// <summary>The wallet as read at the last kill.</summary>
    public int myscore;

    public Text? scores;
    public Text? scores1;
    public Text? scores2;

    /// <summary>Enemies killed.</summary>
    public int KillEnemyCount;

    public Text? KilledEnemies;
    public Text? KilledEnemies1;
    public Text? KilledEnemies2;

    /// <summary>The player's shots that hit something.</summary>
    public int BulletCount;

    public Text? BulletCount1;
    public Text? BulletCount2;
    public Text? BulletCount3;

    /// <summary>Grenades thrown.</summary>
    public int GrenadeCount;

    public Text? GrenadeCount1;
    public Text? GrenadeCount2;
    public Text? GrenadeCount3;

    /// <summary>The statistics of the running scene (one per engine thread).</summary>
    [ThreadStatic]
    public static Statistics? instance;

    /// <summary>The second wallet text.</summary>
    public Text? Scores1
    {
        get => scores1;
        set => scores1 = value;
    }

    /// <summary>The statistics of this engine's running scene, or null.</summary>
    public static Statistics? In(Engine.World world)
    {
        return LiveInstance.In(instance, world);
    }

    /// <summary>One enemy killed: the wallet texts, the level points and the kill texts.</summary>
    public void killingEnemies()
    {
        KillEnemyCount = KillEnemyCount + 1;
        CoinScore();
        LevelsScore();
        Show(KillEnemyCount, KilledEnemies, KilledEnemies1, KilledEnemies2);
    }

    /// <summary>Shows the wallet as stored now (before the caller pays this kill's coins).</summary>
    public void CoinScore()
    {
        myscore = StoredCounts.Get(World.Store, StoreKeys.Score);
        Show(myscore, scores, scores1, scores2);
    }

    /// <summary>Adds the level points of one kill; the stored level score is replaced by this scene's sum.</summary>
    public void LevelsScore()
    {
        var points = World.Random.Range(MinLevelPoints, MaxLevelPointsExclusive);
        LevelScore = LevelScore + points;
        Levelcurrentscore = points;
        World.Store.SetInt(StoreKeys.Diamond, LevelScore);
        LevelssScore = World.Store.GetInt(StoreKeys.Diamond);
        Show(LevelssScore, LevellScore, LevellScore1, LevellScore2);
        Levelcurrentscore = 0;
    }

    /// <summary>One of the player's shots hit something.</summary>
    public void TotalBullets()
    {
        BulletCount = BulletCount + 1;
        Show(BulletCount, BulletCount1, BulletCount2, BulletCount3);
    }

    /// <summary>One grenade thrown.</summary>
    public void TotalGrenades()
    {
        GrenadeCount = GrenadeCount + 1;
        Show(GrenadeCount, GrenadeCount1, GrenadeCount2, GrenadeCount3);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static void Show(int value, Text? a, Text? b, Text? c)
    {
        var text = NumberText.Of(value);
        if (a != null)
        {
            a.Content = text;
        }

        if (b != null)
        {
            b.Content = text;
        }

        if (c != null)
        {
            c.Content = text;
        }
    }
}
