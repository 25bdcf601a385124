using System.Numerics;
using Strikepoint.Engine.Rendering;

namespace Strikepoint.Kit.Effects;

/// <summary>
/// How one kind of particle looks and moves: its shape and size (growing by <see cref="Grow"/>
/// over its life), how long it lives, how gravity (negative: it rises) and air drag take it,
/// how it fades, whether it glows, lands on the ground, tumbles, or streaks along its flight.
/// </summary>
internal readonly record struct ParticleKind(
    MeshShape Shape,
    Vector3 Size,
    float Grow,
    float Life,
    float Gravity,
    float Drag,
    float AlphaFrom,
    float AlphaTo,
    bool Glows = false,
    bool Lands = false,
    float Spin = 0f,
    bool Streaks = false);
