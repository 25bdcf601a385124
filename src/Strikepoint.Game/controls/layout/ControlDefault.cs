using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Controls.Layout;

/// <summary>
/// Where a control stands before the player moves it and how it looks: an anchor in the canvas
/// (0-1, origin bottom-left), the offset of its centre from there and its diameter, both in
/// reference pixels (1280x720), a sprite, a disc colour and a short caption.
/// </summary>
/// <remarks>The caption is a text catalogue key.</remarks>
public readonly record struct ControlDefault(ControlId Control, Vector2 Anchor, Vector2 Position, float Diameter, string Sprite, Color Color, string Caption);
