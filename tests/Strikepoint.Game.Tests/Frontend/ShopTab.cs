namespace Strikepoint.Game.Tests.Frontend;

/// <summary>The shop panel a purchase test opens first.</summary>
public enum ShopTab
{
    None,
    Grenades,
    Health,
    Weapons,
}
