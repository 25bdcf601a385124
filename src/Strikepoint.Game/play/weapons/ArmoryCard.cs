using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Play.Weapons;

/// <summary>
/// What the armory shows of a weapon: its name and class (text catalogue keys; the pistol's name is
/// the language table's English "Pistol", which the table translates), the four stat bars (0 to 1), and
/// the display model on the turntable.
/// </summary>
public sealed record ArmoryCard(string NameText, string ClassText, float Damage, float FireRate, float Range, float Control, ModelRecipe Display);
