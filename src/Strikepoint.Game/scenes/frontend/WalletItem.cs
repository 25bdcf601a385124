namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>The three things the wallet holds.</summary>
internal enum WalletItem
{
    Coins,
    Health,
    Grenades,
}
