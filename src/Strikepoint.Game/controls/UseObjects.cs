using Strikepoint.Engine.Core;
using Strikepoint.Engine.Physics;
using Strikepoint.Engine.UI;
using Strikepoint.Kit.Input;
using Strikepoint.Kit.Items;

namespace Strikepoint.Game.Controls;

/// <summary>
/// On the player's view: a short ray straight ahead finds items tagged "Item"; the use prompt
/// shows the item's name, and the use key (keyboard mode) or the use button (phone mode) hands
/// it to the kit's inventory or makes the kit equip the weapon.
/// </summary>
public sealed class UseObjects : Component
{
    public float distance = 1.5f;

    private SceneObject? use;
    private SceneObject? useCursor;
    private Text? useText;
    private InputSettings? input;
    private Inventory? inventory;
    private Button? useButton;

    private Action? _buttonAction;
    private InventoryItem? _buttonItem;
    private WeaponPickup? _buttonPickup;

    /// <summary>The object aimed at in this frame, if it is usable.</summary>
    public SceneObject? Aimed => use;

    /// <summary>The look-and-use step, every frame.</summary>
    public void Pickup()
    {
        use = null;
        var mobile = InputSettings.MobileInput;
        if (!World.Physics.Raycast(Transform.Position, Transform.Forward, out var hit, distance, Layers.DefaultRaycastLayers)
            || hit.Object.Tag != "Item")
        {
            useCursor?.SetActive(false);
            if (mobile)
            {
                useButton?.Object.SetActive(false);
            }

            if (useText != null)
            {
                useText.Content = string.Empty;
            }

            return;
        }

        use = hit.Object;
        useCursor?.SetActive(true);
        if (mobile)
        {
            useButton?.Object.SetActive(true);
        }

        var item = use.GetComponent<InventoryItem>();
        if (item != null)
        {
            SetText(item.title);
            if (!mobile)
            {
                if (input != null && input.GetUseKeyDown())
                {
                    inventory?.GiveItem(item);
                }

                return;
            }

            SetButtonAction(item, null);
            return;
        }

        var pickup = use.GetComponent<WeaponPickup>();
        if (pickup == null)
        {
            return;
        }

        SetText(pickup.weaponName);
        if (!mobile)
        {
            if (input != null && input.GetUseKeyDown())
            {
                pickup.Pickup();
            }

            return;
        }

        SetButtonAction(null, pickup);
    }

    protected override void OnCreated() => _buttonAction = OnUseButton;

    protected override void OnStarted()
    {
        useCursor = World.Find("UseCursor");
        useText = useCursor?.GetComponentInChildren<Text>();
        useCursor?.SetActive(false);
        inventory = World.FindComponent<Inventory>();
        input = World.FindComponent<InputSettings>();
        if (InputSettings.MobileInput)
        {
            useButton = World.Find("UseButton")?.GetComponent<Button>();
            useButton?.Object.SetActive(false);
        }
    }

    protected override void OnFrame() => Pickup();

    private void SetText(string text)
    {
        if (useText != null)
        {
            useText.Content = text;
        }
    }

    private void SetButtonAction(InventoryItem? item, WeaponPickup? pickup)
    {
        if (useButton == null)
        {
            return;
        }

        // The listener is one cached delegate that acts on the target captured in this frame.
        useButton.RemoveAllListeners();
        _buttonItem = item;
        _buttonPickup = pickup;
        useButton.AddListener(_buttonAction!);
    }

    private void OnUseButton()
    {
        if (_buttonItem != null)
        {
            inventory?.GiveItem(_buttonItem);
        }
        else
        {
            _buttonPickup?.Pickup();
        }
    }
}
