using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Play.Score;
using Strikepoint.Game.Progress;
using Strikepoint.Kit.Common;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Minimap;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>
/// The level-play side of the first kind of enemy, beside its damage component: it shows the
/// wallet, and once the enemy's health is gone its minimap icon goes, the enemy counter drops by
/// one, the kill is paid with a reward mark and coins, and the damage component is switched off
/// so that this happens once. These kills are not counted in the statistics.
/// </summary>
public sealed class EnemyDamageHooks : Component
{
    public EnemyDamage? damage;
    public MinimapIcon? icon;

    /// <summary>The enemy's own object.</summary>
    public SceneObject? Enemy;

    /// <summary>Reward marks; one of them is shown after the kill.</summary>
    public List<SceneObject> scoreobjects = new();

    /// <summary>Index of the mark this enemy showed last.</summary>
    public int curentindex;

    /// <summary>The wallet as last read.</summary>
    public int score;

    /// <summary>Coins of the kill being paid; 0 outside a payment.</summary>
    public int currentscore;

    /// <summary>Wallet text.</summary>
    public Text? textScore;

    private ShownNumber _shown;

    protected override void OnCreated()
    {
        Enemy ??= Object;
        damage ??= Object.GetComponent<EnemyDamage>();
        icon ??= Object.GetComponent<MinimapIcon>();
    }

    protected override void OnStarted() => ReadWallet();

    protected override void OnFrame()
    {
        if (damage == null || !damage.Enabled)
        {
            return;
        }

        ReadWallet();
        if (damage.health > 0f)
        {
            return;
        }

        icon?.Remove();
        var counter = EnemyLeft.In(World);
        if (counter != null)
        {
            counter.myenemiesleft = counter.myenemiesleft - 1;
        }

        KillReward.ShowRandomMark(World, scoreobjects, ref curentindex);
        score = KillReward.PayCoins(World, textScore, ref _shown, out currentscore);
        currentscore = 0;
        damage.Enabled = false;
    }

    private void ReadWallet()
    {
        score = StoredCounts.Get(World.Store, StoreKeys.Score);
        _shown.Show(textScore, score);
    }
}
