namespace Strikepoint.Game.Play.Weapons;

/// <summary>A weapon the shop sells: its price in coins and the store flag that records it as bought.</summary>
public sealed record WeaponSale(int Price, string StoreKey);
