using System.Numerics;

namespace Strikepoint.Engine.UI;

/// <summary>What a pointer did, in screen pixels (origin bottom-left).</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool Dragging { get; internal set; }
}
