using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;

namespace Strikepoint.Game.Play.Score;

/// <summary>
/// Shows the coin wallet live on the HUD and pays the coins of a soldier's kill, with one of the
/// reward marks drawn at random. The HUD wallet follows every change of the stored wallet within a
/// frame, whoever made it.
/// </summary>
public sealed class ScoreScript : Component
{
    /// <summary>Reward marks; one of them is shown after each paid kill.</summary>
    public List<SceneObject> scoreobjects = new();

    private int curentindex;

    /// <summary>The wallet as last read from or written to the store.</summary>
    public int score;

    /// <summary>Coins of the kill being paid; 0 outside a payment.</summary>
    public int currentscore;

    /// <summary>HUD wallet text.</summary>
    public Text? textScore;

    /// <summary>The score keeper of the running scene (one per engine thread).</summary>
    [ThreadStatic]
    public static ScoreScript? instance;

    private ShownNumber _shown;

    /// <summary>The score keeper of this engine's running scene, or null.</summary>
    public static ScoreScript? In(Engine.World world)
    {
        return LiveInstance.In(instance, world);
    }

    /// <summary>Pays one kill: a reward mark at random, then the coins.</summary>
    public void NewRandomObject()
    {
        KillReward.ShowRandomMark(World, scoreobjects, ref curentindex);
        Coinsadd();
    }

    /// <summary>Pays the coins of one kill: 100 to 199 added to the stored wallet.</summary>
    public void Coinsadd()
    {
        score = KillReward.PayCoins(World, textScore, ref _shown, out currentscore);
        currentscore = 0;
    }

    protected override void OnStarted()
    {
        instance = this;
        ReadWallet();
    }

    protected override void OnFrame() => ReadWallet();

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private void ReadWallet()
    {
        score = StoredCounts.Get(World.Store, StoreKeys.Score);
        _shown.Show(textScore, score);
    }
}
