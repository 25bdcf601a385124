using Strikepoint.Engine.Core;

namespace Strikepoint.Game.Controls;

/// <summary>Owns the sight check's routine, so that it lives exactly as long as the enemy's object is active.</summary>
public sealed class VisionRoutineHost : Component
{
}
