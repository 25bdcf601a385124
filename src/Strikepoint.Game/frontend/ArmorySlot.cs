using Strikepoint.Engine.Core;
using Strikepoint.Game.Play.Weapons;

namespace Strikepoint.Game.Frontend;

/// <summary>
/// One card of the armory's carousel: the catalogue entry it shows, its turntable model and info
/// panel, and for a weapon on sale the five objects that show whether it is bought.
/// </summary>
public sealed class ArmorySlot(WeaponEntry weapon, SceneObject model, SceneObject infoPanel)
{
    public WeaponEntry Weapon { get; } = weapon;

    public SceneObject Model { get; } = model;

    public SceneObject InfoPanel { get; } = infoPanel;

    public SceneObject? Buy { get; init; }

    public SceneObject? Buybt { get; init; }

    public SceneObject? Locked { get; init; }

    public SceneObject? UnLocked { get; init; }

    public SceneObject? Equiped { get; init; }
}
