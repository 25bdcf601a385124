using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Play.Weapons;

/// <summary>
/// What the armory shows of a weapon besides its title: the name its card's objects go by
/// ("Ak47" makes "Ak47InfoPanel"), its class (a text catalogue key), the four stat bars (0 to 1)
/// and the display model on the turntable.
/// </summary>
public sealed record ArmoryCard(string Name, string ClassText, float Damage, float FireRate, float Range, float Control, ModelRecipe Display)
{
    private readonly string? _modelName;

    /// <summary>The turntable model's object: "Ak47Gun", unless the card gives another.</summary>
    public string ModelName { get => _modelName ?? Name + "Gun"; init => _modelName = value; }
}
