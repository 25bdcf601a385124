using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>A soldier's uniform, vest and helmet colours.</summary>
internal readonly record struct SoldierScheme(Color Uniform, Color Vest, Color Helmet);
