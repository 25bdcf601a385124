using Strikepoint.Engine.Rendering;
using Strikepoint.Game.Levels;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>What a mode-pack panel shows: its name, look and its two challenges.</summary>
/// <remarks>The texts are catalogue keys, looked up when the panel is built.</remarks>
internal readonly record struct PackInfo(LevelPackEntry Pack, string Name, string Look, string Text, Color Color, Color Backing, string Challenge1, string Challenge2);
