using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Scenes.Frontend;

/// <summary>What a mode-pack panel shows: its name, look and its two challenges.</summary>
internal readonly record struct PackInfo(string Name, string Subtitle, string Text, Color Color, Color Backing, string Challenge1, string Challenge2);
