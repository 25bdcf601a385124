using Strikepoint.Engine.Core;
using Strikepoint.Kit.Enemies;
using Strikepoint.Kit.Minimap;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>
/// The level-play side of the first kind of enemy: once its health is gone, its minimap icon goes,
/// the enemy counter drops by one, and its damage component is switched off so this happens once.
/// </summary>
public sealed class EnemyDamageHooks : Component
{
    public EnemyDamage? damage;
    public MinimapIcon? icon;

    protected override void OnCreated()
    {
        damage ??= Object.GetComponent<EnemyDamage>();
        icon ??= Object.GetComponent<MinimapIcon>();
    }

    protected override void OnFrame()
    {
        if (damage == null || !damage.Enabled || damage.health > 0f)
        {
            return;
        }

        icon?.Remove();
        var counter = EnemyLeft.In(World);
        if (counter != null)
        {
            counter.myenemiesleft = counter.myenemiesleft - 1;
        }

        damage.Enabled = false;
    }
}
