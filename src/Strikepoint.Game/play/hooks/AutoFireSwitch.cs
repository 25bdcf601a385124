using Strikepoint.Engine.Core;
using Strikepoint.Engine.UI;
using Strikepoint.Game.Progress;

namespace Strikepoint.Game.Play.Hooks;

/// <summary>
/// The automatic-fire switch of the HUD: it passes each change to every weapon's hook, and starts
/// shown on once automatic fire is unlocked, as the weapons themselves start with it on then.
/// </summary>
public sealed class AutoFireSwitch : Component
{
    public Toggle? toggle;

    public List<WeaponHooks> weapons = new();

    protected override void OnCreated()
    {
        toggle ??= Object.GetComponent<Toggle>();
        toggle?.AddListener(Switch);
    }

    protected override void OnStarted() => toggle?.SetWithoutNotify(World.Store.GetInt(StoreKeys.AutoFireCoverUnlock) == 1);

    private void Switch(bool on)
    {
        for (var i = 0; i < weapons.Count; i++)
        {
            weapons[i].AutoFire(on);
        }
    }
}
