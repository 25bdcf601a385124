using Strikepoint.Engine.Rendering;

namespace Strikepoint.Game.Play.Weapons;

/// <summary>
/// How a weapon looks in the hand and lying on the ground, pointing along +Z: a gun of a barrel
/// and body length with its colours, optional stock and scope; or a blade.
/// </summary>
public sealed record HandModel(float Barrel, float Body, Color Main, Color Metal, bool Stock, bool Scope, bool Blade = false);
